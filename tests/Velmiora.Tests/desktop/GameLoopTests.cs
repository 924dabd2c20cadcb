using Velmiora.Desktop;
using Velmiora.Engine;
using Velmiora.Tests.Engine;

namespace Velmiora.Tests.Desktop;

public sealed class GameLoopTests : StageFixture
{
    /// <summary>
    /// A frame that comes late steps what it owes, but no further than a step that builds a scene: that frame shows the
    /// scene it replaces once more while the new one's pictures are made, and the steps left over come after it.
    /// </summary>
    [Theory]
    [InlineData(-1, 4, 4)]
    [InlineData(0, 4, 1)]
    [InlineData(2, 4, 3)]
    [InlineData(3, 4, 4)]
    public void StepsStopAtOneThatBuildsAScene(int askedBeforeStep, int owed, int stepped)
    {
        Scenes["next"] = () => new Canvas("next", Layer.Scene);
        int steps = 0;
        void OneStep()
        {
            if (steps++ == askedBeforeStep)
                Stage.Load("next");
            Stage.Step();
        }

        Assert.Equal(stepped, GameLoop.StepUntilBuilt(Stage, OneStep, owed));
        Assert.Equal(stepped, steps);
        Assert.Equal(askedBeforeStep >= 0 && askedBeforeStep < owed, Stage.HasSceneToCome);
    }
}

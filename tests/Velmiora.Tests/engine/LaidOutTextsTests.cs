using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

public sealed class LaidOutTextsTests : StageFixture
{
    /// <summary>
    /// What a battle lays out ahead and never shows must not outlive it: kept, it pushed the texts of the list after it out
    /// of the store, and the list laid them out again as it sorted.
    /// </summary>
    [Fact]
    public void ATextLaidOutAheadIsForgottenWithItsLabelUnlessAnotherShowsIt()
    {
        var style = new TextStyle(40, Color.White);
        Vec2 box = (300, 60);
        var shown = Screen.Add(new Label("反撃", style).Sized(box.X, box.Y));
        var ahead = Screen.Add(new Label("", style).Sized(box.X, box.Y));
        _ = shown.LineCount;
        var counter = LaidOutTexts.Acquire("反撃", style, box);
        var dodge = LaidOutTexts.Acquire("回避", style, box);
        ahead.LayOutAhead("反撃", style);
        ahead.LayOutAhead("回避", style);
        LaidOutTexts.Release(counter);
        LaidOutTexts.Release(dodge);

        ahead.Destroy();

        Assert.Same(counter, LaidOutTexts.Acquire("反撃", style, box));
        Assert.NotSame(dodge, LaidOutTexts.Acquire("回避", style, box));
    }
}

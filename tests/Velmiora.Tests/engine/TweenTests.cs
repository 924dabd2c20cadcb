/*
 * Steps a node through its tweens frame by frame and checks where it stands. Sixty steps make one
 * second, which is what the step counts rest on. Callbacks add words to Events, and TakeEvents
 * gives them back joined by spaces, so a test can also tell who was called and how often.
 */
using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

public class TweenTests : StageFixture
{
    readonly Node node;

    public TweenTests() => node = Screen.Add(new Node());

    [Fact]
    public void EachTweenOfASequenceStartsFromWhereTheLastEnded()
    {
        node.MoveXTo(100, 0.5f).Then(node.MoveBy((0, 50), 0.5f)).OnComplete(() => Events.Add("done"));
        Step(29);
        Assert.Equal(0, node.Y);
        Step(31);
        Assert.Equal(new Vec2(100, 50), node.Position);
        Assert.Equal("done", TakeEvents());
    }

    [Fact]
    public void AYoyoComesBack()
    {
        // The way out to 60 takes 60 steps; the other 40 undo 40 units of it, which leaves X at
        // 20.
        node.MoveXTo(60, 1).Eased(Ease.Linear).Yoyo();
        Step(100);
        Assert.Equal(20, node.X, 0.01f);
    }

    /// <summary>Restarted, a tween runs once more, from where the node stands then and once a frame, whether it had ended or was stopped in that very frame.</summary>
    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 75)]
    public void ARestartedTweenRunsAgainFromWhereTheNodeStands(bool ended, float halfway)
    {
        var tween = node.MoveXTo(100, 1).Eased(Ease.Linear).OnComplete(() => Events.Add("done"));
        Step(ended ? 60 : 30);
        // An ended tween would have no way left to go from 100, so the node is put back to 0 and
        // is at 50 halfway. A stopped one goes on from 50 and is at 75.
        if (ended)
            node.X = 0;
        else
            tween.Stop();

        tween.Restart();
        Step(30);
        Assert.Equal(halfway, node.X, 0.01f);
        Step(30);
        Assert.Equal(100, node.X);
        Assert.Equal(ended ? "done done" : "done", TakeEvents());
    }

    [Fact]
    public void FinishingJumpsToTheEndWhileStoppingAndDestroyingCallNobody()
    {
        node.Shake(50, 1);
        Step(5);
        Assert.NotEqual(Vec2.Zero, node.Position);
        node.FinishTweens();
        Assert.Equal(Vec2.Zero, node.Position);

        // The follower belongs to the screen, yet it must fall silent with the node's tween that
        // it waits for.
        node.After(0.1f, () => Events.Add("stopped")).Then(Screen.After(0.1f, () => Events.Add("its follower")));
        node.StopTweens();
        node.After(0.1f, () => Events.Add("destroyed"));
        node.Destroy();
        Step(30);
        Assert.Equal("", TakeEvents());
    }
}

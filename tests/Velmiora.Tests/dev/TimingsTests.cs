using Velmiora.Dev.Bench;

namespace Velmiora.Tests.Dev;

public sealed class TimingsTests
{
    static object? kept;

    /// <summary>
    /// The two take turns block by block, and the runs that settle each block after a switch are made but counted on
    /// neither side: here each settling run is the slow one, so a run counted in its place would show as the worst.
    /// </summary>
    [Fact]
    public void TurnsAlternateInBlocksAndLeaveTheSettlingRunsOut()
    {
        List<char> order = [];
        int sinceSwitch = 0;
        char last = ' ';
        void Run(char side)
        {
            sinceSwitch = side == last ? sinceSwitch + 1 : 0;
            last = side;
            order.Add(side);
            if (sinceSwitch == 0)
                Thread.Sleep(30);
        }

        var (first, second) = Timings.InTurns(blocks: 3, each: 4, settling: 1, () => Run('a'), () => Run('b'));

        Assert.Equal(string.Concat(Enumerable.Repeat("aaaaabbbbb", 3)), string.Concat(order));
        Assert.Equal(12, first.Sorted.Length);
        Assert.Equal(12, second.Sorted.Length);
        Assert.True(first.Worst < 20 && second.Worst < 20, $"worst {first.Worst:0.0} and {second.Worst:0.0} ms");
    }

    /// <summary>
    /// The bench's "0 B a frame" is the mark of frames that leave no garbage, so it may stand only for none: 900 frames of
    /// which one allocated 456 B read 0 B, cut down.
    /// </summary>
    [Fact]
    public void RunsReadAsAllocatingNothingOnlyWhereNoneAllocated()
    {
        int run = 0;
        var once = Timings.Of(900, () => kept = ++run == 450 ? new byte[432] : kept);
        var none = Timings.Of(900, () => run++);

        Assert.Equal(1, once.BytesEach);
        Assert.Equal(0, none.BytesEach);
    }
}

using Velmiora.Desktop;

namespace Velmiora.Tests.Desktop;

public class GivingBackAsideTests
{
    /// <summary>
    /// What is asked while the pool thread gives back is done once it has finished, once however often it was asked, and
    /// the window's last wait returns only after it: a change of scene asked in the middle of the heap's giving back
    /// must still have the decoded images let go.
    /// </summary>
    [Fact]
    public void WhatIsAskedMeanwhileIsDoneOnceAfterwards()
    {
        using var inHand = new ManualResetEventSlim();
        using var letGo = new ManualResetEventSlim();
        int decoded = 0, heap = 0;
        var aside = new GivingBackAside(() => Interlocked.Increment(ref decoded), () =>
        {
            if (Interlocked.Increment(ref heap) == 1)
            {
                inHand.Set();
                letGo.Wait();
            }
        });

        aside.Heap();
        Assert.True(inHand.Wait(TimeSpan.FromSeconds(10)));
        aside.Heap();
        aside.DecodedAndHeap();
        aside.Heap();
        Assert.Equal((0, 1), (decoded, heap));
        letGo.Set();
        aside.Wait();
        Assert.Equal((1, 2), (Volatile.Read(ref decoded), Volatile.Read(ref heap)));

        aside.DecodedAndHeap();
        aside.Wait();
        Assert.Equal((2, 3), (decoded, heap));
    }
}

using SkiaSharp;

namespace Velmiora.Desktop;

/// <summary>
/// Gives memory back on a pool thread: what Skia decoded to rasterise pictures, and the C heap's free memory. Both may be
/// given back from any thread, and on the window's they held up a frame of the new screen by up to 5 ms, and by 20 on a
/// busy machine, most of it the C heap's. Asking allocates nothing, since it is asked in frames of a battle too, which
/// allocate nothing; what is asked while it works is done once it has finished.
/// </summary>
sealed class GivingBackAside(Action decoded, Action heap) : IThreadPoolWorkItem
{
    const int InHand = 1, FreeHeap = 2, DecodedImages = 4;

    /// <summary>What is asked for and not yet begun, and whether a pool thread has it in hand.</summary>
    int wanted;

    public GivingBackAside() : this(SKGraphics.PurgeResourceCache, NativeHeap.GiveBack)
    {
    }

    /// <summary>The C heap's free memory.</summary>
    public void Heap() => Ask(FreeHeap);

    /// <summary>What Skia decoded to rasterise the pictures, such as the photographs in a lesson's, and then the C heap's free memory.</summary>
    public void DecodedAndHeap() => Ask(DecodedImages | FreeHeap);

    /// <summary>Returns once nothing asked for is left to do.</summary>
    public void Wait()
    {
        while (Volatile.Read(ref wanted) != 0)
            Thread.Sleep(1);
    }

    void Ask(int what)
    {
        if ((Interlocked.Or(ref wanted, what | InHand) & InHand) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            int what = Interlocked.And(ref wanted, InHand) & ~InHand;
            if (what == 0)
            {
                if (Interlocked.CompareExchange(ref wanted, 0, InHand) == InHand)
                    return;
                continue;
            }
            if ((what & DecodedImages) != 0)
                decoded();
            heap();
        }
    }
}

using SkiaSharp;
using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

public sealed class NumberLabelTests : StageFixture
{
    static readonly TextStyle Outlined = new(40, Color.White) { Outline = Color.Black, OutlineWidth = 5 };

    /// <summary>
    /// A number set into the text laid out for another of its length reads, and is drawn, exactly as a label of that text,
    /// whatever numbers it showed before it.
    /// </summary>
    [Theory]
    [InlineData("HP {0}/346", "346 99 7 1000", 120, 1, false, "HP 120/346", 0)]
    [InlineData("{0}", "5 12345", 40, 1, false, "40", 0)]
    [InlineData("+{0}", "7", 54321, 5, false, "+54321", 0)]
    [InlineData("{0}", "3", 42, 5, false, "00042", 0)]
    [InlineData("{0}G", "12", 0, 0, false, "G", 0)]
    [InlineData("{0}", "10 -300", -5, 1, false, "-5", 0)]
    [InlineData("あと<color=#00ffcc>{0}</color>回", "1 10", 3, 1, false, "あと<color=#00ffcc>3</color>回", 0)]
    [InlineData("{0}", "65 3599", 545, 0, true, "9:05", 0)]
    // A box too narrow for some lengths shrinks those, and only those.
    [InlineData("{0}%", "5 100 7", 100, 1, false, "100%", 60)]
    public void ANumberReadsAndIsDrawnAsItsTextWouldBe(string format, string before, long value, int leastDigits, bool minutes, string text, float width)
    {
        var count = Screen.Add(new NumberLabel(format, Outlined).Sized(width, 0));
        foreach (string earlier in before.Split(' '))
        {
            Show(count, long.Parse(earlier), leastDigits, minutes);
            Draw().Dispose();
        }
        Show(count, value, leastDigits, minutes);
        using var shown = Draw();
        count.Destroy();
        Screen.Add(new Label(text, Outlined).Sized(width, 0));
        using var expected = Draw();

        Assert.Equal(text, count.Text);
        Assert.Equal(expected.Bytes, shown.Bytes);
    }

    /// <summary>
    /// Spares pile up as battles close and their labels give their numbers back; once there are as many as are kept, a
    /// label that gives one back must not throw them all away in the middle of a frame.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ChangingNumbersAndWordsShownBeforeAllocateNothing(bool sparesFull) => AllocatedNothing(OnThreadOfItsOwn(() =>
    {
        string[] words = ["クリティカル", "毒", "反撃"];
        var health = Screen.Add(new NumberLabel("HP {0}/9999", Outlined).At(0, 300));
        var number = Screen.Add(new NumberLabel("{0}", Outlined).At(0, 0));
        var word = Screen.Add(new Label("", Outlined).At(0, -300));
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        void Change(int frame)
        {
            health.Show(frame * 37 % 10_000);
            (number.Format, word.Text) = (frame % 2 == 0 ? "{0}" : "+{0}", words[frame % words.Length]);
            number.Show(frame * 7919 % 100_000);
            Step();
        }
        void Draw() => painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);

        // Every length of each number, in each format, and every word, has been shown once.
        for (int frame = 0; frame < 300; frame++)
        {
            Change(frame);
            Draw();
        }
        if (sparesFull)
            Screen.Add(new NumberLabel("{0}", Outlined).At(0, 600)).LayOutAhead(mostDigits: 1, labels: NumberLabel.MostSpare);
        return Counted(100, frame => Change(300 + frame), Draw);
    }));

    [Fact]
    public void NumbersLaidOutAheadTakeNoLayoutWhenEachLengthFirstShowsOnEveryLabelAtOnce() => AllocatedNothing(OnThreadOfItsOwn(() =>
    {
        var labels = Enumerable.Range(0, 4).Select(i => Screen.Add(new NumberLabel("HP {0}/999", Outlined).At(0, 300 - 200 * i))).ToArray();
        int[] values = [5, 42, 999, 7, 63];
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        void Change(int value)
        {
            foreach (var label in labels)
                label.Show(value);
            Step();
        }
        void Draw() => painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        Change(999);
        Draw();
        Change(998);
        Draw();

        labels[0].LayOutAhead(3, labels.Length);
        return Counted(values.Length, frame => Change(values[frame]), Draw);
    }));

    /// <summary>What each frame allocates as it is stepped and as it is drawn, counted on the thread that runs them.</summary>
    static long[,] Counted(int frames, Action<int> step, Action draw)
    {
        var allocated = new long[frames, 2];
        // Taken once, as the thread is left no room that a collection could count; nothing else is allocated between frames.
        long start = ThreadAllocations.Count();
        for (int frame = 0; frame < frames; frame++)
        {
            step(frame);
            long stepped = GC.GetAllocatedBytesForCurrentThread();
            draw();
            long drawn = GC.GetAllocatedBytesForCurrentThread();
            (allocated[frame, 0], allocated[frame, 1], start) = (stepped - start, drawn - stepped, drawn);
        }
        return allocated;
    }

    /// <summary>Fails with each counted frame that allocated, and whether it did so as it was stepped or as it was drawn.</summary>
    static void AllocatedNothing(long[,] allocated) => Assert.Empty(Enumerable.Range(0, allocated.GetLength(0))
        .Where(frame => allocated[frame, 0] != 0 || allocated[frame, 1] != 0)
        .Select(frame => $"frame {frame + 1} of {allocated.GetLength(0)}: {allocated[frame, 0]} B stepped, {allocated[frame, 1]} B drawn"));

    /// <summary>
    /// Runs a frame loop on a thread that has drawn nothing yet, as the game's window thread at launch, and returns what it
    /// gives. The spare numbers and shared texts are kept per thread, and the tests that ran before on the same worker
    /// leave them in whatever state they ended in: a pile of spares already full of other forms gives up this test's own
    /// numbers as it goes, so that they are laid out again in the frames that are counted.
    /// </summary>
    static T OnThreadOfItsOwn<T>(Func<T> frames)
    {
        T result = default!;
        Exception? failed = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = frames();
            }
            catch (Exception e)
            {
                failed = e;
            }
        });
        thread.Start();
        thread.Join();
        if (failed != null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failed);
        return result;
    }

    static void Show(NumberLabel label, long value, int leastDigits, bool minutes)
    {
        if (minutes)
            label.ShowMinutes((int)value);
        else
            label.Show(value, leastDigits);
    }

    SKBitmap Draw()
    {
        Step();
        var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }
}

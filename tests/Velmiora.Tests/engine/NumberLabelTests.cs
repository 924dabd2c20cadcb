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
    public void ChangingNumbersAndWordsShownBeforeAllocateNothing(bool sparesFull) => Assert.Equal(0, OnThreadOfItsOwn(() =>
    {
        string[] words = ["クリティカル", "毒", "反撃"];
        var health = Screen.Add(new NumberLabel("HP {0}/9999", Outlined).At(0, 300));
        var number = Screen.Add(new NumberLabel("{0}", Outlined).At(0, 0));
        var word = Screen.Add(new Label("", Outlined).At(0, -300));
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        void Frame(int frame)
        {
            health.Show(frame * 37 % 10_000);
            (number.Format, word.Text) = (frame % 2 == 0 ? "{0}" : "+{0}", words[frame % words.Length]);
            number.Show(frame * 7919 % 100_000);
            Step();
            painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        }

        // Every length of each number, in each format, and every word, has been shown once.
        for (int frame = 0; frame < 300; frame++)
            Frame(frame);
        if (sparesFull)
            Screen.Add(new NumberLabel("{0}", Outlined).At(0, 600)).LayOutAhead(mostDigits: 1, labels: NumberLabel.MostSpare);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 300; frame < 400; frame++)
            Frame(frame);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }));

    [Fact]
    public void NumbersLaidOutAheadTakeNoLayoutWhenEachLengthFirstShowsOnEveryLabelAtOnce() => Assert.Equal(0, OnThreadOfItsOwn(() =>
    {
        var labels = Enumerable.Range(0, 4).Select(i => Screen.Add(new NumberLabel("HP {0}/999", Outlined).At(0, 300 - 200 * i))).ToArray();
        int[] values = [5, 42, 999, 7, 63];
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        void Frame(int value)
        {
            foreach (var label in labels)
                label.Show(value);
            Step();
            painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        }
        Frame(999);
        Frame(998);

        labels[0].LayOutAhead(3, labels.Length);
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (int value in values)
            Frame(value);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }));

    /// <summary>
    /// Runs a frame loop on a thread that has drawn nothing yet, as the game's window thread at launch, and returns what it
    /// gives. The spare numbers and shared texts are kept per thread, and the tests that ran before on the same worker
    /// leave them in whatever state they ended in: a pile of spares already full of other forms gives up this test's own
    /// numbers as it goes, so that they are laid out again in the frames that are counted.
    /// </summary>
    static long OnThreadOfItsOwn(Func<long> frames)
    {
        long allocated = 0;
        Exception? failed = null;
        var thread = new Thread(() =>
        {
            try
            {
                allocated = frames();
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
        return allocated;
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

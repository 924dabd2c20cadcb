/*
 * Pins down the step counter that drives timed sequences, with its step, sub-step and timer, and
 * the readers that pick one field out of comma-separated text.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

public class SeqDataTests
{
    enum Step { First, Second }

    [Fact]
    public void AWaitEndsOnlyOnceItsTimeIsExceeded()
    {
        // Three calls against a limit of two frames: the time stands at one frame, then at two,
        // which equals the limit and still waits, then at three, which ends it. Ending also resets
        // the sub-step from 4 to 0 and clears the timer.
        var seq = new SeqData<Step> { seq2 = 4 };

        Assert.Equal(SEQWAIT_RESULT.WAITING, seq.wait_addSeq(2 * Time.Delta));
        Assert.Equal(SEQWAIT_RESULT.WAITING, seq.wait_addSeq(2 * Time.Delta));
        Assert.Equal(SEQWAIT_RESULT.WAIT_END, seq.wait_addSeq(2 * Time.Delta));
        Assert.Equal((Step.Second, 0, 0f), (seq.seq, seq.seq2, seq.timer));
    }

    [Fact]
    public void SubStepsLeaveTheStepAloneAndStepsRunPastTheLastMember()
    {
        var seq = new SeqData<Step> { seq = Step.Second };
        // A wait of zero is exceeded by the first call, so each line takes effect at once: the
        // sub-step becomes 7, then 8.
        seq.wait_setSeq2(0, 7);
        seq.wait_addSeq2(0);
        Assert.Equal((Step.Second, 8), (seq.Seq(), seq.Seq2()));

        // Step has no member with the value 2; the counter does not clamp or wrap.
        seq.addSeq();
        Assert.Equal(((Step)2, 0), (seq.Seq(), seq.Seq2()));
    }

    /// <summary>
    /// Matching respects case and spaces and refuses numbers, unlike Enum.TryParse, which would
    /// accept "0" and " HP". A miss gives -1.
    /// </summary>
    [Theory]
    [InlineData("HP", 0)]
    [InlineData("holly_beam", 89)]
    [InlineData("max", 89)]
    [InlineData("hp", -1)]
    [InlineData("0", -1)]
    [InlineData(" HP", -1)]
    public void OnlyAnExactNameFindsAMember(string text, int value) =>
        Assert.Equal((DNAType)value, enumData.GetEnum_fronString<DNAType>($"5,{text}", 1));

    [Fact]
    public void MissingAndEmptyFieldsReadAsNothing()
    {
        // Field 1 is empty and field 3 lies past the end; both read as 0.
        Assert.Equal([5, 0, -7, 0], Enumerable.Range(0, 4).Select(field => stringData.getNum_FromMessege("5,,-7", field)));
        Assert.Equal(0.25f, stringData.getFloat_FromMessege("a,0.25", 1));
        Assert.Equal("", stringData.getString_FromMessege("a,b", 2));
    }
}

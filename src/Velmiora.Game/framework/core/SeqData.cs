using System.Runtime.CompilerServices;
using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>
/// The state of a step machine: a step, a sub-step inside it and the time spent waiting there.
/// <typeparamref name="T"/> is a 32-bit enumeration declared in running order.
/// </summary>
public sealed class SeqData<T> where T : struct, Enum
{
    public T seq;
    public int seq2;

    /// <summary>Seconds counted by the timed waits since the last change of step or sub-step.</summary>
    public float timer;

    public T Seq() => seq;

    public int Seq2() => seq2;

    public void setSeq(T step)
    {
        seq = step;
        setSeq2(0);
    }

    public void setSeq2(int subStep)
    {
        seq2 = subStep;
        timer = 0;
    }

    public void addSeq() => setSeq(NextStep);

    public void addSeq2() => setSeq2(seq2 + 1);

    public SEQWAIT_RESULT wait_addSeq(float seconds) => Wait(seconds, NextStep, 0);

    public SEQWAIT_RESULT wait_setSeq(float seconds, T step) => Wait(seconds, step, 0);

    public SEQWAIT_RESULT wait_addSeq2(float seconds) => Wait(seconds, seq, seq2 + 1);

    public SEQWAIT_RESULT wait_setSeq2(float seconds, int subStep) => Wait(seconds, seq, subStep);

    T NextStep => Unsafe.BitCast<int, T>(Unsafe.BitCast<T, int>(seq) + 1);

    SEQWAIT_RESULT Wait(float seconds, T step, int subStep)
    {
        timer += Time.Delta;
        if (timer <= seconds)
            return SEQWAIT_RESULT.WAITING;

        seq = step;
        setSeq2(subStep);
        return SEQWAIT_RESULT.WAIT_END;
    }
}

using Velmiora.Engine;

namespace Velmiora.Game.Story;

// What an actor does on the spot. Each action is an offset that follows from the time spent in it, so ending one leaves no trace.
public sealed partial class eventChara
{
    const float BustupJumpTime = 0.2f;
    const float BustupJumpHeight = 75;
    const float BowDepth = BustupJumpHeight * 1.5f;
    const float LeapHeight = 2500;
    const float TrembleSize = 5;
    const float TremblesPerSecond = 4;
    const float SideStepReach = 120;
    const float SideStepHop = 10;
    const float SideStepSeconds = 0.2f;

    EBustupMode m_Mode = EBustupMode.Wait;
    float m_Timer;
    float duration;
    float hopHeight;

    enum EBustupMode { Hide, Wait, Move, Jump, HighJump, Buru, BuruY, Bow, SideStep }

    /// <summary>In a motion that a script's wait waits for; trembling and hanging above the screen do not count.</summary>
    public bool isMove() => duration > 0 && m_Timer <= duration;

    public void SetJump(int num, int height)
    {
        hopHeight = height == 0 ? BustupJumpHeight : height;
        Begin(EBustupMode.Jump, Math.Max(num, 1) * HopSeconds(hopHeight));
    }

    /// <summary>Leaps out of the top of the screen, and stays there until the next action.</summary>
    public void SetHighJump() => Begin(EBustupMode.HighJump, BustupJumpTime);

    public void SetBuru() => Begin(EBustupMode.Buru);

    public void SetBuruY() => Begin(EBustupMode.BuruY);

    public void SetBow() => Begin(EBustupMode.Bow, 3 * HopSeconds(BowDepth));

    /// <summary>Half a step out to the right, there and back for each swing, and half a step home.</summary>
    public void SetSideStep(int num) => Begin(EBustupMode.SideStep, SideStepSeconds * (1 + 2 * Math.Max(num, 1)));

    public void EndBuru() => EndAction();

    public void EndBuruY() => EndAction();

    public void EndAction() => Begin(EBustupMode.Wait);

    static float HopSeconds(float height) => BustupJumpTime * (1 + (Math.Abs(height) - BustupJumpHeight) / (BustupJumpHeight * 6));

    static float Arc(float share) => MathF.Sin(MathF.PI * share);

    void Begin(EBustupMode mode, float seconds = 0) => (m_Mode, m_Timer, duration) = (mode, 0, seconds);

    void Act()
    {
        m_Timer += Time.Delta;
        if (isMove() || m_Mode is not (EBustupMode.Move or EBustupMode.Jump or EBustupMode.Bow or EBustupMode.SideStep))
            return;
        if (m_Mode == EBustupMode.Move && m_MoveEndHide)
            Leave();
        EndAction();
    }

    Vec2 Gesture() => m_Mode switch
    {
        EBustupMode.Jump => (0, hopHeight * Arc(m_Timer / HopSeconds(hopHeight) % 1)),
        EBustupMode.HighJump => (0, LeapHeight * Arc(Math.Min(m_Timer / duration, 1) / 2)),
        EBustupMode.Buru => (TrembleSize * Arc(2 * TremblesPerSecond * m_Timer), 0),
        EBustupMode.BuruY => (0, TrembleSize * Arc(2 * TremblesPerSecond * m_Timer)),
        EBustupMode.Bow => (0, -BowDepth * Arc(m_Timer / duration)),
        EBustupMode.SideStep => SideStepOffset(),
        _ => Vec2.Zero,
    };

    Vec2 SideStepOffset()
    {
        // Counted in crossings from one side to the other, of which the first starts at the right.
        float crossings = m_Timer / SideStepSeconds - 0.5f;
        float x = SideStepReach * (2 * Math.Abs((crossings + 2) % 2 - 1) - 1);
        float fromEitherEnd = Math.Min(m_Timer, duration - m_Timer) / (SideStepSeconds / 2);
        return (x, fromEitherEnd < 1 ? SideStepHop / 2 * Arc(fromEitherEnd) : SideStepHop * Arc(crossings % 1));
    }
}

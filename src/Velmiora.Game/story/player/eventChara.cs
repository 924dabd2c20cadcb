/*
 * Moves a portrait along a track and turns its place there into a screen position in each update.
 * Walks and warps both write m_PositionX, a walk through a tween while the action state times it
 * as a Move. Update lets Act finish an action first, then combines gesture, track, scroll and
 * quake. m_isEnable decides whether an entrance starts from off stage, and m_MoveEndHide whether
 * the end of a Move takes the actor away.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

/// <summary>An actor of the story stage: a portrait on a horizontal track, which scrolls and shakes with the background.</summary>
public sealed partial class eventChara : bustupChara
{
    const float bustup_defaultPosY = -1088;
    const float BustupPosition_Lout = -1400;
    const float BustupPosition_Lin = -275;
    const float BustupPosition_center = 0;
    const float OffStageX = 1500;
    const float LongWalkSeconds = 0.5f;
    const float ShortWalkSeconds = 0.25f;

    readonly Func<float> stageScroll;
    float m_PositionX = OffStageX;
    bool m_MoveEndHide;

    public eventChara(Func<float> stageScroll) => (this.stageScroll, m_bustupChara_Type) = (stageScroll, bustupChara_Type.eventChara);

    public enum EBustupPosType { inL, inR, outL, outR, centerL, centerR, none }

    /// <summary>The actor stands on the track.</summary>
    public bool m_isEnable { get; private set; }

    /// <summary>The place on the track, whatever the scroll.</summary>
    public float getPosX() => m_PositionX;

    /// <param name="speed">Multiplies the time that the walk takes; 0 counts as 1.</param>
    public void SetMove(EBustupPosType place, float speed)
    {
        if (!m_isEnable && place is EBustupPosType.inL or EBustupPosType.centerL)
            m_PositionX = TrackX(EBustupPosType.outL);
        if (!m_isEnable && place is EBustupPosType.inR or EBustupPosType.centerR)
            m_PositionX = TrackX(EBustupPosType.outR);
        Enter(TrackX(place), speed);
        // Set after Enter, because Walk clears it; Act reads it when the time of the move is up.
        m_MoveEndHide = place is EBustupPosType.outL or EBustupPosType.outR;
    }

    public void SetMove(int toPosX, float speed)
    {
        if (!m_isEnable)
            m_PositionX = TrackX(toPosX < 0 ? EBustupPosType.outL : EBustupPosType.outR);
        Enter(toPosX, speed);
    }

    /// <summary>
    /// Counts from where the actor is now, even halfway through a walk. A shift of 300 takes 0.5 s,
    /// one of 299 takes 0.25 s, before speed multiplies it.
    /// </summary>
    public void SetMove_AddMove(int addX, float speed) => Walk(m_PositionX + addX, isLong: Math.Abs(addX) >= 300, speed);

    public void Warp(EBustupPosType place)
    {
        StandAt(TrackX(place));
        // StandAt has just enabled the actor, so leaving has to come second.
        if (place == EBustupPosType.none)
            Leave();
    }

    public void Warp(int posX) => StandAt(posX);

    public void addWarp(int addX) => m_PositionX += addX;

    public void Del()
    {
        Warp(EBustupPosType.none);
        Begin(EBustupMode.Hide);
    }

    protected override void Awake() => this.Scaled(grpResurce.singleton.getBustupGrp_size(EEventCharaGrp.velmiora));

    protected override void Update()
    {
        Act();
        Position = Gesture() + (m_PositionX - stageScroll(), bustup_defaultPosY) + bgRoot.singleton.getQuakedOffset();
    }

    /// <summary>
    /// Named places are relative to the screen, so the scroll is added: at scroll 200, inL is -275
    /// + 200 = -75 on the track. A plain number given to SetMove or Warp is a track position
    /// already.
    /// </summary>
    float TrackX(EBustupPosType place) => place == EBustupPosType.none ? 0 : stageScroll() + place switch
    {
        EBustupPosType.inL => BustupPosition_Lin,
        EBustupPosType.inR => -BustupPosition_Lin,
        EBustupPosType.outL => BustupPosition_Lout,
        EBustupPosType.outR => -BustupPosition_Lout,
        _ => BustupPosition_center,
    };

    void Enter(float target, float speed)
    {
        m_isEnable = true;
        Walk(target, isLong: Math.Abs(target - m_PositionX) >= 150, speed);
        setFront();
    }

    /// <summary>The walk is a tween of its own, so an actor who starts to hop on the way still arrives.</summary>
    void Walk(float target, bool isLong, float speed)
    {
        float from = m_PositionX;
        // Has to precede Animate, which takes its length from the duration set here; speed 2 makes
        // a long walk last 1 s.
        Begin(EBustupMode.Move, (isLong ? LongWalkSeconds : ShortWalkSeconds) * (speed == 0 ? 1 : speed));
        m_MoveEndHide = false;
        this.StopTweens();
        this.Animate(duration, t => m_PositionX = float.Lerp(from, target, t));
    }

    void StandAt(float x)
    {
        // A walk still under way would overwrite the new place.
        this.StopTweens();
        (m_isEnable, m_PositionX) = (true, x);
    }

    void Leave()
    {
        hide();
        m_isEnable = false;
    }
}

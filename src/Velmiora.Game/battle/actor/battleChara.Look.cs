using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

// How an actor is drawn. The boss slime's change of form is the only thing here that touches the fight.
partial class battleChara
{
    /// <summary>A tall monster spans all six lanes: it is drawn this much larger, with its feet at this height.</summary>
    const float TallZoom = 3, TallGround = -1.15f;

    /// <summary>Everyone else is drawn the smaller the more enemies share the field.</summary>
    const float RoomyZoom = 1.04f, CrowdZoom = 0.8f;

    const float FigureHalfWidth = 112;
    const float LeapHeight = 2;
    const float FlashSeconds = 0.14f;
    const float VanishSeconds = 0.3f;
    const float StampSeconds = 0.25f;
    const float MorphSeconds = 0.25f;

    /// <summary>The boss slime changes its form below this share of its health.</summary>
    const float MorphHealth = 0.6f;

    static readonly Color CopyTint = new(0.4f, 1, 1);
    static readonly Color StunTint = new(0.6f, 0.6f, 0.6f, 0.6f);
    static readonly Color SleepTint = new(0.75f, 0.75f, 1);

    static readonly Vec2[] NumberOffsets = [(0, 0), (50, -44), (-50, -22)];

    readonly Figure objGrp = new() { UnitSize = Cameras.Main.UnitSize };
    readonly Image footing = new(Picture.Load($"ui/battle/footing_{team}")) { UnitSize = Cameras.Main.UnitSize };
    Color m_defaultColor;
    bool m_Big;
    float m_GrpSize;
    float headHeight;
    float facing;
    int numbersShown;
    float m_golematk_animationTimer;
    float m_animationTimer2;

    /// <summary>Seconds since the boss slime began to change; null before that.</summary>
    float? m_EXTimer;

    /// <summary>The top of its head, on the canvas.</summary>
    public Vec2 Head => Cameras.Main.ToCanvas(Position + objGrp.Position + (0, headHeight * objGrp.Scale.Y));

    /// <summary>Its position on the canvas.</summary>
    public Vec2 Feet => Cameras.Main.ToCanvas(Position);

    float Zoom => isHighBigMonster() ? TallZoom : float.Lerp(RoomyZoom, CrowdZoom, Rules.Crowding);

    float Ground => isHighBigMonster() ? TallGround - getInitPosY() : 0;

    public float getShotRecoilPosY() =>
        m_BattleCharaParam.charaType is ECHARATYPE_ID_def.named_parutia or ECHARATYPE_ID_def.named_parutia2 ? 0.25f : 0.5f;

    /// <summary>Its numbers take turns at a few places, so that those of a flurry can all be read.</summary>
    public Vec2 NextNumberOffset() => NumberOffsets[numbersShown++ % NumberOffsets.Length] * (isHighBigMonster() ? 2.2f : 1);

    protected override Node Build() => new Node { footing, objGrp };

    void ResetLook()
    {
        m_defaultColor = m_BattleCharaParam.charaType_pure == ECHARATYPE_ID.mamuru ? CopyTint : Color.White;
        (facing, m_golematk_animationTimer, m_EXTimer, objGrp.Flash) = (IsAlly ? 1 : -1, StampSeconds, null, 0);
        initGrp(m_BattleCharaParam.getCharaParam().big);
        objGrp.Reset();
    }

    void initGrp(bool big)
    {
        var art = grpResurce.singleton.getBattleCharaGrp(m_BattleCharaParam.getCharaParam().getGrp());
        m_Big = big && !isHighBigMonster();
        m_GrpSize = (art.btl_size == 0 ? art.size : art.btl_size) * (m_Big ? 2 : 1);
        (objGrp.Picture, headHeight) = (art.btlgrp, art.btl_HPbar / Cameras.Main.UnitSize);
    }

    void Flinch() => objGrp.Flash = isHighBigMonster() ? 0.3f : 0.85f;

    void UpdateLook(float seconds)
    {
        // A target that is nearly straight above or below is not worth turning round for.
        if (IsPassing || m_Seq == btlcharaSEQ.idle)
            facing = IsAlly ? 1 : -1;
        else if (m_Seq is btlcharaSEQ.move or btlcharaSEQ.attack && Target is { } foe && Math.Abs(foe.X - X) > 0.3f)
            facing = Math.Sign(foe.X - X);

        objGrp.Motion = CurrentMotion();
        updateSpeed();
        objGrp.Tint = m_defaultColor * m_Seq switch { btlcharaSEQ.stun => StunTint, btlcharaSEQ.sleep => SleepTint, _ => Color.White };
        objGrp.Flash = Math.Max(0, objGrp.Flash - Time.Delta / FlashSeconds);
        float size = 2 * m_GrpSize * Zoom * (m_BattleCharaParam.isBigSlime() ? Morph() : Stamp());
        float inset = EdgeInset(size);
        (objGrp.Scale, objGrp.Position) = ((size * facing, size), (inset + Shiver(), Ground + Lift()));
        (footing.Scale, footing.Position) = (Vec2.One * (size * 2), (inset, Ground));
        Alpha = m_Seq == btlcharaSEQ.dead ? Math.Clamp((DeathSeconds - m_timer) / VanishSeconds, 0, 1) : 1;
        Order = isHighBigMonster() ? -1000 : (int)(Y * -100);
    }

    /// <summary>Draws a large enemy at the field's edge a little further in, where the screen does not cut it off.</summary>
    float EdgeInset(float size)
    {
        float overhang = Cameras.Main.ToCanvas((Math.Min(X, btlpos_Rin), 0)).X + size * FigureHalfWidth - Canvas.ScreenWidth / 2;
        return -Math.Max(0, overhang) / Cameras.Main.UnitSize;
    }

    Motion CurrentMotion() => m_Seq switch
    {
        btlcharaSEQ.move or btlcharaSEQ.move_in or btlcharaSEQ.clear_move => Motion.Move,
        btlcharaSEQ.attack when m_Seq2 != Phase.Waiting => isAttackMotion_Attack2() ? Motion.Attack2 : Motion.Attack,
        btlcharaSEQ.support => Motion.Attack2,
        btlcharaSEQ.damage or btlcharaSEQ.stun or btlcharaSEQ.sleep => Motion.Damage,
        btlcharaSEQ.dead => Motion.Dead,
        _ => Motion.Idle,
    };

    /// <summary>Its motion keeps pace with the battle clock, though the idle sway never stops and sleep all but stills it.</summary>
    void updateSpeed() => objGrp.Speed = Rules.isSkipNow() ? 0 : m_Seq switch
    {
        _ when objGrp.Motion == Motion.Idle => 1,
        btlcharaSEQ.sleep => 0.1f,
        _ => m_MotionSpeed * scene.getBattleDeltaTime() / Time.Delta,
    };

    bool isAttackMotion_Attack2() => (m_AttackWaza, m_BattleCharaParam.charaType) is (Waza.YURIE, ECHARATYPE_ID_def.named_yurie)
        or (Waza.JIGU_WAZA, ECHARATYPE_ID_def.named_jigu) or (Waza.YURIE2, ECHARATYPE_ID_def.named_yurie2);

    /// <summary>How far it is off the ground: leaping with the spear, or hopping for joy.</summary>
    float Lift()
    {
        if (m_Seq == btlcharaSEQ.attack && m_AttackWaza == Waza.JIGU_WAZA)
            return Update_attack_JIGUWAZA();
        bool hasWon = m_Seq == btlcharaSEQ.idle && IsAlly && scene.Step == battleSceneRoot.BATTLESCENE_SEQ.battleWin;
        return hasWon ? 0.25f * Math.Abs(MathF.Sin(m_timer * MathF.Tau)) : 0;
    }

    /// <summary>The golem swells for a moment as it stamps.</summary>
    float Stamp()
    {
        if (m_BattleCharaParam.charaType != ECHARATYPE_ID_def.artifactGolem || (m_golematk_animationTimer += Time.Delta) > StampSeconds)
            return 1;
        return 1 + 0.1f * MathF.Sin(m_golematk_animationTimer * MathF.PI / StampSeconds);
    }

    /// <summary>The golem's old works rattle in fits, with a short rest between.</summary>
    float Shiver()
    {
        if (m_BattleCharaParam.charaType != ECHARATYPE_ID_def.artifactGolem)
            return 0;
        if ((m_animationTimer2 -= Time.Delta) < -0.4f)
            m_animationTimer2 = Rng.Cosmetic.Between(0.5f, 2);
        return m_animationTimer2 < 0 ? 0 : 0.03f * MathF.Sin(m_animationTimer2 * 360);
    }

    /// <summary>The factor on the boss slime's size: it shrinks to nothing, and grows back twice as large in its new form.</summary>
    float Morph()
    {
        if (m_EXTimer == null && m_BattleCharaParam.HealthShare >= MorphHealth)
            return 1;
        m_EXTimer = (m_EXTimer ?? 0) + Time.Delta;
        float progress = m_EXTimer.Value / MorphSeconds;
        if (progress <= 1)
            return 1 - progress;
        if (isBigSlime_now())
        {
            Rules.EX_BigSlime(m_BattleCharaParam);
            initGrp(big: false);
        }
        return 2 * Math.Min(progress - 1, 1);
    }
}

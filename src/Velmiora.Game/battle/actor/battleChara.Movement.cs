using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Battle;

// Where an actor starts, whom it goes for and how it gets there.
partial class battleChara
{
    /// <summary>Where those who walk in start, on the left and on the right.</summary>
    const float btlpos_Lout = -14, btlpos_Rout = -7.4f;

    /// <summary>The edges of the field.</summary>
    const float btlpos_Lin = -12.3f, btlpos_Rin = -7.65f, NearEdge = -1.75f, FarEdge = 1.6f;

    const float WalkInSpeed = 0.8f;
    const float RunSpeed = 3;
    const float ShotRange = 3.5f;
    const float FrontLineSquared = 4;
    const float collisionSize = 0.34f;

    /// <summary>The share of an overlap that is undone in a second. It is gentle enough to walk through.</summary>
    const float Elbowing = 5;

    /// <summary>Enemies from this place in the line on come in at uneven intervals.</summary>
    const int FirstStraggler = 13;

    EBTLCHR_INDEX m_targetBattleIndex = EBTLCHR_INDEX.none;
    EBTLFIELDCHR_INDEX m_targetFieldIndex = EBTLFIELDCHR_INDEX.none;

    /// <summary>The target's actor, as long as the target lives and holds its slot.</summary>
    battleChara? Target => isTargetEnable() ? scene.getBattleCharaObj(Opponents, m_targetFieldIndex) : null;

    EBTL_Team Opponents => IsAlly ? EBTL_Team.Enemy : EBTL_Team.Ally;

    /// <summary>The chosen enemy lives and still holds its slot. A reserve that has taken the slot since is someone else.</summary>
    public bool isTargetEnable() => m_targetFieldIndex != EBTLFIELDCHR_INDEX.none
        && Rules.isCharaAlive_fromFieldIndex(Opponents, m_targetFieldIndex)
        && Rules.getBattleIndex_fromFieldIndex(Opponents, m_targetFieldIndex) == m_targetBattleIndex;

    /// <summary>The squared distance to the target; 0 without one.</summary>
    public float getTargetDist_sqrt() => Target is { } foe ? SquaredDistanceTo(foe.Position) : 0;

    /// <summary>It takes part in the fight, and is small enough to be pushed about.</summary>
    bool CanBeJostled => isFieldIn() && !IsPassing && !isHighBigMonster();

    float Girth => collisionSize * (m_Big ? 1.5f : 1) * (isDamageMotion() ? 0.5f : 1);

    public void Jostle(battleChara other, float seconds)
    {
        if (!CanBeJostled || !other.CanBeJostled)
            return;
        var away = Position - other.Position;
        float overlap = Girth + other.Girth - away.Length;
        if (overlap <= 0)
            return;
        var push = (away == Vec2.Zero ? new Vec2(0, 1) : away.Normalized) * (overlap * Math.Min(Elbowing * seconds, 0.5f));
        Shove(push);
        other.Shove(-push);
    }

    void Shove(Vec2 push) => Position = (X + push.X, Math.Clamp(Y + push.Y, NearEdge, FarEdge));

    float getInitPosX_btlstart()
    {
        int column = (int)m_fieldIndex / 3;
        return IsAlly ? -10.93f - 0.91f * column : isHighBigMonster() ? -8.18f : -8.97f + 0.79f * column;
    }

    float getInitPosX_inbtl()
    {
        const float Scatter = 2.2f;
        if (IsAlly)
            return btlpos_Lout;
        float x = btlpos_Rout + 0.89f * ((int)m_fieldIndex / 6);
        if ((int)m_BattleCharaParam.btlchrIndex < FirstStraggler)
            return x;
        x += Rng.Range(0, Scatter);
        if (!Rules.IsDungeon)
            return x;
        // A party that is not far above the layer is given more time between enemies.
        int respite = Rules.m_PartyAverageLV > BattleRules.Layer + 15 ? 0 : Math.Min(BattleRules.Layer, 30);
        return x + Rng.Range(0, Scatter) + 2.5f + respite / 10f;
    }

    float getInitPosY()
    {
        if (m_BattleCharaParam.charaType is ECHARATYPE_ID_def.nekokabe or ECHARATYPE_ID_def.hamster)
            return m_BattleCharaParam.isWallMonster() ? 1.1335f : 1.0235f;
        int lane = (int)m_fieldIndex % 6;
        var (first, second, spacing) = Rules.IsDungeon ? (0.83f, 1.33f, 1f) : (0.85f, 1.48f, 1.26f);
        return (lane < 3 ? first : second) - lane % 3 * spacing;
    }

    void WalkIn(float seconds)
    {
        if (X is < btlpos_Lin or > btlpos_Rin)
        {
            X += (X < btlpos_Lin ? WalkInSpeed : -WalkInSpeed) * seconds;
            return;
        }
        setSEQ(btlcharaSEQ.move);
        Update_movein_maidhealin();
        m_isFirstMovein = false;
    }

    void Approach(float seconds)
    {
        if (Target == null)
            setTarget();
        if (Target is not { } foe)
        {
            setSEQ(btlcharaSEQ.idle);
            return;
        }
        if (Update_move_supportCheck(seconds))
            return;

        var way = m_BattleCharaParam.isWallMonster() ? Vec2.Zero : foe.Position - Position;
        way.Y = foe.isHighBigMonster() ? 0 : isHighBigMonster() ? way.Y / 5 : way.Y;
        if (way.Length >= getAttackDist(foe))
        {
            Position += way.Normalized * (getMoveSpeed() * seconds);
            return;
        }
        setSEQ(btlcharaSEQ.attack);
        m_SupportTimer = 1;
    }

    /// <summary>Chooses the nearest enemy, passing over up to two unless there is no other.</summary>
    void setTarget(EBTLFIELDCHR_INDEX _ignore1 = EBTLFIELDCHR_INDEX.none, EBTLFIELDCHR_INDEX _ignore2 = EBTLFIELDCHR_INDEX.none)
    {
        bool stalksShooters = m_BattleCharaParam.isDNA_Enable(DNAType.ARISIA2);
        float best = float.MaxValue;
        forgetTarget();
        foreach (var foe in Rules.OnField(m_BattleCharaParam.Opponents))
        {
            float score = SquaredDistanceTo(scene.getBattleCharaObj(foe).Position) + (stalksShooters && foe.isNearAttack() ? 10 : 0);
            if (foe.isDNA_Enable(DNAType.PUSERA))
                score *= 0.85f;
            if (score < best && foe.fieldIndex != _ignore1 && foe.fieldIndex != _ignore2)
                (m_targetBattleIndex, m_targetFieldIndex, best) = (foe.btlchrIndex, foe.fieldIndex, score);
        }
        if (m_targetFieldIndex == EBTLFIELDCHR_INDEX.none && (_ignore1 != EBTLFIELDCHR_INDEX.none || _ignore2 != EBTLFIELDCHR_INDEX.none))
            setTarget();
    }

    void forgetTarget() => (m_targetBattleIndex, m_targetFieldIndex) = (EBTLCHR_INDEX.none, EBTLFIELDCHR_INDEX.none);

    float getAttackDist(battleChara foe)
    {
        if (isAttack_Shoot(Rules.btlchr_get_attackaction(m_BattleCharaParam)))
            return ShotRange;
        if (m_BattleCharaParam.isDNA_Enable(DNAType.ARISIA2) && !foe.m_BattleCharaParam.isNearAttack())
            return 2.25f;
        return (m_Big || isHighBigMonster() ? 2 : 1) * (foe.isHighBigMonster() ? 2 : 1);
    }

    float getMoveSpeed()
    {
        float speed = !m_BattleCharaParam.isDNA_Enable(DNAType.SLOWMOVE) ? 1 : Rules.IsEvenMatch ? 1 / 4f : 1 / 6f;
        if (m_BattleCharaParam.isDebuf(BattleCharaDebuff.spd_down))
            speed /= 1.5f;
        return isHighBigMonster() || isBigSlime_now() ? speed / 6 : speed;
    }

    /// <summary>A buff given to it now would be used.</summary>
    bool isNearEnemy() => !m_BattleCharaParam.isNearAttack() || getTargetDist_sqrt() is > 0 and <= FrontLineSquared;

    void SlideBack(float seconds)
    {
        float duration = m_KnockBackType switch { knockbackType.shorte => 0.1f, knockbackType.normal => 0.2f, _ => 0.25f };
        float speed = (IsAlly ? -1.5f : 3) * (m_KnockBackType == knockbackType.high ? 3 : 1);
        X += speed * Math.Max(0, 1 - 0.5f * m_timer / duration) * seconds;
        if (m_timer > duration || m_BattleCharaParam.IsAboutToCounter)
            setSEQ(m_BattleCharaParam.IsAlive ? btlcharaSEQ.move : btlcharaSEQ.dead);
    }
}

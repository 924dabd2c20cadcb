/*
 * Flies one projectile to its target and deals its damage on arrival. setTarget must come before
 * the first Update, as it fills in the attacker, the target and the starting position. Each Update
 * aims afresh while the target stands, then either moves on the battle clock or, once close
 * enough, ends the flight through Update_damage.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

/// <summary>A projectile. It follows its target and hits on arrival; if the target falls, it lands where that last stood.</summary>
sealed class btlEft_shoot(battleSceneRoot scene, BtlEffectType type) : btlEft(type)
{
    internal const float burretSpeed = 3;
    /// <summary>
    /// Compared with a squared distance, so a shot lands within about 0.32 units of its aim.
    /// </summary>
    const float ArrivalSquared = 0.1f;
    const float SpinSpeed = 720;
    const float Zoom = 0.8f;

    readonly btlEftShoot_type shootType = type switch
    {
        BtlEffectType.carrot or BtlEffectType.present or BtlEffectType.bomb or BtlEffectType.icebomb or BtlEffectType.noBreath =>
            btlEftShoot_type.around,
        BtlEffectType.onpu => btlEftShoot_type.noAngle,
        _ => btlEftShoot_type.bullet,
    };

    battleChara m_attackerChara = null!;
    /// <summary>
    /// Null once the target has fallen or left the field; the shot then keeps its last aim point.
    /// </summary>
    strBattleCharaParam? target;
    Vec2 m_targetPos;
    float lane;
    BattleChara_AttackWaza m_AttackWaza;

    enum btlEftShoot_type { bullet, noAngle, around }

    public void setTarget(battleChara attacker, battleChara defender, BattleChara_AttackWaza waza)
    {
        (m_attackerChara, target, m_AttackWaza, lane) = (attacker, defender.m_BattleCharaParam, waza, attacker.Y);
        m_targetPos = AimAt(defender, lane);
        Position = (attacker.X, attacker.m_BattleCharaParam.isWallMonster() ? m_targetPos.Y : attacker.Y + attacker.getShotRecoilPosY());
        // Flying left, a bullet is turned half round, which would put it on its head.
        Scale = (Zoom, shootType == btlEftShoot_type.bullet && m_targetPos.X < X ? -Zoom : Zoom);
        Turn(m_targetPos - Position, 0);
    }

    protected override void Update()
    {
        base.Update();
        // The scene raises this flag once a win or loss is settled, so shots still in the air
        // vanish without dealing damage.
        if (gameRoot.singleton.isBtlEffectDestroyFlag())
        {
            Active = false;
            return;
        }
        if (target is { IsAlive: true, IsOnField: true })
            m_targetPos = AimAt(scene.getBattleCharaObj(target), lane);
        else
            target = null;

        var way = m_targetPos - Position;
        if (way.Length * way.Length < ArrivalSquared)
        {
            Active = false;
            Update_damage();
            return;
        }
        float seconds = scene.getBattleDeltaTime();
        // The cap stops a long frame from overshooting: 0.5 seconds would allow 1.5 units, but
        // with 1 unit left it moves 1 and lands on the next Update.
        Position += way.Normalized * Math.Min(burretSpeed * seconds, way.Length);
        Turn(way, seconds);
    }

    void Turn(Vec2 way, float seconds) => Rotation = shootType switch
    {
        btlEftShoot_type.bullet => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)),
        btlEftShoot_type.around => Rotation + SpinSpeed * seconds,
        _ => 0,
    };

    void Update_damage()
    {
        var (rules, staging) = (scene.Rules, AttackStaging.Of(m_AttackWaza));
        var (team, slot) = (m_attackerChara.m_Team, m_attackerChara.m_fieldIndex);
        if (target != null)
            rules.DamageProc(team, slot, target.fieldIndex, m_AttackWaza, isMainTarget: true, isProjectile: true);
        foreach (var foe in rules.OnField(m_attackerChara.m_BattleCharaParam.Opponents))
        {
            // The main target was hit above and is not hit twice. If it fell, only the blast can
            // hurt anyone, and a blast of 0 reaches nobody.
            if (foe != target && scene.getBattleCharaObj(foe).SquaredDistanceTo(Position) < staging.Blast * staging.Blast)
                rules.DamageProc(team, slot, foe.fieldIndex, m_AttackWaza, isMainTarget: false, isProjectile: true);
        }
        scene.Effects.playBattleEffect(staging.Impact, m_targetPos);
        rules.DamageProc_shotAfter(team, slot, m_AttackWaza);
    }
}

using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Visual = Velmiora.Game.Data.BtlEffectType;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

/// <summary>Plays the visual effects of the field, with their sounds. An effect that has ended is kept to be played again.</summary>
public sealed class BattleEffects : Node
{
    /// <summary>From an actor's feet to where it is hit.</summary>
    public static readonly Vec2 Chest = (0, 0.5f);

    static int readAhead;

    readonly battleSceneRoot scene;
    readonly List<btlEft>[] made = [.. Enumerable.Range(0, (int)Visual.yurie_wind + 1).Select(_ => new List<btlEft>())];

    public BattleEffects(battleSceneRoot scene) : base("effects")
    {
        this.scene = scene;
    }

    /// <summary>
    /// Their frames would otherwise be read and parsed in the frame that first shows them, a few milliseconds each, well
    /// into the fight: another thread does it while the party walks on to the field, once for the whole run. Not as the
    /// battle is built: the parse leaves some 180 MB of garbage for 4 MB kept, and the collections that it brings on
    /// would fall in the frames that build the battle and first show it.
    /// </summary>
    public static void StartReadingAhead()
    {
        if (Interlocked.Exchange(ref readAhead, 1) == 0)
            new Thread(ReadAhead) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    /// <summary>Shows an effect on the defender or, if it is a projectile, sends it there with the hit.</summary>
    public void playBattleEffect(Visual type, battleChara attacker, battleChara defender, Waza waza = Waza.none)
    {
        if (type == Visual.none)
            return;
        var effect = Play(type);
        if (effect is btlEft_shoot projectile)
        {
            projectile.setTarget(attacker, defender, waza);
            return;
        }
        // The pictures strike to the right.
        bool strikesLeft = attacker == defender ? attacker.m_Team == EBTL_Team.Enemy : attacker.X > defender.X;
        effect.Position = btlEft.AimAt(defender, attacker.Y);
        effect.Scale = (strikesLeft ? -1 : 1, 1);
    }

    public void playBattleEffect(Visual type, Vec2 position) => Play(type).Position = position;

    btlEft Play(Visual type)
    {
        var effect = made[(int)type].Find(static old => !old.Active);
        if (effect == null)
            made[(int)type].Add(effect = Add<btlEft>(Flies(type) ? new btlEft_shoot(scene, type) : new btlEft_oneshot(type)));
        effect.Restart();
        effect.Active = true;
        if (!scene.Rules.isSkipNow())
            SoundRoot.singleton.PlaySE(btlEffectSE(type));
        return effect;
    }

    /// <summary>Parses the frames of every effect. Safe on any thread, as pictures are.</summary>
    public static void ReadAhead()
    {
        for (var type = Visual.sword; type <= Visual.yurie_wind; type++)
        {
            foreach (var frame in btlEft.PictureOf(type).Layers)
                frame.Prepare();
        }
    }

    public static bool Flies(Visual type) =>
        type is (>= Visual.arrow and <= Visual.onpu) or (>= Visual.bomb and <= Visual.present) or Visual.yurie or Visual.holy_beam;

    static SE_TYPE btlEffectSE(Visual type) => type switch
    {
        Visual.heal or Visual.buff => SE_TYPE.Btl_heal,
        Visual.punch or (>= Visual.noHIT and <= Visual.waterHIT) => SE_TYPE.Btl_punch,
        (>= Visual.fireExplosion and <= Visual.yurieExplosion) or Visual.yurie_water or Visual.yurie_wind => SE_TYPE.breakRock,
        Visual.arrow or Visual.carrot => SE_TYPE.Btl_sword,
        _ => Flies(type) ? SE_TYPE.Btl_magic : SE_TYPE.Btl_sword,
    };
}

using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

/// <summary>A visual effect on the field, placed in world units.</summary>
abstract class btlEft : Flipbook
{
    protected btlEft(BtlEffectType type) : base(PictureOf(type)) => Size /= Cameras.Main.UnitSize;

    public static Picture PictureOf(BtlEffectType type) => Picture.Load($"effect/battle/{type}");

    /// <summary>Where an actor is hit. A tall monster fills every lane, and is hit in the attacker's.</summary>
    public static Vec2 AimAt(battleChara target, float lane) =>
        (target.isHighBigMonster() ? new Vec2(target.X, lane) : target.Position) + BattleEffects.Chest;
}

/// <summary>An effect that plays once where it is put.</summary>
sealed class btlEft_oneshot : btlEft
{
    public btlEft_oneshot(BtlEffectType type) : base(type) => (Loops, OnFinished) = (false, () => Active = false);
}

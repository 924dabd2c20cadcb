/*
 * Each update looks up the fighter at the actor's team and field position, hides the bar unless
 * the actor is active and that fighter lives, and otherwise refreshes its place, health and icons.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>The health bar and the status icons over an actor's head.</summary>
sealed class battleHPBar(BattleRules rules, battleChara actor) : Behaviour
{
    readonly Image trough = new(Picture.Load("ui/battle/trough"));
    readonly FlatBar barObject = new(84, 10, actor.m_Team == EBTL_Team.Ally ? Palette.Good : Palette.Danger);
    readonly StatusIcons imgDebufIcon = new(count: 4, size: 40, pitch: 34);

    protected override Node Build() => trough.Holding(barObject, imgDebufIcon.At(-32, 28)).Hidden();

    protected override void Update()
    {
        var fighter = rules.getBattleCharaParam_fromFieldIndex(actor.m_Team, actor.m_fieldIndex);
        trough.Active = actor.Active && fighter is { IsAlive: true };
        // Past this point fighter is known to be non-null, which the health and icon calls below
        // need.
        if (fighter is not { IsAlive: true })
            return;
        Position = actor.Head + (0, 14);
        barObject.Value = fighter.HealthShare;
        imgDebufIcon.Show(fighter, rules.BestFriend(fighter));
    }
}

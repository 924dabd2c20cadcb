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
        trough.Active = actor.Active && actor.Fighter.IsAlive;
        if (!trough.Active)
            return;
        Position = actor.Head + (0, 14);
        barObject.Value = actor.Fighter.HealthShare;
        imgDebufIcon.Show(actor.Fighter, rules.BestFriend(actor.Fighter));
    }
}

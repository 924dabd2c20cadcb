using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>The health bar and the status icons over an actor's head.</summary>
sealed class battleHPBar(BattleRules rules, battleChara actor) : Behaviour
{
    readonly Gauge barObject = new(92, 18, actor.m_Team == EBTL_Team.Ally ? Palette.Good : Palette.Danger);
    readonly StatusIcons imgDebufIcon = new(count: 4, size: 40, pitch: 34);

    protected override Node Build() => barObject.Holding(imgDebufIcon.At(-32, 28)).Hidden();

    protected override void Update()
    {
        barObject.Active = actor.Active && actor.Fighter.IsAlive;
        if (!barObject.Active)
            return;
        Position = actor.Head + (0, 14);
        barObject.Value = actor.Fighter.HealthShare;
        imgDebufIcon.Show(actor.Fighter, rules.BestFriend(actor.Fighter));
    }
}

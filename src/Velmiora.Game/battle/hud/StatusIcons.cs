using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>A row of icons for a combatant's statuses. Those that it has no room for are left out.</summary>
sealed class StatusIcons : Node
{
    readonly Image[] icons;
    int m_iconNum;

    public StatusIcons(int count, float size, float pitch)
    {
        icons = [.. Enumerable.Range(0, count).Select(i => Ui.Icon((Picture?)null, size).At(i * pitch, 0))];
        AddRange(icons);
    }

    /// <param name="friend">The attribute of a friend skill that is at work.</param>
    public void Show(strBattleCharaParam fighter, Chara_Attribute friend = Chara_Attribute.none)
    {
        Clear();
        for (BattleCharaDebuff status = 0; status < BattleCharaDebuff.max; status++)
        {
            if (fighter.isDebuf(status))
                Append(grpResurce.singleton.getBattleDebufIcon(status));
        }
        if (fighter.isPoison())
            Append(grpResurce.singleton.getPoisonBuffIcon(fighter.isHighPoison()));
        if (friend != Chara_Attribute.none)
            Append(grpResurce.singleton.getAttributeIcon(friend));
    }

    public void Clear()
    {
        while (m_iconNum > 0)
            icons[--m_iconNum].Picture = null;
    }

    void Append(Picture? icon)
    {
        if (m_iconNum < icons.Length)
            icons[m_iconNum++].Picture = icon;
    }
}

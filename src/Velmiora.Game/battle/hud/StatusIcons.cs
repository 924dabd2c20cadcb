using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>
/// A row of icons for a combatant's statuses. Those that it has no room for are left out. Every icon that it may show is
/// rasterised ahead, at the size that it shows them, on other threads once the fight is on show: an ailment first
/// suffered deep in a long battle had its icon looked up, read and rasterised while that frame waited.
/// </summary>
sealed class StatusIcons : Node
{
    static Picture[]? all;

    readonly Image[] icons;
    int m_iconNum;

    public StatusIcons(int count, float size, float pitch)
    {
        icons = [.. Enumerable.Range(0, count).Select(i => Ui.Icon((Picture?)null, size).At(i * pitch, 0))];
        AddRange(icons);
        var ahead = Add(new Ahead(All()).Sized(size, size).Hidden());
        Stage.Current.ForeseeLater(ahead);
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

    /// <summary>What <see cref="Show"/> may show, looked up once, so that showing it later looks up what is known.</summary>
    static Picture[] All()
    {
        if (all != null)
            return all;
        var resources = grpResurce.singleton;
        List<Picture> found = [];
        for (BattleCharaDebuff status = 0; status < BattleCharaDebuff.max; status++)
        {
            if (resources.getBattleDebufIcon(status) is { } icon)
                found.Add(icon);
        }
        found.AddRange([resources.getPoisonBuffIcon(false), resources.getPoisonBuffIcon(true)]);
        for (var attribute = Chara_Attribute.fire; attribute <= Chara_Attribute.dark; attribute++)
            found.Add(resources.getAttributeIcon(attribute));
        return all = [.. found];
    }

    /// <summary>Hidden, and gone through only when it is foreseen: asks for every icon as one of the row's would draw it.</summary>
    sealed class Ahead(Picture[] pictures) : Image
    {
        protected override void Draw(Painter painter)
        {
            foreach (var picture in pictures)
            {
                Picture = picture;
                base.Draw(painter);
            }
            Picture = null;
        }
    }
}

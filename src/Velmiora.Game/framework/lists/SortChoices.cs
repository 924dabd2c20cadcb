/*
 * Decides which sorts a list shows in its pop-up, and supplies their captions and icons. For turns
 * the offered sorts into choices for SortBar, whose value is the sort's number. Attributes and
 * plain sorts take their looks from a table here, while tribes are recognised by SortKeys.TribeOf
 * and borrow the name and icon used for them elsewhere.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using static Velmiora.Game.Framework.dragMenu_charabase;
using static Velmiora.Game.Framework.dragMenu_charabase.DragMenu_SortType;

namespace Velmiora.Game.Framework;

/// <summary>The sorts that each kind of list offers, and what they are called.</summary>
static class SortChoices
{
    /// <summary>
    /// Must stay above the two lists below: static fields are initialised in textual order, and
    /// both spread this array.
    /// </summary>
    static readonly DragMenu_SortType[] Groups = [fire, water, wind, animal, demon, undead, ghost, warrior, magician, spirit];

    static readonly DragMenu_SortType[] ForMonsters =
        [get_date, power, LV, favorite, awake, noSkillMax, HP, atk_magic, attack, magic, deffence, dex, speed, .. Groups];

    static readonly DragMenu_SortType[] ForSeeds = [get_date, power, favorite, awake, type_physic, type_magic, .. Groups];

    /// <summary>
    /// Holds no tribes, since Caption and Icon handle those first. Any other sort added to an
    /// offered list needs an entry here, or the lookup throws.
    /// </summary>
    static readonly Dictionary<DragMenu_SortType, (string Caption, string Icon)> Looks = new()
    {
        [get_date] = ("入手順", "menu/clock"),
        [power] = ("強さ", "menu/battle"),
        [favorite] = ("お気に入り", "menu/heart"),
        [HP] = ("ＨＰ", "menu/hp"),
        [atk_magic] = ("攻撃・魔力", "menu/sparkle"),
        [attack] = ("攻撃", "menu/atk"),
        [magic] = ("魔力", "menu/magic"),
        [deffence] = ("防御", "menu/def"),
        [speed] = ("早さ", "menu/speed"),
        [dex] = ("器用", "menu/dex"),
        [fire] = ("火属性", "attribute/fire"),
        [water] = ("水属性", "attribute/water"),
        [wind] = ("風属性", "attribute/wind"),
        [type_physic] = ("物理型", "menu/atk"),
        [type_magic] = ("魔法型", "menu/magic"),
        [LV] = ("レベル", "menu/rankup"),
        [noSkillMax] = ("育成途中", "menu/skill"),
        [awake] = ("覚醒", "menu/awaken"),
    };

    public static Choice[] For(dragMenuWindow_type list) =>
        [.. Offered(list).Select(sort => new Choice((int)sort, Caption(sort), Icon(sort)))];

    /// <summary>Whether that list offers the sort of that tab, which is all that a remembered tab may be.</summary>
    public static bool Offers(dragMenuWindow_type list, int tab) => Array.IndexOf(Offered(list), (DragMenu_SortType)tab) >= 0;

    public static string Caption(DragMenu_SortType sort) =>
        SortKeys.TribeOf(sort) is { } tribe ? CharaBaseParam_excel.getCreatureType_Name(tribe) : Looks[sort].Caption;

    /// <summary>
    /// Every list other than the seeds' gets the monsters' sorts.
    /// </summary>
    static DragMenu_SortType[] Offered(dragMenuWindow_type list) => list == dragMenuWindow_type.seed ? ForSeeds : ForMonsters;

    /// <summary>
    /// TribeOf counts from animal, so animal gives tribe 0 and the icon
    /// ARTIFACTCOLLECTION_TYPE.ANIMAL, and the next tribe the one after it. Both enumerations must
    /// keep the same order.
    /// </summary>
    static Picture? Icon(DragMenu_SortType sort) => SortKeys.TribeOf(sort) is { } tribe
        ? grpResurce.singleton.getArtifactCollection(ARTIFACTCOLLECTION_TYPE.ANIMAL + (int)tribe)
        : Picture.Load("icon/" + Looks[sort].Icon);
}

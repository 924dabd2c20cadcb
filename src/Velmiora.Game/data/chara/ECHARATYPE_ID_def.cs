/*
 * Gives readable names to single members of ECHARATYPE_ID and marks where two ranges end, so that
 * rules need not quote the numbered members. The values are const, which lets them stand in
 * patterns: NamedCharaParam.getNamedCharaIndex compares against named_max, and Spirits matches the
 * three spirits. The named_max end is exclusive there, so the type it equals has no index.
 */
namespace Velmiora.Game.Data;

/// <summary>The character types that rules single out.</summary>
public static class ECHARATYPE_ID_def
{
    /// <summary>The end of the ordinary monsters.</summary>
    public const ECHARATYPE_ID monster_max = ECHARATYPE_ID.dummy00;

    /// <summary>The end of the named characters.</summary>
    public const ECHARATYPE_ID named_max = ECHARATYPE_ID.max;

    /// <summary>
    /// The named aliases run in the order of NamedChara_Index, because getNamedCharaIndex gets the
    /// index by subtracting named00: named_joshu is named06, which gives 6, joshu. Pointing an
    /// alias at another member would part it from its index.
    /// </summary>
    public const ECHARATYPE_ID named_arisia = ECHARATYPE_ID.named00;
    public const ECHARATYPE_ID named_rudo = ECHARATYPE_ID.named01;
    public const ECHARATYPE_ID named_blackknight = ECHARATYPE_ID.named02;
    public const ECHARATYPE_ID named_parutia = ECHARATYPE_ID.named03;
    public const ECHARATYPE_ID named_thui = ECHARATYPE_ID.named04;
    public const ECHARATYPE_ID named_kotoha = ECHARATYPE_ID.named05;
    public const ECHARATYPE_ID named_joshu = ECHARATYPE_ID.named06;
    public const ECHARATYPE_ID named_arisa = ECHARATYPE_ID.named07;
    public const ECHARATYPE_ID named_magi = ECHARATYPE_ID.named08;
    public const ECHARATYPE_ID named_tama = ECHARATYPE_ID.named09;
    public const ECHARATYPE_ID named_arisia2 = ECHARATYPE_ID.named10;
    public const ECHARATYPE_ID named_rudo2 = ECHARATYPE_ID.named11;
    public const ECHARATYPE_ID named_pusera = ECHARATYPE_ID.named12;
    public const ECHARATYPE_ID named_parutia2 = ECHARATYPE_ID.named13;
    public const ECHARATYPE_ID named_yurie = ECHARATYPE_ID.named14;
    public const ECHARATYPE_ID named_tumuki = ECHARATYPE_ID.named15;
    public const ECHARATYPE_ID named_joshu2 = ECHARATYPE_ID.named16;
    public const ECHARATYPE_ID named_jigu = ECHARATYPE_ID.named17;
    public const ECHARATYPE_ID named_yurie2 = ECHARATYPE_ID.named18;

    public const ECHARATYPE_ID gryphon = ECHARATYPE_ID.chara12;
    /// <summary>
    /// The spirits' members are not numbered in a row, so Spirits lists each one instead of testing
    /// a range.
    /// </summary>
    public const ECHARATYPE_ID windSpirit = ECHARATYPE_ID.chara38;
    public const ECHARATYPE_ID waterSpirit = ECHARATYPE_ID.chara40;
    public const ECHARATYPE_ID fireSpirit = ECHARATYPE_ID.chara41;

    public const ECHARATYPE_ID artifactGolem = ECHARATYPE_ID.enemy18;
    public const ECHARATYPE_ID nekokabe = ECHARATYPE_ID.enemy20;
    public const ECHARATYPE_ID boss_mamuru = ECHARATYPE_ID.enemy24;
    public const ECHARATYPE_ID hamster = ECHARATYPE_ID.enemy26;
    public const ECHARATYPE_ID boss_barou = ECHARATYPE_ID.enemy30;
    public const ECHARATYPE_ID harrowin = ECHARATYPE_ID.enemy33;
}

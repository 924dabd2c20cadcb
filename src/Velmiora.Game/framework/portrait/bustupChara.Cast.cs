/*
 * Converts between two index enums and portrait ids through an array for each, in which a
 * portrait's position is its index value. The way to a portrait reads the array, and the way back
 * searches it. An unlisted portrait gives -1, which the forward look-up turns into none.
 */
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

// Which portrait belongs to which named character, and to which of the heroine's costumes.
public partial class bustupChara
{
    /// <summary>
    /// Inserting or reordering entries changes which portrait the later indices mean, so a new one
    /// belongs at the end.
    /// </summary>
    static readonly EEventCharaGrp[] NamedPortraits =
    [
        EEventCharaGrp.arisia, EEventCharaGrp.rudo, EEventCharaGrp.blackKnight, EEventCharaGrp.parutia, EEventCharaGrp.tuohy,
        EEventCharaGrp.kotoha, EEventCharaGrp.joshu, EEventCharaGrp.arisa, EEventCharaGrp.magi, EEventCharaGrp.tama,
        EEventCharaGrp.arisia_btl, EEventCharaGrp.rudo_anniv, EEventCharaGrp.pusera, EEventCharaGrp.parutia2, EEventCharaGrp.yurie,
        EEventCharaGrp.tumuki, EEventCharaGrp.joshu_butler, EEventCharaGrp.jigu, EEventCharaGrp.yurie_haregi,
    ];

    static readonly EEventCharaGrp[] CostumePortraits =
        [EEventCharaGrp.velmiora_happy, EEventCharaGrp.velmiora_anniv, EEventCharaGrp.velmiora_haro];

    /// <summary>
    /// The cast to uint makes a negative index huge, so one comparison rejects both ends: -1 and 19
    /// both give none.
    /// </summary>
    public static EEventCharaGrp getEventCharaGrp_fromNamedChara_Index(NamedChara_Index named) =>
        (uint)named < NamedPortraits.Length ? NamedPortraits[(int)named] : EEventCharaGrp.none;

    public static NamedChara_Index getNamedCharaIndex_fromEventCharaGrp(EEventCharaGrp portrait) =>
        (NamedChara_Index)Array.IndexOf(NamedPortraits, portrait);

    public static EEventCharaGrp getEventCharaGrp_fromEXChara_Index(EXHomeChara_Index costume) =>
        (uint)costume < CostumePortraits.Length ? CostumePortraits[(int)costume] : EEventCharaGrp.none;

    public static EXHomeChara_Index getEXHomeCharaIndex_fromEventCharaGrp(EEventCharaGrp portrait) =>
        (EXHomeChara_Index)Array.IndexOf(CostumePortraits, portrait);
}

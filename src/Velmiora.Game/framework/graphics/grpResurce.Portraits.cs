/*
 * Finds the body, face and small picture of a portrait, and the size and anchor points to draw it
 * with. ReadPortraits, called from the constructor, fills resBustupData and then PortraitRows from
 * two text tables. Values from illust1 upward are illustrations: they take picture and size from
 * strThankyouIllustData instead of the chara folder and the portrait table.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.EEventGrp;

namespace Velmiora.Game.Framework;

// Portraits, and the thank-you illustrations that are shown in a portrait's place.
partial class grpResurce
{
    /// <summary>
    /// Row n belongs to illust1 + n, so the order must follow EEventCharaGrp; an illustration past
    /// the last row throws.
    /// </summary>
    static readonly ThankyouIllustData[] strThankyouIllustData =
    [
        new(thankyou_01, 0.6f), new(thankyou_02, 0.8f), new(thankyou_03, 0.78f), new(thankyou_04, 0.78f),
        new(thankyou_05, 0.78f), new(thankyou_06, 0.72f), new(thankyou_07, 0.78f), new(thankyou_08, 1.16f),
        new(thankyou_09, 0.78f), new(thankyou_10, 0.65f), new(thankyou_11, 0.7f),
    ];

    readonly Dictionary<EEventCharaGrp, BustupData> resBustupData = [];

    /// <summary>The portrait table: a row for each name that a portrait goes by.</summary>
    public IReadOnlyList<bustupChara.strBustupData> PortraitRows { get; private set; } = [];

    public static bool IsIllustration(EEventCharaGrp portrait) => portrait >= EEventCharaGrp.illust1;

    public ThankyouIllustData getThankyouIllustData(EEventCharaGrp illustration) =>
        strThankyouIllustData[illustration - EEventCharaGrp.illust1];

    public Picture? getBustupGrp(EEventCharaGrp portrait) =>
        IsIllustration(portrait) ? getEventPicture(getThankyouIllustData(portrait).picture) : PortraitFile(portrait, "body");

    /// <summary>
    /// A portrait without a table row is drawn at size 1.
    /// </summary>
    public float getBustupGrp_size(EEventCharaGrp portrait) =>
        IsIllustration(portrait) ? getThankyouIllustData(portrait).size : resBustupData.GetValueOrDefault(portrait)?.bustupSize ?? 1;

    /// <summary>The face that a portrait wears when no expression is asked for; most are drawn into the body itself.</summary>
    public Picture? getBustupFaceGrp_default(EEventCharaGrp portrait) =>
        IsIllustration(portrait) ? null : Picture.Find($"chara/{portrait}/default");

    /// <summary>Null when the portrait has no such expression. The resting face is part of the portrait itself.</summary>
    public Picture? getBustupFaceGrp(EEventCharaGrp portrait, BUSTUP_FACE_TYPE face) =>
        face == BUSTUP_FACE_TYPE.none ? null : Picture.Find($"chara/{portrait}/{face}");

    /// <summary>
    /// An illustration without a small picture of its own falls back to the full one.
    /// </summary>
    public Picture? getMiniFaceGrp(EEventCharaGrp portrait) =>
        IsIllustration(portrait) ? Picture.Find($"illust/mini/{getThankyouIllustData(portrait).picture}") ?? getBustupGrp(portrait)
        : PortraitFile(portrait, "mini");

    /// <summary>
    /// Negative values stand for no portrait and give null before a file name is built.
    /// </summary>
    static Picture? PortraitFile(EEventCharaGrp portrait, string file) => portrait < 0 ? null : Picture.Load($"chara/{portrait}/{file}");

    static Vec2 Pair(string[] cells, int first) => (Number(cells[first]), Number(cells[first + 1]));

    /// <summary>
    /// The portraits table must be read first, because PortraitRow looks up its places while the
    /// names are being read.
    /// </summary>
    void ReadPortraits()
    {
        // Cells: name, size, then x and y of pivot, pivot_up and face_pos. An unknown name makes
        // Enum.Parse throw.
        foreach (string[] cells in TableRows("portraits"))
            resBustupData[Enum.Parse<EEventCharaGrp>(cells[0])] = new(Number(cells[1]), Pair(cells, 2), Pair(cells, 4), Pair(cells, 6));
        PortraitRows = [.. TableRows("portrait_names").Select(PortraitRow)];
    }

    bustupChara.strBustupData PortraitRow(string[] cells)
    {
        // Several names may share one portrait. A row with more than two cells brings its own
        // pivot in cells 2 and 3 and gets a null face position; a shorter row takes both from the
        // portrait's entry.
        var id = Enum.Parse<EEventCharaGrp>(cells[1]);
        var place = resBustupData.GetValueOrDefault(id) ?? new BustupData(1, default, default, default);
        return cells.Length > 2
            ? new(cells[0], id, Pair(cells, 2), place.pivot_up, null)
            : new(cells[0], id, place.pivot, place.pivot_up, place.face_pos);
    }

    public readonly record struct ThankyouIllustData(EEventGrp picture, float size);

    sealed record BustupData(float bustupSize, Vec2 pivot, Vec2 pivot_up, Vec2 face_pos);
}

using Velmiora.Engine;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.EEventCharaGrp;

namespace Velmiora.Game.Framework;

// Look-ups in the portrait table. Several names may share a portrait; a look-up by portrait takes the first.
public partial class bustupChara
{
    static readonly strEventCharaData[] eventcharaData =
    [
        new(butler, 0.5f, (0.5f, -0.5f)),
        new(nyabee, 0.5f, (0.5f, -0.5f)),
        new(guregoru, 0.95f, (0.5f, 0.22f)),
        new(guregoru_old, 0.95f, (0.5f, 0.22f)),
        new(parutia, 0.7f, (0.4745f, -0.2f)),
        new(syennekoron, 0.5f, (0.5f, -0.5f)),
    ];

    public static IReadOnlyList<strBustupData> bustupData => grpResurce.singleton.PortraitRows;

    public static int GetBustupDataID(string name) => IndexOf(row => row.name == name);

    public static int GetBustupDataID(EEventCharaGrp chara) => IndexOf(row => row.ID == chara);

    public static EEventCharaGrp getBustupID(string name) => GetBustupDataID(name) is >= 0 and var row ? bustupData[row].ID : none;

    public static string getBustupName(EEventCharaGrp chara) => GetBustupDataID(chara) is >= 0 and var row ? bustupData[row].name : "";

    /// <summary>The name without its costume.</summary>
    public static string getBustupName_pure(EEventCharaGrp chara) => getBustupName(chara switch
    {
        velmiora_happy or velmiora_anniv => velmiora,
        arisia_btl => arisia,
        rudo_anniv => rudo,
        parutia2 => parutia,
        joshu_butler => joshu,
        _ => chara,
    });

    /// <summary>The heroine's row for a portrait that has none.</summary>
    public static strBustupData getBustupData(EEventCharaGrp chara) => bustupData[Math.Max(0, GetBustupDataID(chara))];

    /// <summary>The size and pivot that a portrait has on the story stage only, if they differ.</summary>
    public static strEventCharaData? getEventCharaData(EEventCharaGrp chara) => Array.Find(eventcharaData, row => row.ID == chara);

    public static float getBattleEndScene_Size(EEventCharaGrp chara) => chara switch
    {
        butler => 0.95f,
        parutia or joshu => 0.92f,
        pusera => 0.9f,
        _ => 1,
    };

    public static float getBattleEndScene_offsetX(EEventCharaGrp chara) => chara == pusera ? 100 : 0;

    public static float getBattleEndScene_offsetY(EEventCharaGrp chara) => chara switch
    {
        blackKnight => -15,
        tuohy => -25,
        joshu => -50,
        magi => -40,
        tama or tumuki => -30,
        arisia_btl => -85,
        pusera => 105,
        jigu => -170,
        yurie_haregi => -20,
        _ => 0,
    };

    static int IndexOf(Func<strBustupData, bool> matches) =>
        bustupData.Index().FirstOrDefault(row => matches(row.Item), (Index: -1, Item: default)).Index;

    /// <param name="face_pos">From the picture's centre to the expression's; null for a row that shows no expressions.</param>
    public readonly record struct strBustupData(string name, EEventCharaGrp ID, Vec2 pivot, Vec2 pivot_up, Vec2? face_pos);

    public sealed record strEventCharaData(EEventCharaGrp ID, float overwrite_Size, Vec2 overwrite_Pivot);
}

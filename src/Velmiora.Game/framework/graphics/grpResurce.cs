using System.Globalization;
using System.Runtime.CompilerServices;
using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>Where every screen gets its pictures. A picture's file is named as the enumeration member that stands for it.</summary>
public sealed partial class grpResurce
{
    /// <summary>Where the creatures' pictures are, with the ink that plates stand them on (<see cref="InkTable"/>).</summary>
    public const string CreatureFolder = "monster";

    const float PlateZoom = 0.8f;
    const float BattleZoom = 1.6f;

    readonly Dictionary<int, GrpData> resBattleCharaGrp = [];

    public grpResurce()
    {
        singleton = this;
        foreach (string[] cells in TableRows("figures"))
        {
            var figure = Picture.Load($"{CreatureFolder}/{cells[1]}");
            resBattleCharaGrp[(int)Number(cells[0])] =
                new GrpData(
                    figure.Scaled(PlateZoom), figure.Scaled(BattleZoom), Number(cells[2]), Number(cells[3]), Number(cells[4]) * BattleZoom);
        }
        ReadPortraits();
    }

    public enum DNAPLATE_TYPE { normal, awake, black }

    public static grpResurce singleton { get; private set; } = null!;

    public bool HasBattleCharaGrp(int picture) => resBattleCharaGrp.ContainsKey(picture);

    /// <param name="picture">The picture number of the character table.</param>
    public GrpData getBattleCharaGrp(int picture) => resBattleCharaGrp[picture];

    public Picture? getBG(BG_TYPE bg) => Named("bg", bg);

    public Picture? getBtlBG(BTLBG_TYPE bg) => Named("bg/battle", bg);

    public Picture? getEventPicture(EEventGrp picture) => Named("illust", picture);

    public Picture? getEventLogo(EEVENTQUEST_INDEX quest) => Named("illust/logo", quest);

    public Picture? getTutoPicture(TUTO_PICTURE picture) => Named("tuto", picture);

    public Picture? getBookPicture(EBookGrp picture) => Named("magazine", picture);

    /// <summary>Whether the pictures that the game starts with are at hand. They ship with the game, so they always are.</summary>
    public bool checkAssetBundle_first() => true;

    /// <summary>Whether the magazine's pictures are at hand. They ship with the game, so they always are.</summary>
    public bool checkAssetBundle_magazine() => true;

    /// <summary>Whether the event pictures are at hand; like the magazine's, they ship with the game.</summary>
    public bool checkAssetBundle_event() => true;

    public Picture? getItemGrp(InventoryType item) => Named("icon/item", item);

    public Picture? getArtifactGrp(artifactType artifact) => Named("icon/artifact", artifact);

    public Picture? getEventArtifactGrp(eventArtifactType artifact) => Named("icon/eventartifact", artifact);

    public Picture? getTreasureBox(TREASURE_TYPE box) => Named("icon/box", box);

    public Picture? getSoulStone(Chara_Rare rare) => Named("icon/soulstone", rare);

    public Picture? getBattleDebufIcon(BattleCharaDebuff status) => Named("icon/status", status);

    public Picture? getArtifactCollection(ARTIFACTCOLLECTION_TYPE course) => Named("icon/course", course);

    public Picture? getMineGameItem(MINEGAME_ITEM tool) => Named("icon/tool", tool);

    public Picture getAttributeIcon(Chara_Attribute attribute) => Named("icon/attribute", attribute) ?? Picture.Load("icon/attribute/none");

    public Picture getFavoriteStar(int mark) => Picture.Load($"icon/mark/favorite{mark}");

    public Picture getFavoriteStar_Back(int mark) => Picture.Load($"icon/mark/back{Math.Clamp(mark, 0, 1)}");

    public Picture getRareStar(bool awakened) => Picture.Load(awakened ? "icon/mark/star_awake" : "icon/mark/star");

    /// <summary>The frame of a rarity, counted from 1.</summary>
    public Picture? getPlateWaku(int rare) => rare < 1 ? null : Picture.Load($"icon/frame/rare{rare}");

    public Picture getPlateWaku_minegame() => Picture.Load("icon/frame/mine");

    public Picture getPoisonBuffIcon(bool strong) => Picture.Load(strong ? "icon/status/poison_strong" : "icon/status/poison_normal");

    public Picture? getCommandBuffIcon(DNAType skill) => skill switch
    {
        DNAType.ALLGUARD => Picture.Load("icon/status/allguard_command"),
        DNAType.TAILWIND => Picture.Load("icon/status/tailwind_command"),
        _ => null,
    };

    /// <summary>Null for "none", and for any other negative value.</summary>
    static Picture? Named<T>(string folder, T member) where T : struct, Enum => Files<T>.Of(folder, member);

    static IEnumerable<string[]> TableRows(string table) =>
        exceldata.Rows(Content.ReadText($"tables/{table}.txt") ?? "").Select(row => row.Cells);

    static float Number(string cell) => float.Parse(cell, CultureInfo.InvariantCulture);

    /// <summary>The pictures of one enumeration, kept so that asking in every frame builds no file names.</summary>
    static class Files<T> where T : struct, Enum
    {
        static readonly Dictionary<T, Picture?> Known = [];

        public static Picture? Of(string folder, T member)
        {
            if (Known.TryGetValue(member, out var picture))
                return picture;
            // -1 and a number that no member has stand for nothing, and so have no picture.
            bool isMember = Unsafe.BitCast<T, int>(member) >= 0 && Enum.IsDefined(member);
            return Known[member] = isMember ? Picture.Load($"{folder}/{member}") : null;
        }
    }
}

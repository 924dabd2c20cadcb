/*
 * Holds what sets one event's screen apart from another's: the host with its place, size and face,
 * the logo's height, the background, the music and whether its dungeon pays layer rewards. LookOf
 * picks an entry by the event's number. Start passes the entry to ShowLook and plays its music,
 * and ShowProgress reads isStageBonus to decide whether the reward window shows. An entry without
 * a face passes BUSTUP_FACE_TYPE.none on to ChangeFace.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.EEventCharaGrp;

namespace Velmiora.Game.Battle;

// How each event dresses the screen.
public sealed partial class eventBtlMainRoot
{
    /// <summary>By <see cref="EEVENTQUEST_INDEX"/>.</summary>
    static readonly strEventMainChara_Data[] EventMainCharaData_List =
    [
        new(kotoha, (-208, 420), 1, 754, BG_TYPE.road, BGM_TYPE.BattleStart, true),
        new(joshu, (-208, 360), 1, 754, BG_TYPE.road, BGM_TYPE.BattleStart, true),
        new(arisa, (-208, 440), 1, 792, BG_TYPE.coliseum, BGM_TYPE.quoddle_main, true),
        new(velmiora_happy, (-280, 440), 1, 745, BG_TYPE.velmiora_room, BGM_TYPE.Ceremony, false),
        new(parutia, (-280, 320), 1, 783, BG_TYPE.velmiora_room, BGM_TYPE.nigiyaka, false),
        new(tama, (-280, 420), 1, 757, BG_TYPE.iseki_in, BGM_TYPE.brisvane_op, true),
        new(tuohy, (-280, 395), 1, 783, BG_TYPE.forest, BGM_TYPE.nigiyaka, false),
        new(rudo_anniv, (-280, 420), 1, 757, BG_TYPE.road_to_cave, BGM_TYPE.Ceremony, true),
        new(magi, (-280, 395), 1, 783, BG_TYPE.forest, BGM_TYPE.nigiyaka, false),
        new(pusera, (-220, 340), 0.85f, 740, BG_TYPE.village, BGM_TYPE.nigiyaka, true),
        new(arisia_btl, (-297, 346), 0.95f, 783, BG_TYPE.forest, BGM_TYPE.nigiyaka, false),
        new(parutia2, (-325, 314), 1.06f, 763, BG_TYPE.room, BGM_TYPE.nigiyaka, true),
        new(velmiora, (-297, 346), 0.95f, 760, BG_TYPE.shop, BGM_TYPE.nigiyaka, false, BUSTUP_FACE_TYPE.fun),
        new(yurie, (-297, 346), 0.9f, 783, BG_TYPE.forest, BGM_TYPE.nigiyaka, false),
        new(tumuki, (-300, 320), 0.87f, 754, BG_TYPE.road, BGM_TYPE.BattleStart, true),
        new(pusera, (-220, 340), 0.85f, 783, BG_TYPE.forest, BGM_TYPE.nigiyaka, false),
        new(joshu_butler, (-244, 370), 0.9f, 724, BG_TYPE.rich_hole, BGM_TYPE.nigiyaka, true),
        new(jigu, (-305, 320), 0.9f, 765, BG_TYPE.iseki_in, BGM_TYPE.BattleStart, true),
        new(velmiora_haro, (-265, 345), 0.9f, 762, BG_TYPE.iseki_in, BGM_TYPE.BattleStart, true),
        new(yurie_haregi, (-265, 345), 0.9f, 762, BG_TYPE.Plate, BGM_TYPE.nigiyaka, true),
    ];

    /// <summary>
    /// The entries carry no key, so their order must follow the enum's numbers: the event with
    /// value 0 gets the first entry. The 20 entries cover 0 to 19, and any other number throws
    /// IndexOutOfRangeException. A new event needs its entry at its own number, and one inserted in
    /// the middle would shift the looks of the events after it.
    /// </summary>
    public static strEventMainChara_Data LookOf(EEVENTQUEST_INDEX quest) => EventMainCharaData_List[(int)quest];

    /// <param name="charaPos">The top of the host's head.</param>
    /// <param name="isStageBonus">The event's dungeon shows the deepest layer reached and pays for every tenth.</param>
    public sealed record strEventMainChara_Data(
        EEventCharaGrp charaGrp, Vec2 charaPos, float charaSize, float logoY, BG_TYPE bg, BGM_TYPE bgm, bool isStageBonus,
        BUSTUP_FACE_TYPE face = BUSTUP_FACE_TYPE.none);
}

using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

// How main-story stages are numbered, and when the story has introduced a named character.
partial class gameRoot
{
    const int StagesPerChapter = 3;

    /// <summary>The stages of the awakening event that unlock awakening and bring in ツムキ.</summary>
    const int AwakeningStages = 5;

    /// <summary>The main-story stage whose clearing introduces the character.</summary>
    static readonly Dictionary<NamedChara_Index, ESTAGE_ID> strReleaseStoryData = new()
    {
        [NamedChara_Index.arisia] = ESTAGE_ID.stg2_3,
        [NamedChara_Index.rudo] = ESTAGE_ID.stg2_3,
        [NamedChara_Index.kotoha] = ESTAGE_ID.stg7_3,
        [NamedChara_Index.parutia] = ESTAGE_ID.stg8_3,
        [NamedChara_Index.magi] = ESTAGE_ID.stg16_1,
        [NamedChara_Index.blackKnight] = ESTAGE_ID.stg18_3,
        [NamedChara_Index.tuohy] = ESTAGE_ID.stg23_3,
        [NamedChara_Index.joshu] = ESTAGE_ID.stg25_3,
        [NamedChara_Index.arisia2] = ESTAGE_ID.stg29_3,
        [NamedChara_Index.yurie] = ESTAGE_ID.stg37_3,
    };

    /// <summary>The event whose story introduces the character.</summary>
    static readonly Dictionary<NamedChara_Index, EEVENTQUEST_INDEX> DebutEvents = new()
    {
        [NamedChara_Index.arisa] = EEVENTQUEST_INDEX.event03,
        [NamedChara_Index.tama] = EEVENTQUEST_INDEX.event05,
        [NamedChara_Index.rudo2] = EEVENTQUEST_INDEX.event06,
        [NamedChara_Index.pusera] = EEVENTQUEST_INDEX.event07,
        [NamedChara_Index.joshu2] = EEVENTQUEST_INDEX.event09,
        [NamedChara_Index.jigu] = EEVENTQUEST_INDEX.event10,
        [NamedChara_Index.yurie2] = EEVENTQUEST_INDEX.event12,
    };

    /// <summary>The number of a chapter's stage, from 0. The first chapter has only one.</summary>
    public static int getStageNo(int chapter, int stage) => chapter switch
    {
        <= 0 => -1,
        1 => 0,
        _ => (chapter - 2) * StagesPerChapter + stage,
    };

    /// <summary>A stage as the player knows it: "1", "2-1", "2-2" and so on.</summary>
    public static string getMainStoryName(ESTAGE_ID stage)
    {
        var (chapter, step) = Math.DivRem((int)stage - 1, StagesPerChapter);
        return stage == ESTAGE_ID.stg1 ? "1" : $"{chapter + 2}-{step + 1}";
    }

    /// <summary>Whether the awakening event has been played far enough for monsters to be awakened.</summary>
    public static bool IsAwakeningUnlocked() => (int)Save.Quest.getEventQuest_ClearStage(EEVENTQUEST_INDEX.eventAwake) >= AwakeningStages;

    /// <summary>Whether the player has met the character, in a story or by owning them.</summary>
    public bool isNamedChara_Appear(NamedChara_Index named) =>
        Save.Named.isCharaHave(named)
        || (strReleaseStoryData.TryGetValue(named, out var stage) && stage < Save.Quest.getClearStage_mainstory())
        || (DebutEvents.TryGetValue(named, out var quest) && Save.Story.getEventQuest_Read(quest) > 0)
        || (named == NamedChara_Index.tumuki && IsAwakeningUnlocked());
}

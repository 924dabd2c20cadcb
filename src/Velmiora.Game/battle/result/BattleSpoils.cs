/*
 * Works out what a battle pays, then pays it and records the progress. Of chooses the prizes by
 * quest type and makes the random draws, so the screen can show them before anything is saved.
 * Grant later pays those same prizes and runs the quest's own rewardGet step, which moves the save
 * on and may name a story. Of reads the stage as it stands before that step, so it has to come
 * first. Grant keeps no note of having paid, so it must be called once per battle.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Game.Battle;

/// <summary>What a won battle pays. It is decided once, so that the result screen grants exactly what it showed.</summary>
public sealed record BattleSpoils(QuestType Quest, Prize? First = null, Prize? Second = null)
{
    const int TowerMonsterFloor = 60;
    /// <summary>
    /// Compared with a draw out of 10000, so about one battle in five pays: 1999 does, 2000 does
    /// not.
    /// </summary>
    const int GolemEnergyChance = 2000;
    /// <summary>
    /// A float, so that dividing the party size by it keeps the fraction.
    /// </summary>
    const float PlainPartySize = 9;
    const float MostPartyBonus = 1.75f;

    /// <summary>A soul for the stock, in place of an item.</summary>
    public ECHARATYPE_ID Monster { get; init; } = ECHARATYPE_ID.none;

    /// <summary>The factor that a large party earned in an event dungeon.</summary>
    public float PartyBonus { get; init; } = 1;

    /// <summary>The layer that an event dungeon's run reached; none for a run that was given up.</summary>
    public int? Layer { get; init; }

    static saveData Save => saveData.singleton;

    static gameRoot Root => gameRoot.singleton;

    /// <summary>
    /// The guarded tower arm must stand before the plain one, or the monster floor would never be
    /// reached. The stored stage is one behind the floor being cleared, so 59 means floor 60.
    /// </summary>
    public static BattleSpoils Of(QuestType quest) => quest switch
    {
        QuestType.mainStory => InitWin_main(),
        QuestType.Challenge => InitWin_challenge(),
        QuestType.artifactCollection => new(quest, null, Rng.Range(0, 10000) < GolemEnergyChance ? new Prize(golemEnergy, 1) : null),
        QuestType.tower when Save.Quest.getTower_NowStage() + 1 == TowerMonsterFloor => new(quest) { Monster = ECHARATYPE_ID.metamon2 },
        QuestType.tower => new(quest, mainstoryEnd_Root.getTowerReward()),
        QuestType.event_normal or QuestType.limitevent_normal or QuestType.eventAwake_normal => InitWin_event_normal(quest),
        QuestType.event_dungeon or QuestType.limitevent_dungeon or QuestType.eventAwake_dungeon => EventDungeon(quest),
        _ => new(quest),
    };

    /// <summary>Pays out and records the progress. Returns the story that follows, if any.</summary>
    public eventFileName Grant()
    {
        Pay(First);
        Pay(Second);
        // A soul is no Prize, so Pay can't handle it and it goes to the inventory here.
        if (Monster != ECHARATYPE_ID.none)
            Save.Inventory.addMonster(Monster, 0);
        return Quest switch
        {
            QuestType.mainStory => rewardGet_mainstory(),
            QuestType.Challenge => rewardGet_challenge(),
            QuestType.artifactCollection => rewardGet_artifactCollection(),
            QuestType.tower => rewardGet_tower(),
            QuestType.event_normal or QuestType.limitevent_normal or QuestType.eventAwake_normal => rewardGet_eventNormal(),
            QuestType.event_dungeon or QuestType.limitevent_dungeon or QuestType.eventAwake_dungeon => rewardGet_eventDangeon(),
            _ => eventFileName.none,
        };
    }

    static BattleSpoils InitWin_main()
    {
        // This win is not recorded yet, so stage 0 is the very first one. It pays 1000 gold and
        // the ordinary material, while stage 6 pays 50 magic stones and the high one.
        int stage = (int)Save.Quest.getClearStage_mainstory();
        var material = isReward_material_storyHigh(stage) ? material_storyHigh : material_story;
        return new(QuestType.mainStory, stage == 0 ? new Prize(gold, 1000) : new Prize(magicstone, 50), new(material, 1));
    }

    /// <summary>
    /// 0 % 6 is also 0, so stage 0 has to be ruled out separately; 6, 12 and 18 qualify.
    /// </summary>
    static bool isReward_material_storyHigh(int stage) => stage != 0 && stage % 6 == 0;

    /// <summary>A trial pays nothing, and a challenge already beaten pays less.</summary>
    static BattleSpoils InitWin_challenge()
    {
        // rewardGet_challenge makes the same test, so a trial neither pays nor moves the progress.
        if (Root.isChallenge_Trial())
            return new(QuestType.Challenge);
        // A level other than 0 means the challenge was beaten before.
        if (Save.Quest.getChallengeStage_CurrentLV() != 0)
            return new(QuestType.Challenge, new(evoStone, 10), new(gold, 100));
        var stage = Save.Quest.getClearStage_challenge();
        var row = battleStageDara_excel.singleton.getData_challenge(stage);
        return new(QuestType.Challenge, new(magicstone, (int)stage < 10 ? 150 : 50), new(row.reward, row.reward_num));
    }

    /// <summary>The awakening event's stages pay fewer magic stones.</summary>
    static BattleSpoils InitWin_event_normal(QuestType quest) =>
        new(quest, new(magicstone, quest == QuestType.eventAwake_normal ? 50 : 100), new(eventSoul, 20));

    static BattleSpoils EventDungeon(QuestType quest)
    {
        // Returning here leaves Layer null, which keeps a run that was given up from being offered
        // as a record.
        if (Root.isBattle_RetireFlag())
            return new(quest, new(eventPoint, 1), new(eventSoul, 1));
        int layer = Save.Quest.getClearLV_itemworld();
        int souls = layer <= 6 ? Rng.Range(1, 5) : Rng.Range(25, 40);
        // The layer is a stored count, so the points stop at the most an int holds rather than wrapping below nothing.
        int points = Stored.Sum(Stored.Sum(layer, layer / 5), layer / 10);
        // A ticket run earns no bonus. Otherwise 9 members or fewer give 1, 12 give 1.33, and 16
        // would give 1.78 but stop at 1.75.
        float bonus = Save.Quest.isUseTicket_itemworld() ? 1 : Math.Clamp(Save.Party.getNum(false) / PlainPartySize, 1, MostPartyBonus);
        // The casts drop the fraction: 32 points with 12 members come to 42.67 and pay 42.
        return new(quest, new(eventPoint, (int)(bonus * points)), new(eventSoul, (int)(bonus * souls)))
        {
            PartyBonus = bonus,
            Layer = layer,
        };
    }

    static void Pay(Prize? prize)
    {
        // The pattern doesn't match null, so a missing prize ends here; otherwise it unpacks the
        // item and the count.
        if (prize is not var (item, count))
            return;
        // Event points and souls are kept with the current event quest, not in the inventory.
        if (item == eventPoint)
            Save.Quest.addCurrentEventQuest_point(count);
        else if (item == eventSoul)
            Save.Quest.addCurrentEventQuest_soul(count);
        else
            Save.Inventory.addResource(item, count);
    }

    static eventFileName rewardGet_mainstory()
    {
        // Read before the stage is advanced, or the story of the next stage would be returned.
        var stage = battleStageDara_excel.singleton.getData_mainstory(QuestType.mainStory, Save.Quest.getClearStage_mainstory());
        Save.Quest.addClearStage_mainstory();
        return stage.clearStory;
    }

    static eventFileName rewardGet_challenge()
    {
        if (Root.isChallenge_Trial())
            return eventFileName.none;
        // The stage and the first-clear test are both taken before the progress changes, because
        // the story below still depends on them.
        var stage = Save.Quest.getClearStage_challenge();
        bool isFirstClear = Save.Quest.getChallengeStage_CurrentLV() == 0;
        // Replayable challenges go up a level and stay on their stage; the others move on to the
        // next stage.
        if (ReplayChallenges.Includes(stage))
            Save.Quest.addChallengeStage_CurrentLV();
        else
            Save.Quest.addClearStage_challenge();
        return isFirstClear ? battleStageDara_excel.singleton.getData_challenge(stage).clearStory : eventFileName.none;
    }

    static eventFileName rewardGet_artifactCollection()
    {
        Save.Artifact.addArtifactCollection_point(Root.getArtifactCollection_currentType(), Root.getArtifactCollection_point());
        const eventFileName Story = eventFileName.artifactcollection_second;
        // The story is returned after each win until the save marks it as read.
        return Save.Story.isStoryRead(Story) ? eventFileName.none : Story;
    }

    static eventFileName rewardGet_tower()
    {
        // The floor is recorded before the tower is tested for completion. In easy mode a
        // completed tower is announced but not counted.
        Save.Quest.setTower_addStage();
        if (TowerSceneRoot.isClearTower())
        {
            if (!Save.Quest.getTower_EasyMode())
                Save.Quest.addTower_ClearNum();
            Root.setTowerClearAnnouns(true);
        }
        return eventFileName.none;
    }

    /// <summary>A run that went deeper than any before it sets the event's record. No story follows a dungeon.</summary>
    eventFileName rewardGet_eventDangeon()
    {
        if (Layer is { } layer)
            Save.Quest.setCurrentEventQuest_maxDangeonClearLV(layer);
        return eventFileName.none;
    }

    eventFileName rewardGet_eventNormal()
    {
        if (Quest == QuestType.limitevent_normal)
            Save.Story.setEventQuest_Read(Save.Backend.getCurrentEventQuest(), Save.Quest.getClearStage_currentMode() + 2);
        // The story is fetched before the clear is recorded, while the current stage is still the
        // one just won.
        var story = battleStageDara_excel.singleton.getData_currentMode().clearStory;
        Save.Quest.addCurrentEventQuest_ClearStage();
        return story;
    }
}

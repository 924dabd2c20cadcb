/*
 * Checks what loading does with a stored save that is broken, incomplete or out of range. Tests
 * write changed JSON into SaveFile and call Start on it, which loads the records one after
 * another. There are three outcomes: damage stops the load and blocks all writing, a remembered
 * menu choice is repaired and saved, and gaps such as short arrays are filled. AssertLoadStopsAt
 * checks the first outcome, Load demands that loading succeeds, and the JSON helpers at the end
 * build the changed texts. A change to a record's range or to the load order has to be matched in
 * the rows here.
 */
using System.Text.Json.Nodes;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.saveData;

namespace Velmiora.Tests.Data;

public sealed class DamagedSaveTests : GameFixture
{
    /// <summary>
    /// lastGood is the record loaded just before the damaged one, so the rows also fix the load
    /// order: DNA expects Party, and Quest expects DNA. Tuto expects Artifact although Artifact
    /// itself loads later, after monsterData, so there the marker still has its starting value. A
    /// null text stands for a record that is not stored at all. Dates are checked as a whole: month
    /// 13, 30 February and a year without month and day are damage. A monster record from which no
    /// monster can be kept is damage too.
    /// </summary>
    [Theory]
    [InlineData("Party", null, savedataType.CharaSave)]
    [InlineData("Tuto", "", savedataType.Artifact)]
    [InlineData("Inventory", "null", savedataType.Tuto)]
    [InlineData("DNA", """{"m_DNAExp":[1,2""", savedataType.Party)]
    [InlineData("Backend", """{"playerID":7}""", savedataType.ServerAction)]
    [InlineData("CharaSave", """{"m_CharaSaveData":[{"charaType":400}]}""", savedataType.CharaSeed)]
    [InlineData("CharaSave", "{}", savedataType.CharaSeed)]
    [InlineData("CharaSave", """{"m_CharaSaveData":[{"charaType":-1},{"charaType":60}]}""", savedataType.CharaSeed)]
    [InlineData("CharaSeed", """{"m_ReserveSeed":[{"charaType":-7}]}""", savedataType.Named)]
    [InlineData("CharaSeed", """{"ReserveSeed_year":2025,"ReserveSeed_month":13,"ReserveSeed_day":1}""", savedataType.Named)]
    [InlineData("unpackTreasure", """{"m_Unpack":[{"treasure_type":1}]}""", savedataType.Inventory)]
    [InlineData("Quest", """{"itemworld_playdata":{"isTime":true}}""", savedataType.DNA)]
    [InlineData("Daily", """{"login_year":2025,"login_month":2,"login_day":30}""", savedataType.Present)]
    [InlineData("MineGame", """{"minetime_year":2025}""", savedataType.Backend)]
    public void ADamagedRecordStopsTheLoadAndNothingIsWrittenAfterwards(string key, string? text, savedataType lastGood)
    {
        if (text == null)
            SaveFile.Delete(key);
        else
            SaveFile.SetString(key, text);
        AssertLoadStopsAt(key, lastGood);
    }

    /// <summary>A value that picks an entry of a table, a picture or an enumeration, set outside what there is.</summary>
    [Theory]
    [InlineData("Tuto", "tutoCapter", 9, savedataType.Artifact)]
    [InlineData("Inventory", "DailyBonus_Count", 7, savedataType.Tuto)]
    [InlineData("Inventory", "treasureDrop_index", -1, savedataType.Tuto)]
    [InlineData("unpackTreasure", "m_Unpack.1.treasure_type", 22, savedataType.Inventory)]
    [InlineData("monsterData", "monsterSoulData.4.SoulLV", -2, savedataType.unpackTreasure)]
    [InlineData("Artifact", "m_ArtifactLV.3", -2, savedataType.monsterData)]
    [InlineData("Named", "CharaData.0.GetRank", -5, savedataType.Artifact)]
    [InlineData("CharaSeed", "m_ReserveSeed_Mode.2", 4, savedataType.Named)]
    [InlineData("CharaSeed", "m_CharaSeed.0.DNA.1", 900, savedataType.Named)]
    [InlineData("CharaSeed", "m_CharaSeed.0.newFavorite", 11, savedataType.Named)]
    [InlineData("CharaSave", "m_CharaSaveData.1.DNA.5.type", -3, savedataType.CharaSeed)]
    [InlineData("CharaSave", "m_CharaSaveData.2.newFavorite", -1, savedataType.CharaSeed)]
    [InlineData("Quest", "type", 11, savedataType.DNA)]
    [InlineData("Quest", "itemworld.seed_index", 119, savedataType.DNA)]
    [InlineData("Quest", "itemworld_playdata.MamuruChara", 150, savedataType.DNA)]
    [InlineData("Quest", "mainstory.clearStage", 125, savedataType.DNA)]
    [InlineData("Quest", "mainstory.challengeStage", 14, savedataType.DNA)]
    [InlineData("Quest", "mainstory.towerStage", 101, savedataType.DNA)]
    [InlineData("Quest", "mainstory.eventData.1.Stage", -1, savedataType.DNA)]
    [InlineData("Mission", "mainmission_clearIndex", -1, savedataType.Setting)]
    [InlineData("Mission", "mainmission_clearIndex", 10000, savedataType.Setting)]
    [InlineData("Present", "presentData.0.reward_type", 72, savedataType.Info)]
    [InlineData("Daily", "skillshop_data.3", 1090, savedataType.Present)]
    [InlineData("Daily", "skillshop_data.2", -1, savedataType.Present)]
    [InlineData("Backend", "eventQuest", 20, savedataType.ServerAction)]
    [InlineData("Backend", "pickupData.1.nextChara", 19, savedataType.ServerAction)]
    // Numbers: a stock below zero, a level beyond the tables, a counter that would pick a reward, a float that is no number.
    [InlineData("Inventory", "inventory.0", -1, savedataType.Tuto)]
    [InlineData("Inventory", "monster.12", -1, savedataType.Tuto)]
    [InlineData("Inventory", "treasureStockNum.1", -3, savedataType.Tuto)]
    [InlineData("DNA", "m_DNAExp.8", -1, savedataType.Party)]
    [InlineData("MineGame", "itemNum.1", -1, savedataType.Backend)]
    [InlineData("MineGame", "miniStamina", 4, savedataType.Backend)]
    [InlineData("Guerrilla", "nekoSyenron", -1, savedataType.Daily)]
    [InlineData("Daily", "comeback_login", 6, savedataType.Present)]
    [InlineData("Mission", "progressNum.0", -1, savedataType.Setting)]
    [InlineData("Present", "presentData.0.reward_num", -9, savedataType.Info)]
    [InlineData("CharaSave", "m_CharaSaveData.0.LV", int.MaxValue, savedataType.CharaSeed)]
    [InlineData("CharaSave", "m_CharaSaveData.0.LVadd", 11, savedataType.CharaSeed)]
    [InlineData("CharaSave", "m_CharaSaveData.0.DNA.5.value", -1, savedataType.CharaSeed)]
    [InlineData("CharaSeed", "m_ReserveSeed.0.charaType", -1, savedataType.Named)]
    [InlineData("CharaSeed", "m_CharaSeed.0.Awake", 2, savedataType.Named)]
    [InlineData("Artifact", "m_ArtifactLV.3", artifactData.HighestArtifactLV + 1, savedataType.monsterData)]
    [InlineData("Named", "CharaData.2.Bonus_Speed", -1, savedataType.Artifact)]
    [InlineData("Named", "CharaData.2.Bonus_HP", int.MaxValue, savedataType.Artifact)]
    [InlineData("Quest", "mainstory.eventData.0.ArtifactLV.2", -1, savedataType.DNA)]
    [InlineData("Quest", "mainstory.eventData.1.Soul", -1, savedataType.DNA)]
    [InlineData("Quest", "itemworld_playdata.CharaParam.4.DNA_cooltime.1", 1e39, savedataType.DNA)]
    public void AValueOutsideItsRangeIsDamage(string key, string path, double value, savedataType lastGood)
    {
        // The rows address entries such as m_CharaSeed.0 and presentData.0, which have to be
        // occupied, since values in a blank slot may be ignored.
        SeedEverySlotOnce();
        // Values are passed as double so that one parameter serves whole numbers and fractions.
        // 1e39 is beyond the largest float, about 3.4e38, and so cannot be read as a finite
        // cooldown.
        SaveFile.SetString(key, Edited(SaveFile.GetString(key)!, path, value));

        AssertLoadStopsAt(key, lastGood);
    }

    /// <summary>
    /// A blank reserve slot keeps its counter when a seed is queued into it, so a counter below zero there, which
    /// means nothing while the slot is blank, must not become damage that the game wrote itself.
    /// </summary>
    [Fact]
    public void ASeedQueuedIntoABlankSlotWithABadCounterStillLoads()
    {
        Save.Flush();
        // The slot is still blank here, so the first load has to accept the -1.
        SaveFile.SetString("CharaSeed", Edited(SaveFile.GetString("CharaSeed")!, "m_ReserveSeed.0.getCounter", -1));
        Start(SaveFile, Morning);
        Assert.False(Save.LoadFailed);

        Save.CharaSeed.addReserveData(RollSeed(ECHARATYPE_ID.chara00));
        Save.Flush();
        Start(SaveFile, Morning);

        // A load that reaches the end leaves the marker on max.
        Assert.Equal((false, savedataType.max), (Save.LoadFailed, Save.getSaveComplete()));
    }

    /// <summary>Each record's highest and lowest known values still load.</summary>
    [Fact]
    public void TheEndsOfEachRangeAreNotDamage()
    {
        // Fills the slots first, because values are set below on a seed and on entries that must
        // be in use.
        SeedEverySlotOnce();
        Save.Tuto.setTutoCapter(ETUTO_CAPTER.end);
        // These limits lie right beside rows of AValueOutsideItsRangeIsDamage: 6 loads and 7 is
        // damage here, and the tower stage loads at 100 but not at 101. Move both when a limit
        // moves.
        Save.Inventory.DailyBonus_Count = 6;
        Save.Quest.mainstory.clearStage = ESTAGE_ID.max;
        Save.Quest.mainstory.challengeStage = ECHALLENGESTAGE_ID.hard9;
        Save.Quest.mainstory.towerStage = 100;
        Save.Quest.mainstory.eventData[1].Stage = EEVENTQUESTSTAGE_ID.max;
        Save.Backend.eventQuest = EEVENTQUEST_INDEX.eventAwake;
        Save.Daily.skillshop_data[3] = 1000 + (int)DNAType.max;
        // The index counts from 0, so the last mission is the number of missions less one.
        Save.Mission.mainmission_clearIndex = missionRoot.singleton.getMission_NUM(MISSION_category.mainMission) - 1;
        // The strongest mark with the last of its icons, as the icon window stores it.
        Save.CharaSave.getData(ESAVECHR_INDEX.Chr2).newFavorite = FavoriteIcons.Highest;
        Save.CharaSeed.getData(ESAVESEED_INDEX.Seed0).newFavorite = FavoriteIcons.Highest;
        var top = Save.CharaSave.getData(ESAVECHR_INDEX.Chr1);
        (top.LV, top.Awake) = (artifactData.HighestMaxLV, CharaParam_save.MostAwake);
        // Read after level and awakening are set, so the limit is asked of the monster as it will
        // be stored.
        top.LVadd = top.getLVAdd_MAX();
        Save.Artifact.m_ArtifactLV[3] = artifactData.HighestArtifactLV;
        Save.Quest.mainstory.eventData[2].ArtifactLV[7] = eventArtifactData_excel.EVENTARTIFACT_MAXLV;
        Save.Daily.comeback_login = strDaily.ComebackDays;
        // A full int is allowed for a stock, because adding to a stock stops there and the game
        // can write it itself.
        Save.Inventory.inventory[0] = int.MaxValue;
        // 75 is the sum the dealt bonuses come to; here all of it lies on HP, with the soul levels
        // on top.
        Save.Named.CharaData[2].Bonus_HP = 75 + CharaBaseParam_excel.NamedSoulLevels;
        // Fields were assigned directly, which marks nothing, so each record is marked by hand.
        // The range leaves out the last value, max, which names no record.
        foreach (var kind in Enum.GetValues<savedataType>()[..^1])
            Save.setSaveUpdateFlag(kind);
        Save.Flush();

        Start(SaveFile, Morning);

        Assert.Equal((false, savedataType.max), (Save.LoadFailed, Save.getSaveComplete()));
    }

    /// <summary>The remembered choices of lists and menus go back to those of a new game, and the repair is saved.</summary>
    [Theory]
    [InlineData("dragMenuWindowTAB.0", 25)]
    [InlineData("dragMenuWindowTAB.1", (int)dragMenu_charabase.DragMenu_SortType.HP)]
    [InlineData("charaMenu_sortSubType", 10)]
    [InlineData("BookPage", -1)]
    [InlineData("artifactmenuDisp", 3)]
    [InlineData("CollectionType", 10)]
    [InlineData("CollectionType", -1)]
    [InlineData("SaveLight", 3)]
    [InlineData("Notification_2", 24)]
    [InlineData("BattleSpeed", 1e39)]
    [InlineData("BattleSpeed_event", -1e39)]
    [InlineData("Sound_SE", int.MaxValue)]
    [InlineData("Sound_BGM", -1)]
    [InlineData("itemworld_forceRetire", int.MaxValue)]
    [InlineData("CollectionPoint", -5)]
    public void AChoiceOutsideWhatIsOfferedIsRepaired(string path, double value)
    {
        // The first load completes a new game's quiet hours, which would mark the record by itself.
        Restart();
        // Writes the completed record first, so that sound is what the repaired one must equal in
        // the end.
        Save.Flush();
        string sound = SaveFile.GetString("Setting")!;
        SaveFile.SetString("Setting", Edited(sound, path, value));

        Start(SaveFile, Morning);
        // Unlike damage, a wrong choice does not stop the load; the mark on Setting shows that the
        // repair is waiting to be written.
        Assert.Equal(savedataType.max, Save.getSaveComplete());
        Assert.True(Save.IsMarked(savedataType.Setting));
        // The artifact courses look up their stage by the remembered one.
        Assert.NotNull(battleStageDara_excel.singleton.getData(QuestType.artifactCollection, 0));

        Save.Flush();
        // Compared as JSON trees, so layout and the order of members do not matter. Since the
        // whole record is compared, the repair may not touch any other setting.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(sound), JsonNode.Parse(SaveFile.GetString("Setting")!)));
    }

    /// <summary>The load marker stays on the last record that loaded; the record named as damaged is the one that did not.</summary>
    void AssertLoadStopsAt(string damaged, savedataType lastGood)
    {
        // A copy of all stored texts, taken before the load so that any later write shows up as a
        // difference.
        var before = SaveFile.Keys.ToDictionary(name => name, SaveFile.GetString);

        Start(SaveFile, Morning);
        // What the backend's start-up still does while the title shows the error.
        Save.Backend.setCurrentEventQuest(EEVENTQUEST_INDEX.event03, 1, 2025, 3, 31, 0, 0, 0);
        // These calls change records, run the regular update and even delete the account; none of
        // them may reach the store after a failed load.
        Save.Daily.setBackendUpload();
        Save.Update();
        Save.accountDel();

        Assert.False(Save.Flush());
        // The key is parsed as a savedataType, so the stored key and the enum member must have the
        // same name.
        Assert.Equal((true, lastGood, Enum.Parse<savedataType>(damaged)), (Save.LoadFailed, Save.getSaveComplete(), Save.DamagedRecord));
        Assert.Equal(before, SaveFile.Keys.ToDictionary(name => name, SaveFile.GetString));
    }

    /// <summary>
    /// The mine is an exception among the records: with its key absent the load goes on and makes a
    /// new one with 50 pickaxes, while a stored but broken one is damage. The 7 souls show that the
    /// other records are kept.
    /// </summary>
    [Fact]
    public void ASaveFromBeforeTheMineGetsANewOne()
    {
        Save.Inventory.addResource(InventoryType.soul, 7);
        Save.Flush();
        SaveFile.Delete("MineGame");

        Start(SaveFile, Morning);

        Assert.Equal(savedataType.max, Save.getSaveComplete());
        Assert.Equal((50, 7), (Save.minegameData.getItemNum(MINEGAME_ITEM.kuwa), Save.Inventory.getResource(InventoryType.soul)));
        // The new record is stored by the start itself, with no Flush in the test.
        Assert.True(SaveFile.HasKey("MineGame"));
    }

    /// <summary>Damages every array of every record in turn, nested ones too.</summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("null")]
    [InlineData("short")]
    public void EveryArrayComesBackAtItsLength(string damage)
    {
        // The keys are copied to a list because the loop writes to SaveFile while it runs.
        // SaveVersion is left out, being no savedataType record.
        foreach (string key in SaveFile.Keys.Where(key => key != "SaveVersion").ToList())
        {
            string sound = SaveFile.GetString(key)!;
            // The expected paths and lengths. Their order is that of Arrays, so an index here
            // finds the same array in the parsed copy below.
            var shape = Shape(sound);
            for (int index = 0; index < shape.Count; index++)
            {
                // Without its array the record of monsters has none, and that is damage.
                if (key == "CharaSave" && index == 0 && damage != "short")
                    continue;
                // Parsed afresh each time, so that just one array is damaged per load.
                var record = JsonNode.Parse(sound)!;
                Damage(Arrays(record).ElementAt(index), damage);
                SaveFile.SetString(key, record.ToJsonString());

                Start(SaveFile, Morning);
                // Forces the record to be written even if the load did not mark it; otherwise the
                // damaged text could stay in the store and be compared.
                Save.setSaveUpdateFlag(Enum.Parse<savedataType>(key));

                Assert.True(Save.Flush(), $"{key} {shape[index]}");
                Assert.Equal(shape, Shape(SaveFile.GetString(key)!));
            }
            // Puts the sound text back, so that the next record is tested on its own.
            SaveFile.SetString(key, sound);
        }
    }

    [Fact]
    public void RetiredMonstersLeaveTheirSlotsAndTheirParties()
    {
        // Slot 900 does not exist, so this party entry points at no monster.
        Save.Party.m_Party_CharaIndex_mini3[0] = (ESAVECHR_INDEX)900;
        Save.Party.save();

        // One monster that can be kept, one of the retired type 60 and one null entry. Type 60 is
        // dropped quietly here because another monster remains; a record with nothing else in it
        // is damage.
        Load("CharaSave", """{"m_CharaSaveData":[{"charaType":0,"LV":9},{"charaType":60},null]}""");

        Assert.Equal((1, 9), (Save.CharaSave.getHaveNum(), Save.CharaData.getData(ESAVECHR_INDEX.Chr0).LV));
        // The entry had no DNA list, which reads as no skills.
        Assert.Equal(0, Save.CharaSave.getData(ESAVECHR_INDEX.Chr0).getDNAnum());
        // The auto party loses slots 1 and 2 and keeps one member, and the entry for slot 900
        // becomes none.
        Assert.Equal((1, ESAVECHR_INDEX.none), (Save.Party.getNum(auto: true), Save.Party.m_Party_CharaIndex_mini3[0]));
    }

    [Fact]
    public void RecordsOfOlderVersionsAreCompleted()
    {
        // State from before the replaced records: a released illustration and 9 experience for a
        // skill. The loads below share one store, so each builds on what the earlier ones left.
        Save.Story.setIllustRelease(eventFileName.illust_01 + 4);
        Save.DNA.addDNAExp(DNAType.SHOT_AVOID_SUPER, 9);
        Save.Flush();

        Load("Setting", "{}");
        // With Setting emptied, home character 130 is enabled again and the record is marked, so
        // the completed form gets saved.
        Assert.True(Save.Setting.HomeChara_isEnable((EEventCharaGrp)130) && Save.IsMarked(savedataType.Setting));
        // The skill does not count as existing although experience was stored for it.
        Assert.False(Save.DNA.isDNA_Exist(DNAType.SHOT_AVOID_SUPER));

        Load("Quest", """{"mainstory":{"challengeStage":7}}""");
        // Stage 7 without clear levels gives the first seven of the fourteen stages a clear level
        // of 1 and the rest 0.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0], Save.Quest.mainstory.challenge_clearLV);

        Load("CharaSeed", """{"m_CharaSeed":[{"charaType":81},{"charaType":3}]}""");
        // Type 81 is dropped, and the other seed stays in slot 1 rather than moving up.
        Assert.Equal((1, DNAType.none), (Save.CharaSeed.getSeedNum(), Save.CharaSeed.getData(ESAVESEED_INDEX.Seed1).DNA[0]));

        Load("Party", """{"m_Party_CharaIndex_1":[2,0]}""");
        // The short list keeps its two members and is filled up with -1.
        Assert.Equal([2, 0, -1], Save.Party.m_Party_CharaIndex_1[..3].Select(slot => (int)slot));
        Assert.Equal(("パーティー7", true), (Save.Party.getPartyName(EPARTY_INDEX.PARTY7), Save.IsMarked(savedataType.Party)));
    }

    /// <summary>A record's arrays. Of an array of objects, the first entry stands for all.</summary>
    static IEnumerable<JsonArray> Arrays(JsonNode? node) => node switch
    {
        JsonArray array => Arrays(array[0]).Prepend(array),
        JsonObject members => members.SelectMany(member => Arrays(member.Value)),
        _ => [],
    };

    /// <summary>
    /// The paths look like $.m_CharaSaveData[0].DNA, so a failed comparison names the array. Arrays
    /// looks into the first entry, so an array in a record must not be empty.
    /// </summary>
    static List<(string Path, int Length)> Shape(string json) => [.. Arrays(JsonNode.Parse(json)).Select(a => (a.GetPath(), a.Count))];

    /// <summary>The record with one value replaced, found by a path of member names and indices joined by dots.</summary>
    static string Edited(string json, string path, double value)
    {
        var record = JsonNode.Parse(json)!;
        string[] steps = path.Split('.');
        var owner = record;
        // Walks to the owner of the value, which is the node before the last step. A step that
        // reads as a number is taken as an index, so "m_CharaSeed.0.DNA.1" ends at the DNA array
        // of the first seed. Each of these steps has to exist already.
        foreach (string step in steps[..^1])
            owner = int.TryParse(step, out int index) ? owner[index]! : owner[step]!;
        // The last step replaces an array entry, which must exist, or sets a member, which is
        // added if the record has none of that name.
        if (int.TryParse(steps[^1], out int last))
            owner[last] = value;
        else
            owner[steps[^1]] = value;
        return record.ToJsonString();
    }

    /// <summary>Fills the first slots, so that the values of a monster, a seed, a box and a present are all stored.</summary>
    void SeedEverySlotOnce()
    {
        // One seed goes into a slot and one into the reserve, as they are stored in separate
        // arrays with separate checks.
        Save.CharaSeed.add(RollSeed(ECHARATYPE_ID.chara00));
        Save.CharaSeed.addReserveData(RollSeed(ECHARATYPE_ID.chara00));
        Save.unpackTreasure.setData(1, TREASURE_TYPE.small);
        Save.Present.addPresent(
            new strPresent_Data { presentID = 5, reward_type = InventoryType.gold, reward_num = 9, year = 2025, month = 3, day = 1 });
        Save.setSaveUpdateFlag(savedataType.Present);
        // Edited works on the stored text, so the filled slots have to be written before a test
        // reads it.
        Save.Flush();
    }

    static void Damage(JsonArray array, string damage)
    {
        // The name is taken while the array still hangs in its owner. The owner has to be an
        // object, so an array lying directly in another array cannot be damaged this way.
        var (owner, name) = (array.Parent!.AsObject(), array.GetPropertyName());
        if (damage == "short")
            array.RemoveAt(array.Count - 1);
        else if (damage == "null")
            owner[name] = null;
        else
            owner.Remove(name);
    }

    /// <summary>
    /// Replaces one stored record, starts the game from the store and demands a complete load. The
    /// other records stay as last stored, so flush earlier changes first if the load should see
    /// them.
    /// </summary>
    void Load(string key, string text)
    {
        SaveFile.SetString(key, text);
        Start(SaveFile, Morning);
        Assert.False(Save.LoadFailed);
    }
}

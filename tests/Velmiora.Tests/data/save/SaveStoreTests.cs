/*
 * Checks how the records of a save go to the key-value store and come back: at a first start,
 * across restarts, after an account deletion and from a backup. The fixture supplies Save, the
 * records in memory, and SaveFile, the store beneath them. A change reaches the store only when
 * its record is marked and then written by Update or Flush, so the tests compare stored text with
 * values in memory. Restart and Start load the records again, which shows what was really stored.
 */
using System.Text.Json.Nodes;
using Velmiora.Engine;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.saveData;

namespace Velmiora.Tests.Data;

public sealed class SaveStoreTests : GameFixture
{
    static int Gold => Save.Inventory.getResource(InventoryType.gold);

    [Fact]
    public void AFirstStartWritesEveryRecordWithItsDefaults()
    {
        // The type max lies one past the last record, so getSaveComplete returning it means that
        // loading stopped at none of them.
        Assert.Equal((savedataType.max, 135), (Save.getSaveComplete(), SaveFile.GetInt("SaveVersion")));
        Assert.Equal(22, SaveFile.Keys.Count);
        Assert.False(SaveFile.HasKey("Debug"));
        Assert.Equal(1000, Gold);
        // Each tuple holds the kind, level, catch counter and the type in DNA slot 6 of one of the
        // three starting monsters.
        Assert.Equal(
            [(0, 1, 1, DNAType.COUNTER), (6, 2, 2, DNAType.DRAIN), (8, 3, 3, DNAType.AGAIN)],
            Save.CharaSave.m_CharaSaveData[..3].Select(c => ((int)c.charaType, c.LV, c.getCounter, c.DNA[6].type)));
        Assert.Equal([1, 0, 1, 1, 1, 2, 2, 0, 0, 0], Save.CharaSave.m_CharaSaveData[0].DNA.Select(slot => slot.value));
        Assert.Equal([0, 1, 2, -1], Save.Party.m_Party_CharaIndex_auto[..4].Select(slot => (int)slot));
        // Assert.Single returns the one artifact of the 72 that exists, so this checks both that
        // there is only one and which it is.
        Assert.Equal(artifactType.partyNum, Assert.Single(Enumerable.Range(0, 72).Select(i => (artifactType)i), Save.Artifact.isExist));
        Assert.Equal((3, 3, 50), (Save.Mission.progressNum[5], Save.Mission.getReward[5], Save.minegameData.itemNum[0]));
        Assert.Equal((0, 0), (Save.Setting.getNotification(0), Save.Setting.getNotification(1)));
    }

    [Fact]
    public void ARestartChangesNothingButTheQuietHours()
    {
        var before = Texts();
        int power = Save.CharaData.getData(ESAVECHR_INDEX.Chr2).getPower();

        Restart();
        // Marks each record so that the flush writes all of them anew; without this, unchanged
        // text would only show that nothing had been written.
        for (var type = savedataType.Artifact; type < savedataType.max; type++)
            Save.setSaveUpdateFlag(type);
        Save.Flush();

        // Except compares key and text together, so a record appears here as soon as its text
        // differs from the one before the restart.
        Assert.Equal(["Setting"], Texts().Except(before).Select(entry => entry.Key));
        Assert.Equal((23, 8), (Save.Setting.getNotification(0), Save.Setting.getNotification(1)));
        Assert.Equal(power, Save.CharaData.getData(ESAVECHR_INDEX.Chr2).getPower());
    }

    [Theory]
    [InlineData("Tuto", "", "tutoCapter afterTutoFlag")]
    [InlineData("CharaSave", "m_CharaSaveData", "charaType personal LV LVadd Awake getCounter DNA newFavorite")]
    [InlineData("unpackTreasure", "m_Unpack", "treasure_type unpack_year unpack_month unpack_day unpack_hour unpack_minute unpack_second")]
    [InlineData("Quest", "", "type itemworld itemworld_playdata mainstory bonusGold")]
    [InlineData("MineGame", "", "itemNum mapData stageNum healNum miniStamina isFirstEvent startX startY "
        + "minetime_year minetime_month minetime_day minetime_hour minetime_minite")]
    public void OnlyTheStoredFieldsAreWrittenAndInOrder(string key, string array, string fields)
    {
        // An empty array name means the fields of the record itself; otherwise the first element
        // of that array is examined, such as m_CharaSaveData[0]. The sequences are compared in
        // order, so moving a field fails as well as adding one.
        var record = JsonNode.Parse(SaveFile.GetString(key)!)!;
        var shown = array == "" ? record : record[array]![0]!;
        Assert.Equal(fields.Split(' '), shown.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void AnUnmarkedChangeWaitsForTheRecordsNextWrite()
    {
        string stored = SaveFile.GetString("Inventory")!;
        // The 5 gold stay in memory when the mark is taken away. The soul added later marks the
        // record again, and as a record is written whole, the gold goes with it: 1000 + 5 = 1005.
        Save.Inventory.addResource(InventoryType.gold, 5);
        Save.unsetSaveUpdateFlag(savedataType.Inventory);
        Save.Update();
        Assert.Equal(stored, SaveFile.GetString("Inventory"));

        Save.Inventory.addResource(InventoryType.soul, 1);
        Restart();
        Assert.Equal(1005, Gold);
    }

    [Fact]
    public void AccountDeletionKeepsTheBackendAndWhatHasNoDefault()
    {
        Save.SetInt("firstTuto", 1);
        Save.Backend.setPlayerID("P1");
        Save.Setting.setPlayerName("ミオ");
        // Two named characters are raised because deletion treats them differently: mamuru is
        // still owned afterwards, while rudo is lost and only its name seed stays.
        Save.Named.addCharaGetRank(NamedChara_Index.mamuru);
        Save.Named.addCharaGetRank(NamedChara_Index.rudo);
        Save.Inventory.addNameSeed(NamedChara_Index.rudo, 0);
        Save.Inventory.addResource(InventoryType.gold, 500);
        Save.Tuto.eneTutoCapter();
        var extra = AddMonster(ECHARATYPE_ID.chara01);

        Save.accountDel();
        // Checked before the new start, so the deletion itself must clear the monster from the
        // loaded data and not leave that to the next load.
        Assert.False(Save.CharaData.isData_Exist(extra));
        Start(SaveFile, Now);

        Assert.Equal((1, "P1", "ミオ"), (Save.GetInt("firstTuto"), Save.Backend.getPlayerID(), Save.Setting.getPlayerName()));
        Assert.True(Save.Named.isCharaHave(NamedChara_Index.mamuru) && Save.Inventory.isNameSeed(NamedChara_Index.rudo, 0));
        Assert.Equal((1000, 3), (Gold, Save.CharaSave.getHaveNum()));
        Assert.True(Save.Tuto.isTutoNow() && !Save.Named.isCharaHave(NamedChara_Index.rudo));
    }

    [Fact]
    public void ABackupIsRestoredWholeOrNotAtAll()
    {
        Save.Inventory.addResource(InventoryType.gold, 500);
        Save.Quest.addClearStage_mainstory();
        Save.CharaSave.delChara(ESAVECHR_INDEX.Chr1);
        // The first three records are sound and carry 1500 gold, a cleared stage and the loss of
        // Chr1. Only MineGame is broken JSON, and it alone must make the whole restore fail.
        var backup = new Dictionary<savedataType, string>
        {
            [savedataType.Inventory] = Save.Inventory.getJson(),
            [savedataType.CharaSave] = Save.CharaSave.getJson(),
            [savedataType.Quest] = Save.Quest.getQuestJson(),
            [savedataType.MineGame] = "{",
        };
        Start(KeyValueFile.InMemory(), Morning);

        // The new store begins with defaults, so 1000 gold and a party of 3 show that none of the
        // sound records was taken over.
        Assert.False(Save.TryRestore(backup));
        Assert.Equal((1000, 3), (Gold, Save.Party.getNum(auto: true)));

        backup.Remove(savedataType.MineGame);
        Assert.True(Save.TryRestore(backup));
        // The backup holds no Party record, yet slot 1 must go from the party too, since the
        // restored CharaSave no longer has that monster.
        Assert.False(Save.Party.isCharaExist(1, auto: true) || Save.CharaData.isData_Exist(ESAVECHR_INDEX.Chr1));
        Restart();
        Assert.Equal((1500, ESTAGE_ID.stg2_1, QuestType.none), (Gold, Save.Quest.getClearStage_mainstory(), Save.Quest.type));
    }

    [Fact]
    public async Task EveryRecordIsWrittenAndReadAheadWithoutTouchingTheSaveThatIsOpen()
    {
        var before = Texts();

        Assert.All(await SaveJson.PrepareAhead(), Assert.True);

        // The marks are checked before the flush, as a marked record would be written by it. The
        // texts are then compared to show that the store kept its content.
        Assert.DoesNotContain(Enumerable.Range(0, (int)savedataType.max), type => Save.IsMarked((savedataType)type));
        Save.Flush();
        Assert.Equal(before, Texts());
    }

    /// <summary>
    /// Reads the store and not the records in memory, so a change that has not been written yet
    /// does not show.
    /// </summary>
    Dictionary<string, string?> Texts() => SaveFile.Keys.ToDictionary(key => key, SaveFile.GetString);
}

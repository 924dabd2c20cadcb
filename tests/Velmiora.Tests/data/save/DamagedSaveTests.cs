using System.Text.Json.Nodes;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.saveData;

namespace Velmiora.Tests.Data;

public sealed class DamagedSaveTests : GameFixture
{
    [Theory]
    [InlineData("Party", null, savedataType.CharaSave)]
    [InlineData("Tuto", "", savedataType.Artifact)]
    [InlineData("Inventory", "null", savedataType.Tuto)]
    [InlineData("DNA", """{"m_DNAExp":[1,2""", savedataType.Party)]
    [InlineData("Backend", """{"playerID":7}""", savedataType.ServerAction)]
    [InlineData("CharaSave", """{"m_CharaSaveData":[{"charaType":400}]}""", savedataType.CharaSeed)]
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
        var before = SaveFile.Keys.ToDictionary(name => name, SaveFile.GetString);

        Start(SaveFile, Morning);
        // What the backend's start-up still does while the title shows the error.
        Save.Backend.setCurrentEventQuest(EEVENTQUEST_INDEX.event03, 1, 2025, 3, 31, 0, 0, 0);
        Save.Daily.setBackendUpload();
        Save.Update();
        Save.accountDel();

        Assert.False(Save.Flush());
        Assert.Equal((true, lastGood), (Save.LoadFailed, Save.getSaveComplete()));
        Assert.Equal(before, SaveFile.Keys.ToDictionary(name => name, SaveFile.GetString));
    }

    [Fact]
    public void ASaveFromBeforeTheMineGetsANewOne()
    {
        Save.Inventory.addResource(InventoryType.soul, 7);
        Save.Flush();
        SaveFile.Delete("MineGame");

        Start(SaveFile, Morning);

        Assert.Equal(savedataType.max, Save.getSaveComplete());
        Assert.Equal((50, 7), (Save.minegameData.getItemNum(MINEGAME_ITEM.kuwa), Save.Inventory.getResource(InventoryType.soul)));
        Assert.True(SaveFile.HasKey("MineGame"));
    }

    /// <summary>Damages every array of every record in turn, nested ones too.</summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("null")]
    [InlineData("short")]
    public void EveryArrayComesBackAtItsLength(string damage)
    {
        foreach (string key in SaveFile.Keys.Where(key => key != "SaveVersion").ToList())
        {
            string sound = SaveFile.GetString(key)!;
            var shape = Shape(sound);
            for (int index = 0; index < shape.Count; index++)
            {
                var record = JsonNode.Parse(sound)!;
                Damage(Arrays(record).ElementAt(index), damage);
                SaveFile.SetString(key, record.ToJsonString());

                Start(SaveFile, Morning);
                Save.setSaveUpdateFlag(Enum.Parse<savedataType>(key));

                Assert.True(Save.Flush(), $"{key} {shape[index]}");
                Assert.Equal(shape, Shape(SaveFile.GetString(key)!));
            }
            SaveFile.SetString(key, sound);
        }
    }

    [Fact]
    public void RetiredMonstersLeaveTheirSlotsAndTheirParties()
    {
        Save.Party.m_Party_CharaIndex_mini3[0] = (ESAVECHR_INDEX)900;
        Save.Party.save();

        Load("CharaSave", """{"m_CharaSaveData":[{"charaType":0,"LV":9},{"charaType":60},null]}""");

        Assert.Equal((1, 9), (Save.CharaSave.getHaveNum(), Save.CharaData.getData(ESAVECHR_INDEX.Chr0).LV));
        Assert.Equal(0, Save.CharaSave.getData(ESAVECHR_INDEX.Chr0).getDNAnum());
        Assert.Equal((1, ESAVECHR_INDEX.none), (Save.Party.getNum(auto: true), Save.Party.m_Party_CharaIndex_mini3[0]));
    }

    [Fact]
    public void RecordsOfOlderVersionsAreCompleted()
    {
        Save.Story.setIllustRelease(eventFileName.illust_01 + 4);
        Save.DNA.addDNAExp(DNAType.SHOT_AVOID_SUPER, 9);
        Save.Flush();

        Load("Setting", "{}");
        Assert.True(Save.Setting.HomeChara_isEnable((EEventCharaGrp)130) && Save.IsMarked(savedataType.Setting));
        Assert.False(Save.DNA.isDNA_Exist(DNAType.SHOT_AVOID_SUPER));

        Load("Quest", """{"mainstory":{"challengeStage":7}}""");
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0], Save.Quest.mainstory.challenge_clearLV);

        Load("CharaSeed", """{"m_CharaSeed":[{"charaType":81},{"charaType":3}]}""");
        Assert.Equal((1, DNAType.none), (Save.CharaSeed.getSeedNum(), Save.CharaSeed.getData(ESAVESEED_INDEX.Seed1).DNA[0]));

        Load("Party", """{"m_Party_CharaIndex_1":[2,0]}""");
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

    static List<(string Path, int Length)> Shape(string json) => [.. Arrays(JsonNode.Parse(json)).Select(a => (a.GetPath(), a.Count))];

    static void Damage(JsonArray array, string damage)
    {
        var (owner, name) = (array.Parent!.AsObject(), array.GetPropertyName());
        if (damage == "short")
            array.RemoveAt(array.Count - 1);
        else if (damage == "null")
            owner[name] = null;
        else
            owner.Remove(name);
    }

    void Load(string key, string text)
    {
        SaveFile.SetString(key, text);
        Start(SaveFile, Morning);
        Assert.False(Save.LoadFailed);
    }
}

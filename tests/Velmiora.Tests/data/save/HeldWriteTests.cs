/*
 * Drives the running game through its screens to check writes that are held back and reach the
 * file only later. Each row of HeldBack names a change and the record it touches; Prepare sets up
 * the state it needs and Make carries it out. The test compares the record's text in the file with
 * CurrentJson, the text it would have now, first while the home screen stays open and then after
 * the move to the shop. Both switches go by the exact text of the change, so a row and its case
 * must be renamed together.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.saveData;

namespace Velmiora.Tests.Data;

/// <summary>Every change that a screen keeps from the file for a while is in it once the player has left that screen.</summary>
public sealed class HeldWriteTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Middle);

    public HeldWriteTests() => game.EnterHome();

    static saveData Save => saveData.singleton;

    public void Dispose() => game.Dispose();

    public static TheoryData<string, savedataType> HeldBack => new()
    {
        { "the stamina clock starts", savedataType.MineGame },
        { "a dungeon layer is kept as lightly as the settings ask", savedataType.Quest },
        { "a limited event is entered afresh", savedataType.Quest },
        { "a fast battle runs", savedataType.Quest },
        { "the backend sends news", savedataType.Info },
        { "the backend sends a present", savedataType.Present },
    };

    [Theory]
    [MemberData(nameof(HeldBack))]
    public void WhatAScreenHeldBackIsWrittenWhenItIsLeft(string change, savedataType record)
    {
        // The step writes what Prepare marked, so that the text read next already holds the
        // starting state and later differences come from Make alone.
        Prepare(change);
        game.Step();
        string before = game.Record($"{record}")!;
        Make(change);
        game.Step();
        // The two checks belong together: the file is unchanged although the record in memory has
        // changed, so a change that did nothing cannot pass as held back.
        Assert.Equal(before, game.Record($"{record}"));
        Assert.NotEqual(before, Save.CurrentJson(record));

        game.Tap("btnShop");
        game.WaitFor(ESceneType.ShopScene);

        Assert.Equal(Save.CurrentJson(record), game.Record($"{record}"));
    }

    [Fact]
    public void AHoldBackLeavesTheOtherWritesOfItsFrame()
    {
        // The ordinary write comes first and the held one second, in one frame, so a hold that
        // dropped the record's earlier mark would leave the file behind.
        Save.Quest.setQuest_mainstory();
        Save.Quest.setItemworldPlayData_Date(GameFixture.Morning, isSave: false);
        game.Step();
        Assert.Equal(Save.CurrentJson(savedataType.Quest), game.Record("Quest"));
    }

    static void Prepare(string change)
    {
        // Adds the difference, so the count ends at 10 whatever the preset holds: with 14 held it
        // adds -4.
        if (change == "the stamina clock starts")
            Save.minegameData.addItemNum(MINEGAME_ITEM.kuwa, 10 - Save.minegameData.getItemNum(MINEGAME_ITEM.kuwa));
        else if (change == "a limited event is entered afresh")
        {
            Save.Quest.itemworld.event2_beforeclearLV = 30;
            // The field is set directly, so the record is marked by hand to get the 30 into the
            // file before the test reads it.
            Save.setSaveUpdateFlag(savedataType.Quest);
        }
    }

    static void Make(string change)
    {
        switch (change)
        {
            case "the stamina clock starts":
                Save.minegameData.doTimeStaminaHeal();
                break;
            case "a dungeon layer is kept as lightly as the settings ask":
                Save.Quest.setItemworldPlayData_Date(GameFixture.Morning, isSave: false);
                break;
            case "a limited event is entered afresh":
                Save.Quest.resetEventBeforeClearLV_itemworld();
                break;
            case "a fast battle runs":
                Save.Quest.addClearLV_itemworld(1, isSave: true);
                BattleRules.HoldBackSaving();
                break;
            case "the backend sends news":
                Save.Info.uploadInfo(new strNewsInfo_Data { title = "お知らせ", year = 2025, month = 3, day = 1, message = "本文" });
                break;
            default:
                Save.Present.addPresent(new strPresent_Data { title = "おわび", year = 2025, month = 3, day = 1, presentID = 90210, reward_type = InventoryType.gold, reward_num = 500 });
                break;
        }
    }
}

/*
 * Photographs shared widgets in one late game, calling most windows up directly instead of playing
 * towards them. The save is decorated first, because the lists and plates later show those very
 * slots. Each section closes its windows before the next begins, and the ad failure runs in a game
 * of its own, since it needs a different ad network.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;

namespace Velmiora.Dev.Shots;

/// <summary>The lists, plates and windows that many screens share.</summary>
sealed class WidgetsTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Late);
        game.EnterHome();
        Decorate(game.Save);
        SceneChanger.singleton.showUDMenu(true);
        Rewards(album, game);
        CostDialog(album, game);
        Lists(album, game);
        Plates(album, game);
        AdFailure(album);
    }

    static void Decorate(saveData save)
    {
        // Visits 24 slots, 0 to 69 in steps of three, and varies them by index. Monster 6 gets
        // favourite 6 and is awakened, being even; seed 9 gets favourite 4, nine added levels and
        // Awake 1. Plates shows exactly these two.
        for (int i = 0; i < 70; i += 3)
        {
            var slot = (ESAVECHR_INDEX)i;
            save.CharaSave.getData(slot).setFavorite((EFAVORITE_TYPE)(i % 7));
            save.CharaSave.addLVAdd(slot);
            if (i % 2 == 0)
                save.CharaSave.awake(slot);
            var seed = save.CharaSeed.getData((ESAVESEED_INDEX)i);
            (seed.newFavorite, seed.LVadd, seed.Awake) = ((EFAVORITE_TYPE)(i % 5), i, i % 2);
        }
        // Slot 69 is the last one decorated; it joins the party before the lists mark party
        // members.
        save.Party.addChara(EPARTY_INDEX.PARTY3, ESAVECHR_INDEX.Chr69);
    }

    static void Rewards(Album album, Driver game)
    {
        var rewards = ItemGetUI.singleton;
        rewards.addResource(InventoryType.magicstone, 50);
        rewards.startWindow();
        album.Take(game, "reward_single");
        game.Tap("cvs_ItemGet/itemPlate");
        album.Take(game, "item_detail");
        // The item detail lies over the reward window, so two steps back are needed to close both.
        game.Back();
        game.Back();

        // Multiplication binds before the shift, so each item gets a quarter of the one before,
        // rounded down: 12000, 3000, 750, 187, 46, 11 and 2. The plates thus show numbers of one
        // to five digits.
        for (InventoryType item = 0; item < (InventoryType)7; item++)
            rewards.addResource(item, 12000 >> (int)item * 2);
        rewards.addStockSeed((ECHARATYPE_ID)12, 5);
        rewards.addMineItem(MINEGAME_ITEM.bomb, 2);
        rewards.addDNA(DNAType.WATER_MAGIC, 120);
        rewards.startWindow();
        game.Wait(0.5f);
        album.Take(game, "reward_mixed");
        game.Tap("cvs_ItemGet/DNAPlate");
        album.Take(game, "skill_detail");
        // Opened directly with level 40 and awake set, to show the awakened form of the window.
        DNAInfoUI.singleton.startWindow_DNA_LV(DNAType.HEAL, 40, awake: true);
        album.Take(game, "skill_detail_awakened");
        game.Tap("btnSkillLevelInfo");
        album.Take(game, "skill_level_notice");
        game.Tap("btnOk");
        game.Wait(0.3f);
        game.Tap("btnPartyEffectInfo");
        album.Take(game, "skill_party_notice");
        game.Tap("btnOk");
        game.Wait(0.3f);
        game.Back();
        game.Back();

        rewards.startWindow_artifactLVUP(artifactType.LVMax);
        missionRoot.singleton.addProgress(MISSION_COLLECTION_TYPE.summon, 10);
        game.Wait(0.6f);
        album.Take(game, "reward_artifact_and_mission_notice");
        game.Back();
        // Emptying the list of cleared missions keeps further notices out of the pictures that
        // follow; the wait gives the one on screen time to go.
        missionRoot.singleton.m_MissionClear_list.Clear();
        game.Wait(1.5f);
    }

    static void CostDialog(Album album, Driver game)
    {
        // The price is fixed before the bought stones are added: 100 more than the free ones. With
        // 500 bought stones on top, the dialog has a price that can be met only by using some of
        // them.
        int beyondTheFreeStones = game.Save.Inventory.getMagicStone_noMoney() + 100;
        game.Save.Inventory.addResource(InventoryType.magicstone_money, 500);
        YesNoMenu.singleton.startMenu_cost("召喚", "<b>魔法石<B>を使って<N>召喚しますか？", InventoryType.magicstone, beyondTheFreeStones, null);
        album.Take(game, "dialog_cost_bought_stones");
        game.Tap("btnNo");
        game.Wait(0.3f);
    }

    static void Lists(Album album, Driver game)
    {
        var monsters = new charaDragMenu((1020, 1000)).At(0, 420);
        var seeds = new seedDragMenu((1020, 820)).At(0, -520);
        // The page holds both lists and is destroyed at the end, so they do not lie under the
        // plates.
        var page = game.ShowPage(monsters, seeds);
        monsters.setPartyInMark();
        game.Tap("cvs_Showcase/btnSubSort");
        album.Take(game, "list_pin_window");
        game.Back();
        game.Tap("cvs_Showcase/btnSort");
        album.Take(game, "list_sort_window");
        game.Tap("sort2");
        game.Wait(0.4f);
        game.Tap(-130, 680);
        album.Take(game, "lists");
        // Both lists switch plate size through their own button handlers, without a tap.
        monsters.onPlateSizeBtn_click();
        seeds.onPlateSizeBtn_click();
        album.Take(game, "lists_wide");
        page.Destroy();
    }

    static void Plates(Album album, Driver game)
    {
        var monster = game.Save.CharaData.getData(ESAVECHR_INDEX.Chr6);
        var seed = game.Save.CharaSeed.getData((ESAVESEED_INDEX)9);
        // Three boards are filled after the page is shown: one for the monster, one for the seed,
        // and the monster again with a touch, so that both states of its board stand in one
        // picture.
        DNABoardPrefab[] boards = [.. Enumerable.Range(0, 3).Select(_ => new DNABoardPrefab())];
        game.ShowPage(Ui.Column(372, boards).At(0, 770), Ui.Column(
            240,
            new charaPlate().With(plate => plate.Init(monster, charaPlate.charaPlateType.middle)),
            new charaSeedPlate().With(plate => plate.Init(seed, charaSeedPlate.seedplate_type.large)),
            Ui.Row(330, PartyPlate(), Portrait(monster), Balloon())).At(0, -285));
        boards[0].setBoard(monster);
        boards[1].setBoard(seed);
        boards[2].setBoard(monster);
        boards[2].onTouchWindow();
        album.Take(game, "plates");
    }

    /// <summary>Past the day's free rewards, with an ad network that cannot be reached.</summary>
    static void AdFailure(Album album)
    {
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Middle, Host = host => host with { Ads = new Unreachable() } });
        game.EnterHome();
        // The count of free ads is set by hand, which saves watching them one by one.
        game.Save.Daily.ADFreeNum = 5;
        AdvertiseRoot.singleton.ShowRewordAd(null, AD_REWARD_TYPE.treasure);
        album.Take(game, "dialog_ad_failure");
    }

    /// <summary>
    /// Combines a party number and a field effect on one small plate, the monster being named by
    /// its slot and not passed as data.
    /// </summary>
    static charaPlate PartyPlate() => new charaPlate().With(plate =>
    {
        plate.Init(ESAVECHR_INDEX.Chr6, 0, charaPlate.charaPlateType.mini_party, null);
        plate.setPartyNum(11);
        plate.setFieldEffect(BATTLE_FIELDEFFECT.spirit_only);
    });

    static Node Portrait(CharaParam monster) => new Node().Holding(new charaGrpPrefab().At(0, -110).With(picture => picture.setGrp(monster.getGrp())));

    static Node Balloon() =>
        new Node().Holding(new itemBallownUI("btnUse", "使う", ButtonStyle.Main, null).At(0, -50).With(button => button.setItemType(InventoryType.key1, 3)));

    /// <summary>
    /// Initialisation reports ready at once, so the game goes on to load an ad; each load then
    /// fails within the call itself with code 2. The loaded callback is never used, which leads
    /// straight to the failure dialog.
    /// </summary>
    sealed class Unreachable : IAdNetwork
    {
        public void Initialize(Action ready) => ready();

        public void Load(Action<IRewardedAd> loaded, Action<AdError> failed) => failed(new AdError(2, "no network"));
    }
}

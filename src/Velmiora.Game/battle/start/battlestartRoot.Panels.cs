/*
 * Fills the upper part of the pre-battle screen for the current quest and decides which start,
 * trial, ticket and payment buttons appear. InitPanel hands over to one Init_QUEST method; stages
 * and tower floors go through ShowEnemies, while the forge and event dungeons feed the preview
 * directly. Panels with optional buttons set the active flags first and then call ArrangeButtons,
 * which reads those flags. ShowEnemies and the dungeon panel also store m_FieldEffect, which the
 * caller passes to the party's drag menu afterwards.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

// What each kind of quest shows above the party, and which buttons it offers.
public sealed partial class battlestartRoot
{
    const string ForgeWithTickets = "<color=#0088ff>スキチケ</color>使い\n灯核開始";

    /// <summary>
    /// Looked up again on each read and never stored here, so running a panel method again asks for
    /// the stage that is current by then.
    /// </summary>
    static battleStageDara CurrentStage => battleStageDara_excel.singleton.getData_currentMode();

    /// <summary>The enemies of the next main-story stage, whom the home screen's main button leads to.</summary>
    public static IEnumerable<Picture> OpeningFigures()
    {
        var next = Save.Quest.getClearStage_mainstory();
        // A stage outside the range, such as max once the story has run out, gives an empty
        // sequence instead of a table lookup.
        return next is >= ESTAGE_ID.stg1 and < ESTAGE_ID.max
            ? EnemyPreview.OfStage(battleStageDara_excel.singleton.getData(QuestType.mainStory, (int)next)).Enemies
                .Select(StagePreview.PictureOf)
            : [];
    }

    void InitPanel(QuestType quest)
    {
        switch (quest)
        {
            case QuestType.mainStory:
                Init_QUEST_main();
                break;
            case QuestType.ItemWorld:
                Init_QUEST_itemworld();
                break;
            case QuestType.Challenge:
                Init_QUEST_challenge();
                break;
            case QuestType.artifactCollection:
                Init_QUEST_artifactCollection();
                break;
            case QuestType.tower:
                Init_QUEST_tower();
                break;
            // Tested by category instead of quest type, so it must stay below the named types: a
            // quest that matches one of those never gets here.
            case var _ when Root.getBattlestart_QuestCategoryType() == QuestCategoryType.dungeonBattle:
                Init_QUEST_danguenbattle();
                break;
            default:
                Init_QUEST_normalbattle();
                break;
        }
    }

    void Init_QUEST_main() => Init_QUEST_stageCommon("Stage " + gameRoot.getMainStoryName(Save.Quest.getClearStage_mainstory()));

    /// <summary>
    /// Stages count from zero, so a stored 0 is shown as stage 1.
    /// </summary>
    void Init_QUEST_normalbattle() => Init_QUEST_stageCommon($"ステージ {Save.Quest.getClearStage_currentMode() + 1}");

    void Init_QUEST_stageCommon(string title) => ShowEnemies(title, EnemyPreview.OfStage(CurrentStage), CurrentStage.bg);

    void Init_QUEST_tower() => Init_QUEST_stageTower($"vevozazi {Save.Quest.getTower_NowStage() + 1}Ｆ");

    /// <summary>A floor names its enemies one to a line, with the attribute of each under its picture.</summary>
    void Init_QUEST_stageTower(string title)
    {
        var floor = EnemyPreview.OfTowerFloor();
        ShowEnemies(title, floor, BTLBG_TYPE.tower);
        // Has to follow ShowEnemies, because StagePreview.Show empties the stand that these icons
        // are added to. The next call likewise replaces the figures ShowEnemies has just set.
        preview.ShowAttributes(floor.Enemies);
        preview.ShowFigures($"<color=#00ffff>{floor.Figures}</color><br>");
    }

    void ShowEnemies(string title, EnemyPreview enemies, BTLBG_TYPE scenery)
    {
        txtQuestTitle.Text = title;
        // Only stored here. The drag menu gets it when Start or challengestage_addStage calls
        // setFieldEffect after the panel is done.
        m_FieldEffect = enemies.Field;
        preview.Show(scenery, enemies.Enemies, enemies.Name, enemies.Features);
        preview.ShowFigures(enemies.Figures);
        objPartyWindow.setEnemy_Speed_Dex(enemies.Speed, enemies.Dex);
    }

    /// <summary>
    /// Also runs again after each arrow click, so it sets the buttons from the current stage and
    /// not from their earlier state. Stored stage 4 is titled challenge 5; stage 5 is the first
    /// replay challenge and is titled number 1, and stage 13 is number 9.
    /// </summary>
    void Init_QUEST_challenge()
    {
        int stage = (int)Save.Quest.getClearStage_challenge();
        if (stage < ReplayChallenges.First)
        {
            Init_QUEST_stageCommon($"チャレンジ {stage + 1}");
            return;
        }
        Init_QUEST_stageCommon($"やりこみチャレンジ {stage - ReplayChallenges.First + 1}");
        objStageSelectBtn[0].Active = stage != ReplayChallenges.First;
        objStageSelectBtn[1].Active = stage != ReplayChallenges.Last;
        // A mastered challenge loses its start button. Mastery needs a level of at least 5, so the
        // trial button is then active and takes the start button's place.
        btnStart.Active = !ReplayChallenges.IsMastered;
        btnTrial.Active = Save.Quest.getChallengeStage_CurrentLV() > 0;
        ArrangeButtons();
    }

    /// <summary>
    /// Leaves m_FieldEffect at its initial none, since a forge run goes through neither ShowEnemies
    /// nor a dungeon record.
    /// </summary>
    void Init_QUEST_itemworld()
    {
        var seed = Save.CharaSeed.getData(Root.getBattlestart_SeedIndex());
        var scenery = seed.getAttribute() switch
        {
            Chara_Attribute.fire => BTLBG_TYPE.itemworld_fire,
            Chara_Attribute.water => BTLBG_TYPE.itemworld_water,
            Chara_Attribute.wind => BTLBG_TYPE.itemworld_wind,
            _ => BTLBG_TYPE.itemworld_none,
        };
        txtQuestTitle.Text = $"灯核の儀式　<color=#ff8800>～{artifactData.singleton.getMaxLV()}層";
        preview.Show(scenery, [seed.charaType], EnemyPreview.Highlight(seed.getName() + "界"), StatRanks(seed));
        preview.ShowRite(seed.getAttribute());
        Init_Ticket();
        ArrangeButtons();
        objPartyWindow.hideAutoCategory_Speed_Dex();
    }

    /// <summary>The forge starts a run, or runs it on skip tickets.</summary>
    void Init_Ticket()
    {
        btnStart.Caption.Text = "灯核開始";
        btnTicket.Offer(ForgeWithTickets);
    }

    /// <summary>
    /// Gives five lines, the second being either attack or magic: a species with MAGIC of 0 or less
    /// shows its attack rank, any other its magic rank. The same base addition and awakening go
    /// into each rank.
    /// </summary>
    static string StatRanks(CharaSeedParam seed)
    {
        var species = seed.getParam();
        int add = gameRoot.getChara_BaseParamAdd(seed.charaType);
        return string.Join("<br>",
            "　　ＨＰ　　" + species.getParamRankStr_HP(add, seed.Awake),
            species.MAGIC <= 0
                ? "　　攻撃　　" + species.getParamRankStr_ATK(add, seed.Awake)
                : "　　魔力　　" + species.getParamRankStr_MAGIC(add, seed.Awake),
            "　　防御　　" + species.getParamRankStr_DEF(add, seed.Awake),
            "　　器用　　" + species.getParamRankStr_DEX(add, seed.Awake),
            "　　早さ　　" + species.getParamRankStr_SPEED(add, seed.Awake));
    }

    void Init_QUEST_danguenbattle()
    {
        var dungeon = battleSceneRoot.getCurrentEventBtlDangeonData();
        // A dungeon without a main character is represented by its boss.
        var host = dungeon.mainCharaID != ECHARATYPE_ID.none ? dungeon.mainCharaID : dungeon.bossCharaID;
        txtQuestTitle.Text = dungeon.name;
        m_FieldEffect = dungeon.field;
        string features = EnemyPreview.WithField(dungeon.info, dungeon.field);
        // The name is left empty, which gives the features text the full window height. The
        // explicit host position replaces the usual place of a lone enemy.
        preview.Show(dungeon.BG, [host], "", MessageSystem.preprocess(features, red: EnemyPreview.LightRed, blue: "#00bbff"), host: (-100, -35));
        btnTicket.OfferFastBattle(ForgeWithTickets);
        ArrangeButtons();
        objPartyWindow.hideAutoCategory_Speed_Dex();
    }

    /// <summary>
    /// Builds on the common stage panel, then adds the fee. The header is shrunk and moved only
    /// here, where the upper menu is switched on.
    /// </summary>
    void Init_QUEST_artifactCollection()
    {
        Init_QUEST_stageCommon(artifactCollectionRoot.getArtifactcollection_title(Root.getArtifactCollection_currentType()));
        SceneChanger.singleton.showUMenu(true);
        header.At(-255, 760).Scaled(0.68f);
        // Without this offer the ticket button stays hidden, and ArrangeButtons then lays out two
        // buttons instead of three.
        if (BattleEntry.MaySkipCollection)
            btnTicket.Offer("<color=#0088ff>スキチケ5</color>使い\n戦闘省略");
        ArrangeButtons();
        objArtifactcollection_costBtn.Active = BattleEntry.MayPayInStones;
        // Drops an earlier choice of magic stones when they may not be used. It must come before
        // the fee is shown, because the fee is read right after it.
        if (!BattleEntry.MayPayInStones)
            Root.resetArtifactCollection_useMagicstone();
        Init_QUEST_artifactCollection_cost();
        objSoulBallon.Active = true;
        objSoulBallon.MoveBy((0, 10), 0.8f).Yoyo();
        objPartyWindow.NameChangeBtn_hide();
    }

    /// <summary>
    /// Called when the panel opens and again after each change of currency. The balloon shows what
    /// will be paid, while the button carries the icon of the other currency, the one a click would
    /// switch to.
    /// </summary>
    void Init_QUEST_artifactCollection_cost()
    {
        var (item, price) = BattleEntry.CollectionFee;
        objSoulBallon_icon.Picture = grpResurce.singleton.getItemGrp(item);
        objSoulBallon_text.Text = $"{price}";
        var other = item == InventoryType.soul ? InventoryType.magicstone : InventoryType.soul;
        objArtifactcollection_costBtn.WithIcon(grpResurce.singleton.getItemGrp(other)!);
    }

    /// <summary>
    /// Call after the active flags are set. With start plus a ticket or trial button, the row
    /// stands at -340, 0 and 340; otherwise back is at -200 and start or trial at 200. The ticket
    /// button needs no move, as it is built at 340.
    /// </summary>
    void ArrangeButtons()
    {
        bool isThree = btnStart.Active && (btnTicket.Active || btnTrial.Active);
        btnBack.X = isThree ? -340 : -200;
        btnStart.X = objCost.X = isThree ? 0 : 200;
        btnTrial.X = isThree ? 340 : 200;
    }
}

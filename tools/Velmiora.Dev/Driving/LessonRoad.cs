/*
 * Walks a late save through its lessons by making each one due again and then going where it
 * starts. The chapters called by Walk share one pattern: clear flags or alter the save, visit a
 * scene or tap a button, and let Follow sit through what comes. Heard is the state they share:
 * Follow adds to it and refuses a repeat, and ComeHomeUntilQuiet watches its count to know when
 * home has nothing more to give. The chapters change the same save one after another, so each
 * starts from what the previous ones left.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using Flag = Velmiora.Game.Data.saveData.AFTERTUTO_TYPE;

namespace Velmiora.Dev.Driving;

/// <summary>Brings about every lesson and gift that follows the first-time tutorial, in a late game, and sits through them.</summary>
/// <param name="look">Called with the chapter's name at every page of it.</param>
public sealed class LessonRoad(Driver game, Action<string>? look = null)
{
    /// <summary>
    /// In the order heard. A chapter is added before it is listened to, so the last entry may be
    /// one that failed midway.
    /// </summary>
    public List<ETUTO_CAPTER_DATA> Heard { get; } = [];

    saveData Save => game.Save;

    public void Walk()
    {
        game.SkipModeOpenings();
        game.EnterHome();
        Notices();
        Gate();
        Gifts();
        Awakening();
        Battles();
        ExtraBattles();
    }

    void Notices()
    {
        game.Forget(
            Flag.DNAMENU, Flag.Reincarnation, Flag.challenge, Flag.fixReincarnation, Flag.eventquest_home, Flag.seedStock, Flag.tower,
            Flag.artifactcollection_bgn, Flag.reserveitemworld, Flag.minegame, Flag.playername, Flag.notification);
        Save.Setting.playerName = "";
        Save.Inventory.addMonster(ECHARATYPE_ID.chara00, 0);
        ComeHomeUntilQuiet();
    }

    void Gate()
    {
        game.Forget(Flag.GUERRILLA);
        Lose(artifactType.DailySkipTicket);
        game.Tap("btn_gate");
        Follow();
    }

    void Gifts()
    {
        game.Forget(Flag.toukaku10, Flag.toukaku100);
        Save.Mission.addProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.itemWorld, 100);
        Save.Named.EXCharaHave[(int)EXHomeChara_Index.Velmiora_festival] = false;
        // Presets trims both of these stocks to one below their limit where they would exceed it,
        // so a single piece more reaches the limit.
        Save.Inventory.addResource(InventoryType.slime_heart, 1);
        Save.Inventory.addResource(InventoryType.material_storyHigh_parts, 1);
        foreach (var gift in TutorialGifts.ForRanks)
        {
            // Ranks are raised only until the artifact bonus is reached, and a character already
            // there gets none. The artifact is then taken away so that it can be handed over
            // again.
            while (!NamedCharaParam.isNamedChara_RankBonus(gift.Chara, NamedChara_RankBonus.Artifact))
                Save.Named.addCharaGetRank(NamedCharaParam.getNamedCharaIndex(gift.Chara));
            Lose(gift.Artifact);
        }
        Array.ForEach(TutorialGifts.ForStages, gift => Lose(gift.Artifact));
        Array.ForEach(TutorialGifts.ForHearts, gift => Lose(gift.Artifact));
        ComeHomeUntilQuiet();

        // Taken away only after home is quiet, so that what follows comes from opening the
        // artifact menu.
        Lose(artifactType.paramATK);
        game.Tap("btnArtifact");
        Follow();
    }

    void Awakening()
    {
        game.Forget(Flag.awake, Flag.awakeMenu, Flag.awakeScene);
        while (!gameRoot.IsAwakeningUnlocked())
            Save.Quest.addEventQuest_ClearStage(EEVENTQUEST_INDEX.eventAwake);
        ComeHomeUntilQuiet();
        game.Tap("btnCharaMenu");
        Follow();
        // The lowest or highest plate is settled by the greatest Y, and kept because its character
        // is needed again after the menus have moved on.
        var plate = game.Visible<charaPlate>().MaxBy(plate => plate.Y)!;
        game.Tap(plate);
        look?.Invoke("awake_button");
        game.Tap("btnAwake");
        Follow();
        // The scene reads which character to show from gameRoot, so this is set before the visit.
        gameRoot.singleton.setAwakeMenu_CharaIndex(plate.getCharaIndex());
        Visit(ESceneType.awakeScene);
    }

    void Battles()
    {
        // The loop below overwrites the cleared stage, even with earlier ones, so the real
        // progress is kept here and put back after it.
        var cleared = Save.Quest.mainstory.clearStage;
        game.Forget(Flag.Gurifin, Flag.Magician, Flag.Speed, Flag.ShieldEnemy, Flag.multi_battle, Flag.field_noHeal, Flag.field_critical);
        foreach (int stage in (int[])[11, 15, 66, 68, 71])
        {
            Save.Quest.mainstory.clearStage = (ESTAGE_ID)stage;
            Visit(ESceneType.MainScene);
            game.Tap("btn_mainstory");
            Follow();
            if (stage < 66)
                SetOut();
        }
        Save.Quest.mainstory.clearStage = cleared;

        game.Forget(Flag.challenge_stg1, Flag.challenge_stg2, Flag.challenge_stg3, Flag.challenge_stg5, Flag.challenge_hard);
        // The quest type has to be chosen before the battle start scene is visited; the loop then
        // changes only the stage.
        gameRoot.singleton.setBattlestart_QuestType_challenge();
        foreach (int stage in (int[])[0, 1, 2, 4, 5])
        {
            Save.Quest.mainstory.challengeStage = (ECHALLENGESTAGE_ID)stage;
            Visit(ESceneType.BattleStartScene);
        }
    }

    void ExtraBattles()
    {
        game.Forget(Flag.artifactcollection_creaturetype, Flag.eventquest);
        gameRoot.singleton.setBattlestart_QuestType_artifactCollection(ARTIFACTCOLLECTION_TYPE.ANIMAL);
        Visit(ESceneType.BattleStartScene);

        gameRoot.singleton.setBattlestart_QuestType(QuestType.event_normal);
        gameRoot.singleton.setEventQuestType(EEVENTQUEST_INDEX.event01);
        // The mode and event set above decide which stage data is current, so they come first.
        // Stages are cleared until that data reports level 0.
        while (battleStageDara_excel.singleton.getData_currentMode().LV != 0)
            Save.Quest.addEventQuest_ClearStage(EEVENTQUEST_INDEX.event01);
        Visit(ESceneType.EventBtlMainScene);

        Save.Artifact.addArtifactCollection_point(ARTIFACTCOLLECTION_TYPE.ARTIFACT_GET, 10);
        Save.Artifact.m_LimitLV = 30;
        // Forgotten one at a time, with a visit for each, and the sub-scene to return to is set
        // anew before every visit.
        foreach (var lesson in (Flag[])[Flag.artifactcollection_point, Flag.artifactcollection_main, Flag.EXlimitbreak])
        {
            game.Forget(lesson);
            gameRoot.singleton.setHomeReturn_SubScene(ESubSceneType.ArtifactCollectionScene);
            Visit(ESceneType.MainScene);
        }
    }

    void Lose(artifactType artifact) => Save.Artifact.m_ArtifactLV[(int)artifact] = -1;

    void SetOut()
    {
        game.Tap("cvs_BattleStart/btnStart");
        game.Wait(0.5f);
        // The confirmation does not come up every time, so it is answered only if it is there
        // after the short wait.
        if (game.CanTap("btnYes"))
            game.Tap("btnYes");
        Follow();
    }

    void ComeHomeUntilQuiet()
    {
        // Starting from -1 forces at least one visit. With 3 heard and two more on the first
        // visit, the count goes to 5, a second visit adds none, and the loop ends.
        for (int before = -1; before != Heard.Count;)
        {
            before = Heard.Count;
            Visit(ESceneType.MainScene);
        }
    }

    void Visit(ESceneType scene)
    {
        // Being in the scene already is no reason to stay: it is reloaded so that it starts afresh
        // and can offer its lesson.
        if (scene == game.Scene)
            SceneChanger.singleton.SceneReload();
        else
            SceneChanger.singleton.SceneChange(scene, showBars: false);
        Follow();
    }

    /// <summary>Hears whatever starts now, and whatever that leads to.</summary>
    void Follow()
    {
        for (game.Wait(1); tutoManager.singleton.isTutoNow() || game.Scene == ESceneType.EventScene; game.Wait(1))
        {
            var chapter = tutoManager.singleton.m_currentTutoCapterData;
            // With no chapter current, what runs is a story scene, which is skipped; continue
            // still waits a second before looking again.
            if (chapter == ETUTO_CAPTER_DATA.none)
            {
                game.SkipStory();
                continue;
            }
            // A repeat would mean a lesson was not marked as seen, and could keep this loop going
            // without end.
            if (Heard.Contains(chapter))
                throw new DriveException($"{chapter} came twice.");
            Heard.Add(chapter);
            game.Listen(chapter, () => look?.Invoke(chapter.ToString()));
            if (tutoRoot.IsPresent && tutoRoot.singleton.Offered is { } button)
                game.Tap(button);
            // The next check waits for the fade, since a change of scene may still be under way.
            game.WaitUntil(FadeSystem.singleton.isFade_waitEnd);
        }
    }
}

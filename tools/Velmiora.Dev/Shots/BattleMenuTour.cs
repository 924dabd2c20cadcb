/*
 * Steps one late-game driver through the menus before and after battles and photographs the stops,
 * changing the save on the way to bring up the states wanted. Walk starts the driver, keeps it and
 * the album in fields, enters home and runs the sections in a fixed order. The sections go through
 * Shoot, which taps and then photographs, and Result, which plays out a battle first. They share
 * one save and one running game, so a section begins on the screen where the one before it
 * stopped.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

/// <summary>Everything around a battle: the party, the modes of the hub and the results.</summary>
sealed class BattleMenuTour : ITour
{
    /// <summary>
    /// Walk fills both fields before a helper uses them. It disposes the driver on return, so the
    /// helpers work only while Walk runs.
    /// </summary>
    Driver game = null!;
    Album album = null!;

    public void Walk(Album album)
    {
        using var driver = Driver.Start(Preset.Late);
        (game, this.album) = (driver, album);
        game.SkipModeOpenings();
        game.Save.Quest.setEventQuest_start(EEVENTQUEST_INDEX.event02);
        game.EnterHome();
        Shoot("home_limited_banner");
        Party();
        Tower();
        Challenge();
        Event();
        Collection();
    }

    /// <summary>
    /// Presses the taps in order before the picture, so the name belongs to the screen that the
    /// last tap leads to. With no taps the present screen is taken.
    /// </summary>
    void Shoot(string name, params string[] taps)
    {
        game.Press(taps);
        album.Take(game, name);
    }

    /// <summary>
    /// Must be called on a screen where the given button starts the battle. It leaves through
    /// btnEnd, so the next step begins behind the result.
    /// </summary>
    void Result(string name, int wins, string button = "btnStart")
    {
        game.Fight(wins, button);
        Shoot(name);
        game.Press("btnEnd");
    }

    void Party()
    {
        Shoot("prebattle_story", "btn_mainstory");
        Shoot("party_rename", "btnPartyNext", "btnRename");
        game.Type("灯核😀");
        Shoot("party_rename_refused");
        Shoot("party_auto", "btnClose", "btnAuto", "btnAutoMode", "wish_fire");
        Shoot("party_by_hand", "btnAutoOk");
        Result("result_lose", wins: 0);
        game.Press("btn_mainstory");
        Result("result_win", wins: 1);
        game.Press("btnItemworld");
        // Of the seed plates in view, the one with the largest Y is tapped, so at least one must
        // be visible.
        game.Tap(game.Visible<charaSeedPlate>().MaxBy(plate => plate.Y)!);
        Shoot("prebattle_forge", "btnBattleStart");
        game.Press("btnBack");
    }

    void Tower()
    {
        game.Save.Quest.addTower_ClearNum();
        game.Save.Quest.mainstory.towerStage = 32;
        Shoot("hub", "btn_eventbtl");
        Shoot("tower", "btnTower");
        Shoot("prebattle_tower", "btnBattle", "btnPartyPrev");
        Result("result_tower", wins: 1);
        game.Press("btnBack");
        Shoot("tower_easy", "btnEasy", "btnYes", "btnYes", "btnOk");
        // Written before btnBattle is pressed, so that the preparation screen opens with the new
        // stage.
        game.Save.Quest.mainstory.towerStage = 99;
        Shoot("prebattle_tower_top", "btnBattle");
        game.Fight(wins: 1);
        Shoot("tower_cleared", "btnEnd", "btnOk");
        game.Back();
    }

    void Challenge()
    {
        game.Save.Quest.changeClearStage_challenge(6);
        game.Save.Quest.addChallengeStage_CurrentLV();
        game.Press("btn_eventbtl");
        game.Scroll((0, 0), -20);
        Shoot("hub_end");
        Shoot("prebattle_challenge", "btnChallenge");
        Result("result_trial", wins: 1, "btnTrial");
        game.Press("btnBack");
    }

    void Event()
    {
        game.Save.Quest.addEventQuest_point(EEVENTQUEST_INDEX.event02, 320);
        game.Save.Quest.addEventQuest_soul(EEVENTQUEST_INDEX.event02, 40);
        Shoot("event_stages", "banner_limited");
        Shoot("event_shop", "btnEventShop");
        Shoot("event_artifacts", "btnClose", "btnEventArtifact");
        game.Press("btnClose", "btnEventHome");
        game.OpenDungeon(EEVENTQUEST_INDEX.event01);
        game.Save.Quest.setEventQuest_maxDangeonClearLV(EEVENTQUEST_INDEX.event01, 34);
        Shoot("event_dungeon", "btn_eventbtl", "btnEvent01");
        Shoot("prebattle_dungeon", "btnBattle");
        Result("result_dungeon", wins: 11);
        game.Back();
    }

    void Collection()
    {
        game.Save.Artifact.getNewArtifact(artifactType.antiGolem);
        game.Save.Artifact.addArtifactCollection_point(ARTIFACTCOLLECTION_TYPE.LV_LIMIT, 181);
        gameRoot.singleton.setBattlestart_QuestType_artifactCollection(ARTIFACTCOLLECTION_TYPE.LV_LIMIT);
        gameRoot.singleton.setArtifactCollection_point(180);
        // The battles are counted before the collection screen is opened below, so that it opens
        // with the count in place.
        for (int battle = 0; battle < 4; battle++)
            game.Save.Daily.addArtifactCollection_num();
        Shoot("collection", "btn_eventbtl", "btnArtifact");
        Shoot("collection_help", "btnCourseInfo2", "btnPageNext");
        Shoot("prebattle_collection", "btnClose", "btnCourse0");
        game.Press("btnTicket", "btnYes");
        game.WaitUntil(() => game.CanTap("btnEnd"));
        Shoot("result_collection");
    }
}

using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using static Velmiora.Game.Story.ETUTO_CAPTER_DATA;

namespace Velmiora.Dev.Driving;

/// <summary>A new player who does as the mascot says, by pointer alone, from the title to the first login bonus.</summary>
/// <param name="look">Called with a name at every step that is worth a picture.</param>
public sealed class FirstTimeRoad(Driver game, Action<string>? look = null)
{
    const float LongestBattle = 600;

    ETUTO_CAPTER Saved => game.Save.Tuto.getTutoCapter();

    /// <summary>Plays on until the saved chapter has moved on. It starts from the title, or from where the last call ended.</summary>
    public void PlayChapter()
    {
        if (game.Scene == ESceneType.titleScene)
            LeaveTitle();
        Action[] chapters = [Begin, Summon, ForgeFirst, OpenBox, ForgeMore, Sacrifice, RaiseArtifact, Finish];
        chapters[(int)Saved]();
    }

    public void EnterFirstBattle()
    {
        Obey(start_main);
        Obey(start_mainstory);
        game.WaitFor(ESceneType.BattleScene);
    }

    public void WinFirstBattle()
    {
        AwaitResult("cvs_mainstoryEnd/btnEnd");
        game.Tap("cvs_mainstoryEnd/btnEnd");
        game.ReadStory();
    }

    void LeaveTitle()
    {
        game.Tap("btnStart");
        if (Saved == ETUTO_CAPTER.start)
            game.ReadStory();
        game.WaitUntil(() => game.Scene != ESceneType.titleScene);
    }

    void Begin()
    {
        EnterFirstBattle();
        WinFirstBattle();
    }

    void Summon()
    {
        Obey(gacha);
        Obey(gacha_gacha);
        look?.Invoke("summon_question");
        game.Tap("btnYes");
        Hear(gacha_gachaEnd);
    }

    void ForgeFirst()
    {
        // At home the main story is closed for now, and its button leads to the forge instead.
        if (game.Scene == ESceneType.MainScene)
        {
            game.Tap("btn_mainstory");
            Hear(dontMainStory);
        }
        TapOffered();
        Hear(Itemworld_itemworld);
        ChooseSeed();
        look?.Invoke("forge_party");
        game.Tap("cvs_BattleStart/btnStart");
        Hear(Itemworld_battle);
        game.WaitUntil(tutoManager.singleton.isTutoNow, LongestBattle);
        Hear(Itemworld_itemworldEnd);
    }

    void OpenBox()
    {
        // A game that was closed on the result goes back into the run.
        LeaveForge();
        Obey(Treasure);
        Hear(Treasure);
        look?.Invoke("treasure_room");
        game.Tap("btnStock_large");
        game.Tap("slot0/btnOpenNow");
        look?.Invoke("treasure_key");
        game.Tap("btnYes");
        game.Tap("btnItemGetClose");
        game.Wait(1);
        game.Tap("btnBack");
        Hear(TreasureEnd);
    }

    void ForgeMore()
    {
        game.Tap("btnItemworld");
        ChooseSeed();
        game.Tap("cvs_BattleStart/btnStart");
        LeaveForge();
        game.WaitFor(ESceneType.MainScene);
        game.Tap("btnItemworld");
        ChooseSeed();
        Hear(Monster5_battlestart);
    }

    void Sacrifice()
    {
        Obey(Sacrifice_mainmenu);
        Hear(Sacrifice_charamenu);
        game.Tap(game.Visible<charaPlate>().MinBy(plate => game.Save.CharaSave.getData(plate.getCharaIndex()).LV)!);
        look?.Invoke("sacrifice_choice");
        game.Tap("btnSacrifice");
        game.Tap("btnSacrificeYes");
        Hear(Sacrifice_sacrificed);
    }

    void RaiseArtifact()
    {
        game.Tap("btnArtifact");
        Hear(Artifact);
        look?.Invoke("artifact_list");
        game.Tap("artifact_partyNum/objButton");
        look?.Invoke("artifact_question");
        game.Tap("btnLevelYes");
        Hear(Artifact_made);
    }

    void Finish() => Hear(last);

    void ChooseSeed()
    {
        game.WaitFor(ESceneType.ItemWorldScene);
        game.Wait(0.5f);
        game.Tap(game.Visible<charaSeedPlate>().MaxBy(plate => plate.Y)!);
        game.Tap("btnBattleStart");
        game.WaitFor(ESceneType.BattleStartScene);
    }

    void LeaveForge()
    {
        AwaitResult("cvs_itemworldEnd/btnEnd");
        game.Tap("cvs_itemworldEnd/btnEnd");
    }

    void AwaitResult(string button)
    {
        game.WaitUntil(() => game.CanTap(button), LongestBattle);
        look?.Invoke("result");
    }

    void Hear(ETUTO_CAPTER_DATA chapter) => game.Listen(chapter, () => look?.Invoke(chapter.ToString()));

    void Obey(ETUTO_CAPTER_DATA chapter)
    {
        Hear(chapter);
        TapOffered();
    }

    void TapOffered() => game.Tap(tutoRoot.singleton.Offered ?? throw new DriveException("The tutorial offers no button."));
}

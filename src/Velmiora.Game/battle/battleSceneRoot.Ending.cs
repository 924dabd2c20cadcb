using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

// The ways out of a battle. The scene stays beneath the result screen, with its step machine idle.
partial class battleSceneRoot
{
    strBattleCharaParam Golem => Rules.getBattleCharaParam(EBTL_Team.Enemy, EBTLCHR_INDEX.front);

    int GolemDamage => (int)(Golem.MaxHP - Golem.HP);

    void winProc()
    {
        if (!Rules.IsDungeon)
        {
            EndStage(isWin: true);
            return;
        }
        Save.Quest.addClearLV_itemworld(1, BattleRules.isSaveQuest(BattleRules.Layer + 1));
        if (Rules.Quest == QuestType.ItemWorld && BattleRules.Layer >= artifactData.singleton.getMaxLV())
            battleEnd_itemworld(itemworldEndType.goal);
        else
            m_Seq.setSeq(BATTLESCENE_SEQ.nextBattle);
    }

    /// <summary>An event dungeon has no goal: wherever its run ends, the layers cleared are a win.</summary>
    void loseProc()
    {
        if (Rules.Quest == QuestType.ItemWorld)
            battleEnd_itemworld(itemworldEndType.deadend);
        else
            EndStage(isWin: Rules.IsDungeon);
    }

    void onMENU_RetireBtn_click()
    {
        if (!gameRoot.singleton.isBtnClickable() || Step == BATTLESCENE_SEQ.end)
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        YesNoMenu.singleton.startMenu("", "リタイアしてよいですか？", onMENU_RetireBtn_callback);
    }

    void onMENU_RetireBtn_callback()
    {
        if (Step == BATTLESCENE_SEQ.end)
            return;
        if (Rules.Quest == QuestType.ItemWorld)
        {
            battleEnd_itemworld(itemworldEndType.retire);
            return;
        }
        EndStage(isWin: Rules.IsDungeon);
        gameRoot.singleton.setBattle_RetireFlag();
    }

    /// <summary>The golem grows stronger with the points that it has given up.</summary>
    void Update_artifactCollection()
    {
        int points = gameRoot.getArtifactCollection_calcPoint(GolemDamage);
        Golem.stamina = points * 0.5f / 145 + 0.78f;
        objGolem.Show(GolemDamage, points);
    }

    void EndStage(bool isWin)
    {
        if (Rules.Quest == QuestType.artifactCollection)
            artifactCollection_endProc();
        else
            battleEnd_mainstory(isWin);
    }

    /// <summary>The golem is not there to be beaten: however the fight ends, the damage done counts.</summary>
    void artifactCollection_endProc()
    {
        Log.Info($"ゴーレムのダメージ{GolemDamage}");
        gameRoot.singleton.setArtifactCollection_point(gameRoot.getArtifactCollection_calcPoint(GolemDamage));
        battleEnd_mainstory(isWin: true);
    }

    void battleEnd_mainstory(bool isWin)
    {
        Save.Quest.setWin_mainstory(isWin);
        HandOver(ESubSceneType.mainstoryEndScene);
    }

    void battleEnd_itemworld(itemworldEndType type)
    {
        Save.Quest.setEndType_itemworld(type);
        HandOver(ESubSceneType.itemWorldEndScene);
    }

    void HandOver(ESubSceneType result)
    {
        objOptionMenu.MenuHide_Proc();
        YesNoMenu.singleton.hideMenu();
        objCvsNextBattle.Active = false;
        FadeField(0, 0);
        Rules.Update_skip_skipendProc();
        m_backgroundReturn_WaitSeq = false;
        gameRoot.singleton.endMamuruCharaIndex();
        StopWatchingBackground();
        SceneChanger.singleton.SubSceneLoad(result);
        m_Seq.setSeq(BATTLESCENE_SEQ.end);
    }
}

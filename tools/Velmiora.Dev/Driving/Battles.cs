using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Driving;

/// <summary>Starts battles as the pre-battle screen does, but with no entry cost and no mode to unlock first.</summary>
public static class Battles
{
    static saveData Save => saveData.singleton;

    /// <summary>Makes the quest current. It needs no screen.</summary>
    public static void Choose(QuestType quest, EEVENTQUEST_INDEX eventQuest = EEVENTQUEST_INDEX.none, bool useTicket = false)
    {
        gameRoot.singleton.setBattlestart_QuestType(quest);
        gameRoot.singleton.setEventQuestType(eventQuest);
        Save.Quest.setQuest_type(quest);
        Save.Quest.setTicket_itemworld(useTicket);
    }

    /// <summary>Makes the forging of a new seed the current quest.</summary>
    public static void ChooseForging(ECHARATYPE_ID type, bool useTicket = false)
    {
        var seed = new CharaSeedParam();
        seed.Init(type);
        var slot = Save.CharaSeed.add(seed);
        gameRoot.singleton.setBattlestart_QuestType_itemworld(slot);
        Save.Quest.setQuest_Itemworld(slot);
        Save.Quest.setTicket_itemworld(useTicket);
    }

    /// <summary>Replaces the current quest's party.</summary>
    public static void Field(IEnumerable<ESAVECHR_INDEX> members)
    {
        Save.Party.delAllChara(auto: false);
        foreach (var (position, slot) in members.Take(Save.Party.getIndexMax()).Index())
            Save.Party.setCharaIndex(position, slot, auto: false);
    }

    /// <summary>Replaces the current quest's party with the player's latest monsters.</summary>
    public static void Field(int count) => Field(Save.CharaData.FilledSlots().Reverse().Take(count));

    /// <summary>Goes into the current quest's battle.</summary>
    public static battleSceneRoot EnterBattle(this Driver game)
    {
        SceneChanger.singleton.Fade_SceneChange(ESceneType.BattleScene, showBars: false);
        game.WaitFor(ESceneType.BattleScene);
        return battleSceneRoot.singleton;
    }

    /// <summary>Fells a whole side as soon as the fighting starts, so that the outcome does not hang on anyone's strength.</summary>
    public static void Fell(this Driver game, EBTL_Team team)
    {
        game.WaitUntil(() => battleSceneRoot.IsPresent && battleSceneRoot.singleton.Step == battleSceneRoot.BATTLESCENE_SEQ.main);
        foreach (var member in battleSceneRoot.singleton.Rules.Members(team))
            member.HP = 0;
        game.WaitUntil(() => battleSceneRoot.singleton.Step != battleSceneRoot.BATTLESCENE_SEQ.main);
    }

    public static void WaitForBattleEnd(this Driver game, float mostSeconds = 300) =>
        game.WaitUntil(() => battleSceneRoot.singleton.Step == battleSceneRoot.BATTLESCENE_SEQ.end, mostSeconds);
}

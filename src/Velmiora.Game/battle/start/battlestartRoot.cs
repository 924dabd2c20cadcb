/*
 * Runs the pre-battle screen: Start sets up the panel, party editor, music and background, and the
 * click handlers decide where the player goes next. A start click passes the party checks, then
 * battlestart_proc, which asks for a fee if a collection has one, and finally
 * battlestart_do_battlestart, which changes scene and records the entry. The ticket choice is not
 * passed along this path but kept in the quest save data, so it must be set before the later steps
 * read it.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Game.Battle;

/// <summary>The screen before every battle: a look at the enemy, the party editor, and the checks for setting out.</summary>
[Scene(ESceneType.BattleStartScene)]
public sealed partial class battlestartRoot : Behaviour
{
    BATTLE_FIELDEFFECT m_FieldEffect = BATTLE_FIELDEFFECT.none;

    static saveData Save => saveData.singleton;

    static gameRoot Root => gameRoot.singleton;

    static YesNoMenu Dialog => YesNoMenu.singleton;

    static bool IsCollection => Root.m_QuestType == QuestType.artifactCollection;

    protected override void Start()
    {
        var quest = Root.m_QuestType;
        SceneChanger.singleton.showUDMenu(false);
        InitPanel(quest);
        // Must follow InitPanel, which is what fills in m_FieldEffect.
        objPartyWindow.objDragMenu.setFieldEffect(m_FieldEffect);
        SoundRoot.singleton.PlayBGM(quest == QuestType.ItemWorld ? BGM_TYPE.Ceremony : BGM_TYPE.BattleStart);
        bgRoot.singleton.setBG(quest switch
        {
            QuestType.ItemWorld => BG_TYPE.Ajito2,
            QuestType.tower => BG_TYPE.tower,
            _ => BG_TYPE.iseki_in,
        });
        tutoManager.singleton.manageSceneBtn();
    }

    protected override bool OnBack()
    {
        // False leaves the key unhandled while the main scene is not active. Once past this, the
        // key counts as handled even if the button is locked.
        if (!Root.isActive_MainScene())
            return false;
        // The tutorial locks the button, and the key must not get round that.
        if (btnBack.Interactable)
            onBackButton_click();
        return true;
    }

    static void onBattleStartButton_click(bool isTicket)
    {
        if (!Root.isBtnClickable() || EventQuests.RefuseEnded(Root.m_QuestType))
            return;
        if (!Save.Party.isMamuruCheck(false))
        {
            Dialog.startMenu_OK("", "<b>マァムル<B>を編成する場合は、<N>他の<b>ネーム<B>を入れる必要があります。");
            return;
        }
        // Both flags are written before any dialog opens, since the confirmed steps read the
        // ticket flag back from the save data.
        Save.Quest.setTicket_itemworld(isTicket);
        Root.setChallenge_Trial(false);
        // An empty party is refused, a full one sets out at once, and anything between needs the
        // player's consent.
        if (Save.Party.getNum(false) == 0)
            Dialog.startMenu_OK("", "従魔を入れてください。");
        else if (BattleEntry.IsPartyFull)
            battlestart_proc();
        else
            Dialog.startMenu("", "パーティーに空きがあります。\nこのまま出撃しますか？", battlestart_proc);
    }

    static void onTrialButton_click()
    {
        onBattleStartButton_click(false);
        // Comes after the start call because that call clears the trial flag; set earlier, it
        // would be lost.
        Root.setChallenge_Trial(true);
    }

    static void battlestart_proc()
    {
        // A collection that costs nothing skips the payment dialog and starts like other quests.
        if (IsCollection && Root.getArtifactCollection_cost() > 0)
            battlestart_proc_artifactcollection();
        else
            battlestart_do_battlestart();
    }

    static void battlestart_proc_artifactcollection()
    {
        var (item, price) = BattleEntry.CollectionFee;
        string currency = item == InventoryType.soul ? "ソウル" : "魔法石";
        string note = Save.Quest.isUseTicket_itemworld() ? "<N>（前回と同じ結果になります）" : "";
        // Holding exactly the price is enough: with a price of 100, 99 is refused and 100 goes on
        // to the payment dialog.
        if (Save.Inventory.getResource(item) < price)
            Dialog.startMenu_OK("", item == InventoryType.soul ? "ソウルが足りません。" : "魔法石が足りません。");
        else
            Dialog.startMenu_cost("", $"<b>{currency}{price}<B>を支払い挑戦します。{note}", item, price, battlestart_do_battlestart);
    }

    static void battlestart_do_battlestart()
    {
        bool isTicket = Save.Quest.isUseTicket_itemworld();
        // Only a collection on tickets skips the battle scene. A forge run on tickets still goes
        // through it.
        SceneChanger.singleton.Fade_SceneChange(IsCollection && isTicket ? ESceneType.mainstoryEndScene : ESceneType.BattleScene, false);
        SoundRoot.singleton.PlaySE(SE_TYPE.Scene_OK);
        BattleEntry.Record(isTicket);
    }

    static void onBackButton_click()
    {
        if (!Root.isBtnClickable())
            return;
        if (IsCollection)
            Root.setHomeReturn_SubScene(ESubSceneType.ArtifactCollectionScene);
        // The tower is tested first, so it returns to its own scene even if an event quest is set.
        // A collection also names its sub-scene above.
        var scene = Root.m_QuestType == QuestType.tower ? ESceneType.TowerScene
            : Root.m_EventQuest != EEVENTQUEST_INDEX.none ? ESceneType.EventBtlMainScene
            : ESceneType.MainScene;
        SceneChanger.singleton.Fade_SceneChange(scene, scene == ESceneType.MainScene);
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    void challengestage_addStage(int add)
    {
        // Ignores a step that would leave the replay challenges: from stage 5 a step of -1 gives
        // 4, and from 13 a step of 1 gives 14.
        if ((int)Save.Quest.getClearStage_challenge() + add is < ReplayChallenges.First or > ReplayChallenges.Last)
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        Save.Quest.changeClearStage_challenge(add);
        Init_QUEST_challenge();
        // The new stage may have another field effect, so the drag menu is told again, as in
        // Start.
        objPartyWindow.objDragMenu.setFieldEffect(m_FieldEffect);
    }

    void onArtifactcollection_changeBtn_click()
    {
        Root.changeArtifactCollection_useMagicstone();
        Init_QUEST_artifactCollection_cost();
    }
}

/*
 * Pays a reward for every ten layers of the event's dungeon, one at a time. The stored count of
 * rewards taken gives the next layer due. A press of the reward button only opens a dialog; if a
 * reward is due, the dialog's callback raises the count and hands the prizes to ItemGetUI.
 * m_notClickFlag stays set from that press until ItemGetUI is done, so no second payment can start
 * in between.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Game.Battle;

// The rewards for every tenth layer of the event's dungeon.
public sealed partial class eventBtlMainRoot
{
    const int LayersPerReward = 10;
    const int LastLimitedLayer = 100;
    const int LastAwakeningLayer = 150;

    /// <summary>
    /// While set, presses of the reward button do nothing. Each way out of a payment must clear it,
    /// or the button stays dead.
    /// </summary>
    bool m_notClickFlag;

    /// <summary>The rewards taken are a stored count, so the layer of the next stops at the largest int, where no run can reach.</summary>
    static int NextRewardLayer => Stored.Product(Stored.Sum(Quest.getCurrentEventQuest_rewardGetLV(), 1), LayersPerReward);

    /// <summary>
    /// The arms are tried in order, with dungeon types first folded into their stage types. In the
    /// awakening event layer 70 gives the gacha prize, while layer 80 falls through to the last
    /// arm, as does layer 80 of an ordinary event.
    /// </summary>
    public static Prize[] FloorRewards(QuestType quest, int layer) => EventQuests.StageKind(quest) switch
    {
        QuestType.limitevent_normal => [new(magicstone, 100), new(evoStone, 50)],
        QuestType.eventAwake_normal when layer < 80 => [new(normalGacha, 5), new(evoStone, 50)],
        QuestType.event_normal when layer >= 90 => [new(material_story, 2), new(material_storyHigh_parts, 1), new(evoStone, 50)],
        _ => [new(material_story, 1), new(material_storyHigh_parts, 1), new(evoStone, 50)],
    };

    void ShowRewardState()
    {
        objClearEventWindow_rewardBtnCheck.Active = Quest.isEventQuest_rewardGetAble(Root.m_EventQuest);
        txtDangeonHard.Text = $"<color=#00ffff>クリア回数</color>{Quest.getLimitedEventQuest_clearNum()}"
            + $"　　<color=#00ffff>難易度LV</color>＋{Quest.getLimitedEventQuest_eventLV()}";
    }

    void onRewardBtn_click()
    {
        if (m_notClickFlag)
            return;
        int next = NextRewardLayer;
        m_notClickFlag = Quest.isEventQuest_rewardGetAble(Root.m_EventQuest);
        if (m_notClickFlag)
            Dialog.startMenu_OK("", $"<r>{next}層到達<R>ボーナス！{(IsAwakeningEvent ? "<N>（報酬は１５０層クリアまで）" : "")}", onClearRewardGet_callback);
        else if (m_isLimitedEvent && next > LastLimitedLayer)
            Dialog.startMenu_OK("", "<r>１００層到達おめでとうございます！<R><N>（報酬は１００層クリアまでです）");
        else if (IsAwakeningEvent && next > LastAwakeningLayer)
            Dialog.startMenu_OK("", "<r>１５０層到達おめでとうございます！<R><N>（報酬は１５０層クリアまでです）");
        else
            Dialog.startMenu_OK("", $"<r>{next}層到達<R>で報酬が貰えます");
    }

    void onClearRewardGet_callback()
    {
        // Read before the count is raised, because NextRewardLayer moves with it: with 3 rewards
        // taken it is 40, and 50 after the add.
        int layer = NextRewardLayer;
        // A new limited event may have been announced, and the record cleared, while the dialog was open.
        m_notClickFlag = Quest.getCurrentEventQuest_maxDangeonClearLV() >= layer;
        if (!m_notClickFlag)
            return;
        Quest.addCurrentEventQuest_rewardGetLV();
        // Taking the reward for layer 100 is what adds to the limited event's clear count, not
        // reaching the layer.
        if (m_isLimitedEvent && layer == LastLimitedLayer)
            Quest.addLimitedEventQuest_clearNum();
        var rewards = ItemGetUI.singleton;
        rewards.Init();
        foreach (var (item, count) in FloorRewards(Root.m_QuestType, layer))
            rewards.addResource(item, count);
        rewards.setUIEnd_callback(onClearRewardGet_End_callback);
        rewards.startWindow();
        ShowRewardState();
    }

    void onClearRewardGet_End_callback()
    {
        m_notClickFlag = false;
        // The count has gone up by now, so after the reward for layer 100 the next one is 110 and
        // the congratulation shows.
        if (m_isLimitedEvent && NextRewardLayer > LastLimitedLayer)
            Dialog.startMenu_OK("", "１００層クリアおめでとうございます！<N><r>次回イベントの難易度が少し上がります<R>");
    }
}

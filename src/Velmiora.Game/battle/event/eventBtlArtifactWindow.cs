/*
 * Fills the event window with one plate per artifact and ties it to the soul balance and the
 * stored confirmation setting. Start makes the plates and stacks them in the scrolling list. A
 * purchase on any plate comes back as updateAllPlate at the height of its flash, which refreshes
 * the whole list.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

/// <summary>The event's own artifacts.</summary>
public sealed class eventBtlArtifactWindow(Action onChanged) : EventWindow("イベント秘宝", InventoryType.eventSoul)
{
    const int EVENTARTIFACT_NUM = 7;
    const float RowPitch = 220;

    readonly List<eventArtifactPlate> objArtifactPlate = [];

    protected override int Balance => saveData.singleton.Quest.getCurrentEventQuest_soul();

    protected override string Explanation => EventQuests.IsLimited(gameRoot.singleton.m_QuestType)
        ? "効果はこのイベントの開催中だけ有効です。\n終了の７日前に、一部のＬＶ上限が上がります。"
        : "効果はこのイベントのバトルでだけ有効です。";

    protected override bool NotConfirm => saveData.singleton.Setting.getEventQuest_ArtifactNotConfirm();

    protected override void changeNotConfirm() => saveData.singleton.Setting.changeEventQuest_ArtifactNotConfirm();

    public static void onHintBtn_click() => YesNoMenu.singleton.startMenu_OK(
        "", "総討戦では周回効率を上げるため<N><b>タタパータのサンダル<N>カズレードの花びら<B><N>のＬＶを優先的に育てましょう");

    public override void updateAllPlate()
    {
        objArtifactPlate.ForEach(plate => plate.initPlate());
        // Opening the window also leads here, so the callback must do no harm when no level has
        // changed.
        onChanged();
    }

    protected override void Start()
    {
        int rows = Math.Min(eventArtifactData_excel.singleton.getDataMax(), EVENTARTIFACT_NUM);
        for (int row = 0; row < rows; row++)
        {
            var plate = new eventArtifactPlate((EVENTARTIFACT_SHOPINDEX)row, updateAllPlate).Named($"eventArtifact{row}");
            // Row 0 is centered at -110 and row 1 at -330. The pitch of 220 leaves 12 between
            // plates that are 208 high.
            objArtifactPlate.Add(objDragMenu.getWindowTransform().Add(plate.At(-20, -RowPitch * (row + 0.5f))));
        }
        // Seven rows give 7 * 220 + 20 = 1560, more than the 1290 given for the list, so it has to
        // scroll.
        objDragMenu.setWindowSize(rows * RowPitch + 20);
    }
}

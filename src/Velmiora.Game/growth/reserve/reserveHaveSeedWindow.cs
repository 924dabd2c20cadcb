/*
 * Hands the seed picked in the list to the root for queueing, then removes it from the box and the
 * list.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>Moves seeds from the seed box into the reserve queue.</summary>
public sealed class reserveHaveSeedWindow : Behaviour
{
    readonly seedDragMenu seedMenu = new(PickerSheet.ListSize);

    static reserveItemworldRoot Root => reserveItemworldRoot.singleton;

    protected override Node Build()
    {
        Active = false;
        return PickerSheet.Around(seedMenu, "器を選ぶ", "予約する", onOkBtn_click, () => Root.onBackBtn_click());
    }

    void onOkBtn_click()
    {
        var seeds = saveData.singleton.CharaSeed;
        var slot = (ESAVESEED_INDEX)seedMenu.m_selected_charaIndex;
        // Nothing happens without a selection, with a full queue, or when the slot holds no seed
        // any more.
        if (slot == ESAVESEED_INDEX.none || !Root.isReserveSeed_empty() || !seeds.isData_Exist(slot))
            return;
        // Queued before it is deleted, because the root reads the seed from this very slot.
        Root.setReserveSeed(slot);
        seeds.delData(slot);
        seedMenu.delPlate(seedMenu.m_selected_plateIndex);
    }
}

/*
 * Lets the player pick a soul from the seed box. The first opening removes the plates of seeds
 * that the rite does not take; later openings reuse the list. Confirming removes the seed's plate
 * and hands the seed, with its plate index, to awakeRoot, which uses the index to restore the
 * plate if the soul is taken back.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>Offers the seeds of the seed box that the ceremony takes. A seed that is set out only loses its plate.</summary>
public sealed class awakeHaveSeedWindow(Action onBack) : Behaviour
{
    bool m_isInit;

    public seedDragMenu seedMenu { get; } = new(PickerSheet.ListSize);

    static Awakening Rite => awakeRoot.singleton.Rite;

    static saveData.strCharaSeed Seeds => saveData.singleton.CharaSeed;

    public void startMenu()
    {
        Active = true;
        seedMenu.cancelSelected();
        if (m_isInit)
            return;
        // The filter runs once, so plates removed for souls already set out stay removed when the
        // picker is opened again.
        m_isInit = true;
        seedMenu.setFirst(true);
        foreach (var plate in seedMenu.Plates.Where(plate => !Rite.Takes(Seeds.getData(plate.getCharaSeedIndex()))))
            seedMenu.delPlate(plate.m_PlateIndex);
        seedMenu.setFirst(false);
    }

    protected override Node Build()
    {
        Active = false;
        return PickerSheet.Around(seedMenu, "器を選ぶ", "捧げる", onOkBtn_click, onBack);
    }

    void onOkBtn_click()
    {
        var (slot, plate) = ((ESAVESEED_INDEX)seedMenu.m_selected_charaIndex, seedMenu.m_selected_plateIndex);
        // Ignores the button when nothing is selected, the seed no longer exists, or no free slot
        // suits its species. The last test also guards Place, which needs a free slot.
        if (slot == ESAVESEED_INDEX.none || !Seeds.isData_Exist(slot) || !Rite.isSeed_SetAble(Seeds.getData(slot).charaType))
            return;
        seedMenu.delPlate(plate);
        seedMenu.cancelSelected();
        // Comes last, because setSeed may close this picker when the fifth soul is placed.
        awakeRoot.singleton.setSeed(new(Seeds.getData(slot).charaType, seed: slot, plateIndex: plate));
    }
}

/*
 * Fills the inventory window and handles moving stocked stones back into the hand. Tapping a stone
 * in the list puts one into the selection and takes one off its plate's count; tapping a selected
 * stone reverses that. These changes are pending and live in the selection and the plates until
 * the player confirms, when ReturnToHand runs and the list is rebuilt from the store.
 * ShowSelection must follow every change to the selection, as it redraws the slots, the seed count
 * and the button.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>The player's belongings: skills, items, and stocked soul stones, which can be taken back into the hand.</summary>
[Scene(ESubSceneType.InventoryScene)]
public sealed partial class InventoryMenu_root : Behaviour
{
    const int AwakenedMonsterOffset = (int)ECHARATYPE_ID_def.monster_max;
    const int AwakenedNamedOffset = (int)NamedChara_Index.MAX;
    /// <summary>
    /// Room for the monster cells, then two runs of named characters, plain and awakened. Plain and
    /// awakened monsters together must fit below stockSeedMaxNum, where the named cells begin. Any
    /// awake level above 0 shares one cell.
    /// </summary>
    const int StockTableSize = saveData.stockSeedMaxNum + 2 * (int)NamedChara_Index.MAX;

    readonly StoneSelection selection = new();

    /// <summary>The plate of each kind in stock, in the cell that <see cref="getStockedSeedTBL_No"/> gives; the others stay empty.</summary>
    readonly InventoryMonsterPlate?[] objMonsterPlateTBL = new InventoryMonsterPlate?[StockTableSize];

    static saveData Save => saveData.singleton;

    protected override void Start()
    {
        ListItems();
        ListStones();
        skillPool.startMenu();
        objWindow.Open();
    }

    void onTABBtn_click(int index)
    {
        objWindow.Selected = index;
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    static void hideWindow() => SceneChanger.singleton.EndSubScene(ESubSceneType.InventoryScene);

    void ListItems()
    {
        List<Node> plates = [];
        // Walks the enum by value, so an item is listed if it lies between these two members; one
        // added outside the range would not appear.
        for (var item = InventoryType.material1; item <= InventoryType.nominateGacha2025; item++)
        {
            if (Save.Inventory.getResource(item) != 0)
                plates.Add(new InventoryItemPlate(item).Named($"item_{item}"));
        }

        FillGrid(objDragMenu_Item, plates);
        noItems.Active = plates.Count == 0;
    }

    /// <summary>The cell of a kind of stone: monsters plain then awakened, then the named characters plain then awakened.</summary>
    public static int getStockedSeedTBL_No(ECHARATYPE_ID type, int awake) => NamedCharaParam.isNamedChara(type)
        ? saveData.stockSeedMaxNum + (int)NamedCharaParam.getNamedCharaIndex(type) + (awake > 0 ? AwakenedNamedOffset : 0)
        : (int)type + (awake > 0 ? AwakenedMonsterOffset : 0);

    void ListStones()
    {
        // Cleared first, because FillGrid destroys the old plates and a kind no longer in stock
        // would otherwise still point to one.
        Array.Clear(objMonsterPlateTBL);
        List<Node> plates = [];
        foreach (var kind in StoneKind.InStock())
        {
            var plate = new InventoryMonsterPlate($"stone_{kind.Type}_{kind.Awake}", () => onClickMonsterPlate(kind));
            objMonsterPlateTBL[getStockedSeedTBL_No(kind.Type, kind.Awake)] = plate;
            plates.Add(plate);
            // Counts the store with no pending change, so this method belongs where nothing is
            // selected; selected stones would show both here and in their slots.
            plate.Init(kind);
        }

        FillGrid(objDragMenu_Monster, plates);
        objMonsterWindow_info.Active = plates.Count == 0;
        ShowSelection();
    }

    InventoryMonsterPlate? PlateOf(StoneKind kind) => objMonsterPlateTBL[getStockedSeedTBL_No(kind.Type, kind.Awake)];

    void ShowSelection()
    {
        // Pairs plate and slot by position. A slot with a count of 0 hides its plate.
        foreach (var (plate, (kind, count)) in objStockedMonterPlate.Zip(selection.Slots))
            plate.Show(kind, count);

        MonsterWindow_Init_seednum();
        objStockedRetBtn.Active = !selection.IsEmpty;
        selectionHint.Active = selection.IsEmpty;
    }

    void MonsterWindow_Init_seednum() => txtSeedNum.Text = SeedLine(Save.CharaSeed.getSeedNum(), selection.getStockSeedNum());

    /// <summary>The seeds in hand, with the stones about to join them in yellow; the line ends in a break.</summary>
    public static string SeedLine(int inHand, int selected) => selected == 0
        ? $"器の所持数　{inHand} / {StoneSelection.HandSize}\n"
        : $"器の所持数　{inHand} + <color=#ffff00>{selected}</color> / {StoneSelection.HandSize}\n";

    void onClickMonsterPlate(StoneKind kind)
    {
        bool taken = selection.TryAdd(kind);
        // The count drops only if the selection accepted the stone, keeping the two in step: with
        // 3 in stock, two accepted taps leave 1. At 0 the plate hides but keeps its place in the
        // grid.
        if (taken)
            PlateOf(kind)?.AddNum(-1);
        SoundRoot.singleton.PlaySE(taken ? SE_TYPE.MiniBtn_OK : SE_TYPE.Error);
        ShowSelection();
    }

    void onClickStockPlate(int slot)
    {
        // The kind is read before TakeBack changes the slot. Adding one also brings back a plate
        // that had been hidden at 0.
        PlateOf(selection.Slots[slot].Kind)?.AddNum(+1);
        selection.TakeBack(slot);
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        ShowSelection();
    }

    void onMonsterReturnBtn_click()
    {
        // Nothing moves yet; the stones are returned in the callback if the player agrees.
        YesNoMenu.singleton.startMenu("", "選択している器を<N>手持ちに戻しますか？", onMonsterReturnBtn_YEScallback);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    void onMonsterReturnBtn_YEScallback()
    {
        // Has to come before ListStones, which counts the store afresh and would otherwise show
        // the old amounts.
        selection.ReturnToHand();
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        ListStones();
    }
}

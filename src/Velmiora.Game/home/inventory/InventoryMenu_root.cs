using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>The player's belongings: skills, items, and stocked soul stones, which can be taken back into the hand.</summary>
[Scene(ESubSceneType.InventoryScene)]
public sealed partial class InventoryMenu_root : Behaviour
{
    readonly StoneSelection selection = new();
    readonly Dictionary<StoneKind, InventoryMonsterPlate> objMonsterPlateTBL = [];

    static saveData Save => saveData.singleton;

    protected override void Start()
    {
        ListItems();
        ListStones();
        skillPool.startMenu();
        objWindow.Open();
    }

    static void hideWindow() => SceneChanger.singleton.EndSubScene(ESubSceneType.InventoryScene);

    void ListItems()
    {
        List<Node> plates = [];
        for (var item = InventoryType.material1; item <= InventoryType.nominateGacha2025; item++)
        {
            if (Save.Inventory.getResource(item) != 0)
                plates.Add(new InventoryItemPlate(item).Named($"item_{item}"));
        }

        FillGrid(objDragMenu_Item, plates);
        noItems.Active = plates.Count == 0;
    }

    void ListStones()
    {
        objMonsterPlateTBL.Clear();
        foreach (var kind in StoneKind.InStock())
            objMonsterPlateTBL[kind] = new InventoryMonsterPlate($"stone_{kind.Type}_{kind.Awake}", () => onClickMonsterPlate(kind));
        FillGrid(objDragMenu_Monster, [.. objMonsterPlateTBL.Values]);
        objMonsterWindow_info.Active = objMonsterPlateTBL.Count == 0;
        ShowSelection();
    }

    void ShowSelection()
    {
        foreach (var (kind, plate) in objMonsterPlateTBL)
            plate.Show(kind, kind.Stock - selection.CountOf(kind));
        foreach (var (plate, (kind, count)) in objStockedMonterPlate.Zip(selection.Slots))
            plate.Show(kind, count);

        int selected = selection.getStockSeedNum();
        string pending = selected > 0 ? $" + <color=#ffff00>{selected}</color>" : "";
        txtSeedNum.Text = $"器の所持数　{Save.CharaSeed.getSeedNum()}{pending} / {StoneSelection.HandSize}";
        objStockedRetBtn.Active = !selection.IsEmpty;
        selectionHint.Active = selection.IsEmpty;
    }

    void onClickMonsterPlate(StoneKind kind)
    {
        SoundRoot.singleton.PlaySE(selection.TryAdd(kind) ? SE_TYPE.MiniBtn_OK : SE_TYPE.Error);
        ShowSelection();
    }

    void onClickStockPlate(int slot)
    {
        selection.TakeBack(slot);
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        ShowSelection();
    }

    void onMonsterReturnBtn_click()
    {
        YesNoMenu.singleton.startMenu("", "選択している器を<N>手持ちに戻しますか？", onMonsterReturnBtn_YEScallback);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    void onMonsterReturnBtn_YEScallback()
    {
        selection.ReturnToHand();
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        ListStones();
    }
}

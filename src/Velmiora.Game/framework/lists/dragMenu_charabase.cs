using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

/// <summary>
/// A sortable grid of plates under a <see cref="SortBar"/>, about 1000 wide. The plates are made when the list is first
/// shown, one for each filled slot; after that they are only hidden and brought back.
/// </summary>
public abstract partial class dragMenu_charabase : Behaviour
{
    public int m_selected_charaIndex = -1;
    public int m_selected_plateIndex = -1;

    bool hasPlates;

    protected dragMenu_charabase(Vec2 size)
    {
        Size = size;
        objDragMenu = new dragMenuWindow((size.X, size.Y - SortBar.BarHeight - 12)).At(0, -SortBar.BarHeight / 2);
        objDragMenu.getWindowTransform().CullsChildren = true;
    }

    public enum DragMenu_PlateType { Plate_selected, Plate_noselected }

    /// <summary>The settings store these values: never reorder.</summary>
    public enum DragMenu_SortType
    {
        get_date, power, favorite, HP, atk_magic, attack, magic, deffence, speed, dex, fire, water, wind, type_physic, type_magic,
        LV, animal, demon, undead, ghost, warrior, magician, spirit, noSkillMax, awake,
    }

    public dragMenuWindow objDragMenu { get; }

    /// <summary>Called on every tap on a plate, once the selection has moved to it.</summary>
    public Action? SelectEvent { get; set; }

    /// <summary>Called after <see cref="SelectEvent"/> when the plate was selected already.</summary>
    public Action? DoubleSelectEvent { get; set; }

    /// <summary>Whether a tap leaves a frame round the plate.</summary>
    public DragMenu_PlateType m_PlateType { get; set; }

    /// <summary>By plate index, which follows the order of the slots.</summary>
    public IReadOnlyList<plateBase> Plates => m_PlateBase;

    protected static saveData Save => saveData.singleton;

    protected virtual bool OffersPins => false;

    List<plateBase> m_PlateBase { get; } = [];

    public abstract dragMenuWindow_type getWindowType();

    public int getSelected_charaIndex() => m_selected_charaIndex;

    public int getSelected_seedIndex() => m_selected_charaIndex;

    public int getSelected_plateIndex() => m_selected_plateIndex;

    /// <summary>The plate that shows a slot; 0 when none does.</summary>
    public int getPlateIndex_fromIndex(int index) => Math.Max(0, m_PlateBase.FindIndex(plate => plate.m_CharaIndex == index));

    public int getPlateIndex_fromCharaIndex(ESAVECHR_INDEX slot) => getPlateIndex_fromIndex((int)slot);

    public int getPlateIndex_fromCharaSeedIndex(ESAVESEED_INDEX slot) => getPlateIndex_fromIndex((int)slot);

    public ESAVESEED_INDEX getCharaSeedIndex_fromPlateIndex(int plate) => PlateAt(plate)?.getCharaSeedIndex() ?? ESAVESEED_INDEX.none;

    public void setEnable(bool isEnabled) => objDragMenu.setEnable(isEnabled);

    public void onPlate_click(int index, int plate)
    {
        bool wasSelected = index == m_selected_charaIndex;
        Select(index, plate);
        SelectEvent?.Invoke();
        if (wasSelected)
            DoubleSelectEvent?.Invoke();
    }

    public void cancelSelected() => Select(-1, -1);

    /// <summary>Taps the plate of the lowest slot, wherever the sort has put it.</summary>
    public void forceClick_Plate() => m_PlateBase.Find(plate => plate.Active)?.onClickEvent();

    public void updateSelectedPlate()
    {
        if (PlateAt(m_selected_plateIndex) is { } plate && isItemExist(plate.m_CharaIndex))
            plate.reInit();
    }

    public void delPlate(int plate) => ShowPlate(plate, false);

    public void retDelPlate(int plate) => ShowPlate(plate, true);

    protected abstract int getItem_MaxNum();

    protected abstract bool isItemExist(int index);

    protected abstract int getItemNumber(int index, DragMenu_SortType type);

    /// <summary>Makes one plate for each filled slot, in slot order, and says how many it made.</summary>
    int createPlate()
    {
        for (int index = 0; index < getItem_MaxNum(); index++)
        {
            if (isItemExist(index))
                createPlate(index);
        }
        return Plates.Count;
    }

    /// <summary>Makes the plate of one filled slot.</summary>
    protected abstract void createPlate(int index);

    protected abstract void SetPlateKind(plateBase plate, bool isBig);

    protected override Node Build() => new Node
    {
        Ui.Panel(Frames.Well, Width, Height - SortBar.BarHeight).At(0, objDragMenu.Y),
        objDragMenu,
        new SortBar(Width, getWindowType(), OffersPins, OnSortChosen, onPlateSizeBtn_click).At(0, (Height - SortBar.BarHeight) / 2),
    };

    protected override void OnEnable()
    {
        if (hasPlates)
            return;
        hasPlates = true;
        gameRoot.singleton.AllStatus_reInit();
        createPlate();
        setFirst(true);
        doSort(StoredSort);
        setFirst(false);
    }

    /// <summary>Stores a plate that a list has just made at the next plate index.</summary>
    protected void AddPlate(plateBase plate)
    {
        // Drawn as a picture of itself, a plate costs one draw as it scrolls or glides, in place of one for each of its
        // pictures and labels; a plate that changes is taken again.
        plate.DrawsFromSnapshot = true;
        m_PlateBase.Add(plate);
    }

    plateBase? PlateAt(int plate) => m_PlateBase.ElementAtOrDefault(plate);

    void Select(int index, int plateIndex)
    {
        (m_selected_charaIndex, m_selected_plateIndex) = (index, plateIndex);
        foreach (var plate in m_PlateBase)
            plate.setSelected(m_PlateType == DragMenu_PlateType.Plate_selected && plate.m_PlateIndex == plateIndex);
    }

    void ShowPlate(int plate, bool isShown)
    {
        PlateAt(plate)?.Active = isShown;
        doSort_current();
    }
}

using Velmiora.Engine;

namespace Velmiora.Game.Framework;

partial class dragMenu_charabase
{
    const float ObjectSpaceing = 230;
    const float FirstColumnX = -360;
    const int Columns = 4;
    const float GlideSeconds = 0.3f;

    bool m_isFirst;
    bool m_PlateSize_isBig;

    public DragMenu_SortType m_CurrentSortType { get; private set; }

    protected bool IsAscending => Save.Setting.getDragMenu_UP(getWindowType());

    DragMenu_SortType StoredSort => (DragMenu_SortType)Save.Setting.getDragMenuWindowTAB(getWindowType());

    IEnumerable<plateBase> ListedPlates => m_PlateBase.Where(plate => plate.Active && isItemExist(plate.m_CharaIndex));

    /// <summary>While this is on, plates jump to their places instead of gliding.</summary>
    public void setFirst(bool isFirst) => m_isFirst = isFirst;

    /// <summary>Orders the plates by falling key; equal keys keep the order of their slots.</summary>
    public void doSort(DragMenu_SortType type)
    {
        m_CurrentSortType = type;
        foreach (var (position, plate) in ListedPlates.OrderByDescending(plate => getItemNumber(plate.m_CharaIndex, type)).Index())
        {
            Place(plate, position);
            plate.setSortType(type);
        }
        resizeWindow();
    }

    public void doSort_current() => doSort(m_CurrentSortType);

    /// <summary>Sorts again and redraws every plate.</summary>
    public void refresh()
    {
        doSort_current();
        foreach (var plate in ListedPlates)
            plate.reInit();
    }

    public void refresh_first()
    {
        setFirst(true);
        refresh();
        setFirst(false);
    }

    public void resizeWindow()
    {
        float height = ObjectSpaceing * ((ListedPlates.Count() - 1) / Columns + 1) + 20;
        objDragMenu.setWindowSize(m_PlateSize_isBig ? height * 2 : height);
    }

    public void changePlateSize(bool isBig)
    {
        m_PlateSize_isBig = isBig;
        foreach (var plate in m_PlateBase)
            SetPlateKind(plate, isBig);
        doSort_current();
    }

    public void onPlateSizeBtn_click()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        changePlateSize(!m_PlateSize_isBig);
    }

    protected virtual void OnSortChosen() => doSort(StoredSort);

    void Place(Node plate, int position)
    {
        var (column, row) = m_PlateSize_isBig ? (position % 2 * 2 + 0.5f, position / 2) : (position % Columns, position / Columns);
        Vec2 place = (FirstColumnX + column * ObjectSpaceing, -dragMenuWindow.WindowEdgeSize - (row + 0.5f) * ObjectSpaceing);
        plate.StopTweens();
        if (m_isFirst)
            plate.Position = place;
        else
            plate.MoveTo(place, GlideSeconds);
    }
}

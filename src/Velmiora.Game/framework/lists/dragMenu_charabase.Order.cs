using Velmiora.Engine;

namespace Velmiora.Game.Framework;

partial class dragMenu_charabase
{
    const float ObjectSpaceing = 230;
    const float FirstColumnX = -370;
    const int Columns = 4;

    /// <summary>Where the first column of plates begins: small and big plates of every list start there.</summary>
    const float GridLeft = FirstColumnX - ObjectSpaceing / 2;
    const float GlideSeconds = 0.3f;
    const int PlateShift = 16;
    const long PlateBits = (1 << PlateShift) - 1;

    bool m_isFirst;
    bool m_PlateSize_isBig;

    /// <summary>The height that the plates take while small; big plates take twice as much.</summary>
    float m_WindowSize;

    /// <summary>Kept between sorts, so that a sort allocates no list of its own.</summary>
    long[] sortOrder = [];

    /// <summary>By plate index, kept between sorts: which plates glide, from where and to where.</summary>
    bool[] isGliding = [];
    Vec2[] glideFrom = [], glideTo = [];

    /// <summary>One for all the plates that a sort moves, made at the first sort and run again at the others, so that a sort leaves no garbage.</summary>
    Tween? glide;

    public DragMenu_SortType m_CurrentSortType { get; private set; }

    protected bool IsAscending => Save.Setting.getDragMenu_UP(getWindowType());

    DragMenu_SortType StoredSort => (DragMenu_SortType)Save.Setting.getDragMenuWindowTAB(getWindowType());

    /// <summary>While this is on, plates jump to their places instead of gliding.</summary>
    public void setFirst(bool isFirst) => m_isFirst = isFirst;

    public void doSort(DragMenu_SortType type)
    {
        setSort_get_proc(type);
        resizeWindow();
    }

    /// <summary>Orders the plates by falling key; equal keys keep the order of their slots.</summary>
    void setSort_get_proc(DragMenu_SortType type)
    {
        m_CurrentSortType = type;
        int count = 0;
        if (sortOrder.Length < m_PlateBase.Count)
        {
            Array.Resize(ref sortOrder, m_PlateBase.Count);
            Array.Resize(ref isGliding, m_PlateBase.Count);
            Array.Resize(ref glideFrom, m_PlateBase.Count);
            Array.Resize(ref glideTo, m_PlateBase.Count);
        }
        // Plates that were gliding set out again from where they stand.
        glide?.Stop();
        Array.Clear(isGliding);
        for (int i = 0; i < m_PlateBase.Count; i++)
        {
            if (IsListed(m_PlateBase[i]))
                sortOrder[count++] = OrderOf(getItemNumber(m_PlateBase[i].m_CharaIndex, type), i);
        }
        // Every entry is different, as each holds its plate, so the order of equal keys does not depend on the sorting.
        Array.Sort(sortOrder, 0, count);
        for (int position = 0; position < count; position++)
        {
            int plateIndex = (int)(sortOrder[position] & PlateBits);
            Place(plateIndex, position);
            m_PlateBase[plateIndex].setSortType(type);
        }
        if (Array.IndexOf(isGliding, true) >= 0)
            glide = glide?.Restart() ?? this.Animate(GlideSeconds, ShowGlide).OnComplete(EndGlide);
    }

    public void doSort_current() => doSort(m_CurrentSortType);

    /// <summary>Sorts again and redraws every plate.</summary>
    public void refresh()
    {
        doSort_current();
        foreach (var plate in m_PlateBase)
        {
            if (IsListed(plate))
                plate.reInit();
        }
    }

    public void refresh_first()
    {
        setFirst(true);
        refresh();
        setFirst(false);
    }

    public void resizeWindow()
    {
        int count = 0;
        foreach (var plate in m_PlateBase)
        {
            if (IsListed(plate))
                count++;
        }
        int columns = SmallPlateColumns.Count;
        m_WindowSize = ObjectSpaceing * ((count - 1) / columns + 1) + 20;
        // Big plates stand two to a row: twice the rows of four small ones, and as many as the pairs where small ones are fewer.
        float big = columns == Columns ? m_WindowSize * 2 : ObjectSpaceing * ((count - 1) / 2 + 1) + 20;
        objDragMenu.setWindowSize(m_PlateSize_isBig ? big : m_WindowSize);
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

    /// <summary>How many small plates stand in a row, and how far apart; the seed list's are wider, to show their skills.</summary>
    protected virtual (int Count, float Pitch) SmallPlateColumns => (Columns, ObjectSpaceing);

    /// <summary>Rising with the plate's place in the list: the higher key first, then the lower plate index.</summary>
    static long OrderOf(int key, int plateIndex) => ((long)int.MaxValue - key) << PlateShift | (long)plateIndex;

    bool IsListed(plateBase plate) => plate.Active && isItemExist(plate.m_CharaIndex);

    void Place(int plateIndex, int position)
    {
        var plate = m_PlateBase[plateIndex];
        var (columns, pitch) = m_PlateSize_isBig ? (2, ObjectSpaceing * 2) : SmallPlateColumns;
        var (column, row) = (position % columns, position / columns);
        Vec2 place = (GridLeft + (column + 0.5f) * pitch, -dragMenuWindow.WindowEdgeSize - (row + 0.5f) * ObjectSpaceing);
        if (plate.Position == place)
            return;
        if (m_isFirst)
        {
            plate.Position = place;
            return;
        }
        (isGliding[plateIndex], glideFrom[plateIndex], glideTo[plateIndex]) = (true, plate.Position, place);
    }

    void ShowGlide(float progress)
    {
        for (int i = 0; i < isGliding.Length && i < m_PlateBase.Count; i++)
        {
            if (isGliding[i])
                m_PlateBase[i].Position = Vec2.Lerp(glideFrom[i], glideTo[i], progress);
        }
    }

    void EndGlide()
    {
        for (int i = 0; i < isGliding.Length && i < m_PlateBase.Count; i++)
        {
            // Exactly, since the sum of a start and its way there may round away from the place, and the next sort would
            // glide the plate again.
            if (isGliding[i])
                m_PlateBase[i].Position = glideTo[i];
        }
        Array.Clear(isGliding);
    }
}

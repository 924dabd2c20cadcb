/*
 * Lets the player choose a list's sort, its direction and the group that stands first. A pick in a
 * ChoiceWindow reaches a click handler, whose _proc method stores the choice and updates the
 * button; Changed then plays a sound and calls onChanged. Storing comes first because the list
 * reads the settings when it orders itself. OnEnable shows the stored choices through the same
 * _proc methods, without sound or callback.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;
using static Velmiora.Game.Framework.dragMenu_charabase;

namespace Velmiora.Game.Framework;

/// <summary>The row of buttons over a sortable list. The choices are kept in the settings, apart for monsters and for seeds.</summary>
public sealed class SortBar : Behaviour
{
    public const float BarHeight = 100;

    /// <summary>
    /// SUBTABChange_proc looks captions up by the number of the pin, so each entry's position must
    /// equal its enumeration value. The range adds party1 to party7.
    /// </summary>
    static readonly (charaMenu_SortSubType Pin, string Caption)[] Pins =
    [
        (charaMenu_SortSubType.none, "優先なし"),
        (charaMenu_SortSubType.favorite, "お気に入り"),
        (charaMenu_SortSubType.auto, "おまかせ編成"),
        .. Enumerable.Range(0, 7).Select(i => (charaMenu_SortSubType.party1 + i, $"パーティー{i + 1}")),
    ];

    readonly dragMenuWindow_type windowType;
    readonly Action onChanged;
    readonly CaptionButton btnSort;
    readonly CaptionButton btnSubSort;
    readonly CaptionButton btnUpDown;
    readonly ChoiceWindow objSortRoot;
    readonly ChoiceWindow objSubSortRoot;
    readonly bool offersPins;
    int m_currentTAB;
    int m_currentSUBTAB;

    /// <param name="offersPins">Whether the player may choose a group of monsters to stand first.</param>
    public SortBar(float width, dragMenuWindow_type windowType, bool offersPins, Action onChanged, Action onPlateSize)
    {
        (Size, this.windowType, this.onChanged, this.offersPins) = ((width, BarHeight), windowType, onChanged, offersPins);
        objSortRoot = Add(new ChoiceWindow("並べ替え", "sort", SortChoices.For(windowType), onTABButton_click, onSortWindowBack_click));
        objSubSortRoot = Add(new ChoiceWindow(
            "先頭に表示", "subSort", [.. Pins.Select(pin => new Choice((int)pin.Pin, pin.Caption, null))], onSUBTABButton_click,
            onSubSortWindowBack_click));
        btnSort = AddButton("btnSort", 310, onSortOpenBtn_click).WithIcon("sort").Anchored(0, 0.5f).At(170, 0);
        btnUpDown = AddButton("btnUpDown", 190, onUpDownBtn_click).Anchored(0, 0.5f).At(428, 0);
        btnSubSort = AddButton("btnSubSort", 280, onSubSortOpenBtn_click).WithIcon("filter").Font(30).Anchored(0, 0.5f).At(671, 0);
        // The button is hidden rather than left out, so the field is set on every list.
        btnSubSort.Active = offersPins;
        AddButton("btnPlateSize", 150, onPlateSize).Anchored(1, 0.5f).At(-90, 0).Caption.Text = "詳細";
    }

    static saveData.SettingData Setting => saveData.singleton.Setting;

    public void onTABButton_click(int index)
    {
        TABChange_proc(index);
        Changed();
    }

    public void onSUBTABButton_click(int index)
    {
        SUBTABChange_proc(index);
        Changed();
    }

    public void onUpDownBtn_click()
    {
        // The direction is stored per kind of list; ShowOrder then reads it back for the button.
        Setting.setDragMenu_UP(windowType, !Setting.getDragMenu_UP(windowType));
        ShowOrder();
        Changed();
    }

    /// <summary>Chooses a sort tab without a sound: stores it, names it on its button and closes the pop-up.</summary>
    public void TABChange_proc(int index)
    {
        // Remembered so that the pop-up can light the current tab when it opens. The index must be
        // a sort that SortChoices can caption, or the lookup throws.
        m_currentTAB = index;
        string sortName = SortChoices.Caption((DragMenu_SortType)index);
        // Captions longer than seven characters get the smaller font to fit the button.
        btnSort.Font(sortName.Length > 7 ? 28 : 36).Caption.Text = sortName;
        Setting.setDragMenuWindowTAB(windowType, index);
        objSortRoot.Close();
    }

    /// <summary>As <see cref="TABChange_proc"/> for the group that stands first, on the lists that offer one.</summary>
    public void SUBTABChange_proc(int index)
    {
        // OnEnable calls this on lists without pins too; returning here keeps them from writing
        // the pin setting.
        if (!offersPins)
            return;
        m_currentSUBTAB = index;
        btnSubSort.Caption.Text = Pins[index].Caption;
        // Unlike the sort tab, the pin is stored without a window type, so lists that offer pins
        // share one choice.
        Setting.setCharaMenu_sortSubType((charaMenu_SortSubType)index);
        objSubSortRoot.Close();
    }

    /// <summary>
    /// Reads the settings again on each enabling, so a choice made on another bar of the same kind
    /// shows here as well.
    /// </summary>
    protected override void OnEnable()
    {
        TABChange_proc(Setting.getDragMenuWindowTAB(windowType));
        SUBTABChange_proc((int)Setting.getCharaMenu_sortSubType());
        ShowOrder();
    }

    void onSortOpenBtn_click() => objSortRoot.Open(m_currentTAB);

    void onSubSortOpenBtn_click() => objSubSortRoot.Open(m_currentSUBTAB);

    void onSortWindowBack_click() => objSortRoot.Close();

    void onSubSortWindowBack_click() => objSubSortRoot.Close();

    CaptionButton AddButton(string name, float width, Action onClick) =>
        Add(Ui.Button(name, "", ButtonStyle.Quiet, onClick).Sized(width, 84).Font(34));

    /// <summary>
    /// Only the player's own clicks come through here, after the new choice has been stored.
    /// </summary>
    void Changed()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        onChanged();
    }

    void ShowOrder()
    {
        bool isAscending = Setting.getDragMenu_UP(windowType);
        btnUpDown.WithIcon(isAscending ? "arrow_up" : "arrow_down").Caption.Text = isAscending ? "昇順" : "降順";
    }
}

using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

public delegate void PLATE_CALLBACK(int charaIndex, int plateIndex);

/// <summary>What the plates of monsters and seeds share: a card with a face, up to five skill chips, a tap and a selection frame.</summary>
public abstract class plateBase : Behaviour
{
    public const float Side = 225;

    /// <summary>The width of a plate that is shown alone, with its details beside its face.</summary>
    public const float FullWidth = 940;

    protected const int ChipCount = 5;

    protected const float WideChipScale = 0.62f;
    const float ChipTextSize = 28;

    /// <summary>A chip's height before it is scaled.</summary>
    const float ChipHeight = 63;
    const float ChipPadding = 14;

    /// <summary>How much lower than its chip a name's box is.</summary>
    const float ChipInset = 8;

    readonly btnObject objBtnObject = new("button");
    // A sort shades some plates and not others, and a tap moves the frame: both are drawn over the plate's snapshot, so
    // that neither takes the plate's picture again. They lie over all else on the plate, so the pixels are as before.
    readonly Image objWaku = new(Frames.Selection) { Name = "selection", Active = false, DrawnOverSnapshot = true };
    readonly Image dim = new(Frames.Shade) { Name = "dim", Active = false, DrawnOverSnapshot = true };
    readonly DNAPlate?[] chips = new DNAPlate?[ChipCount];
    PLATE_CALLBACK? m_callback;

    protected plateBase()
    {
        Add(objBtnObject).AddRange([Face, Details, Chips, dim]);
        Add(objWaku);
        SetWidth(Side);
    }

    /// <summary>The monster or seed slot that is shown.</summary>
    public int m_CharaIndex { get; private set; }

    public int m_PlateIndex { get; private set; }

    public bool IsDimmed
    {
        get => dim.Active;
        protected set => dim.Active = value;
    }

    protected PlateFace Face { get; } = new();

    /// <summary>Holds what stands beside the face on a wide plate.</summary>
    protected Node Details { get; } = new("details");

    /// <summary>Holds the skill chips, which a square plate shows over its face.</summary>
    Node Chips { get; } = new("chips");

    public ESAVECHR_INDEX getCharaIndex() => (ESAVECHR_INDEX)m_CharaIndex;

    public ESAVESEED_INDEX getCharaSeedIndex() => (ESAVESEED_INDEX)m_CharaIndex;

    public int getPlateIndex() => m_PlateIndex;

    public void setSelected(bool isSelected) => objWaku.Active = isSelected;

    public void setEnable(bool isEnabled) => objBtnObject.setEnable(isEnabled);

    public void onClickEvent()
    {
        m_callback?.Invoke(m_CharaIndex, m_PlateIndex);
        SoundRoot.singleton.PlaySE(SE_TYPE.Chara_OK);
    }

    /// <summary>Draws the plate again from the record that it is bound to.</summary>
    public abstract void reInit();

    public abstract void setSortType(dragMenu_charabase.DragMenu_SortType type);

    protected void baseInit(int charaIndex, int plateIndex, PLATE_CALLBACK? callback)
    {
        (m_CharaIndex, m_PlateIndex, m_callback) = (charaIndex, plateIndex, callback);
        objBtnObject.init(onClickEvent);
        objBtnObject.HitTarget = true;
    }

    /// <summary>The plate grows to both sides; the face keeps to its left end.</summary>
    protected void SetWidth(float width)
    {
        SetOutline(width);
        Face.CardWidth = Side;
        Face.X = (Side - width) / 2;
        Details.Active = width > Side;
        objBtnObject.Picture = width > Side ? Frames.Plate : null;
    }

    /// <summary>The face alone is the plate, as wide as it; what a wide plate shows beside its face goes onto the face.</summary>
    protected void SetFaceWidth(float width)
    {
        SetOutline(width);
        Face.CardWidth = width;
        Face.X = 0;
        Details.Active = false;
        objBtnObject.Picture = null;
    }

    void SetOutline(float width)
    {
        Size = objBtnObject.Size = dim.Size = (width, Side);
        objWaku.Size = (width + 8, Side + 8);
        HideChips();
        objBtnObject.HitTarget = m_callback != null;
    }

    /// <summary>Shows a chip at the right end of a wide plate.</summary>
    protected void ShowChip(int index, float y, Action<DNAPlate> fill, float scale = WideChipScale)
    {
        bool isFull = Width == FullWidth;
        float width = isFull ? 300 : Width - Side - 14;
        ShowChip(index, ((Width - width) / 2 - (isFull ? 16 : 11), y), (width, ChipHeight * scale), scale, fill);
        var chip = chips[index]!;
        chip.setTouchAble(isFull);

        // A wide plate's chip has the room to keep its names at the least width: one too long shrinks to the least size as
        // it is seen before it is narrowed, and no name is narrowed past the least width.
        var name = chip.txtName.Scaled(1);
        name.Style = name.Style with { LeastSize = TextStyles.Least / scale };
        name.Size = chip.Size - (ChipPadding * 2, ChipInset);
    }

    /// <summary>
    /// Shows a chip at a place of the plate's own choosing, of <paramref name="size"/> and with names seen at
    /// <paramref name="textSize"/>, or at the chip's own size for the name where that is larger. Chips are made when first
    /// needed, as the square plates of a monster list never show theirs.
    /// </summary>
    protected void ShowChip(int index, Vec2 place, Vec2 size, float scale, Action<DNAPlate> fill, float textSize = ChipTextSize)
    {
        var chip = chips[index] ??= Chips.Add(new DNAPlate());
        chip.Scaled(scale).Sized(size.X / scale, size.Y / scale).Position = place;
        chip.Active = true;
        chip.setTouchAble(false);
        fill(chip);

        // A long name is narrowed instead of shrunk, so that every chip's text is as tall as the smallest text elsewhere.
        chip.txtName.Font(Math.Max(textSize, chip.txtName.Style.Size * scale) / scale).Sized(0, 0).Narrowed(chip.Width - ChipPadding * 2);
    }

    protected void HideChips()
    {
        foreach (var chip in chips)
            chip?.Active = false;
    }
}

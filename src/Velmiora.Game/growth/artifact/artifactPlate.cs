/*
 * Shows an artifact with the price of its next level, and passes taps on to a callback. init binds
 * the plate to a type and an index, and init_Plate redraws it from the saved level and stock;
 * nothing here watches those, so it must be called again when they change. LVUP_effect starts a
 * flash, and Update redraws the plate at its peak, so a level already saved appears at that
 * moment.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>
/// The index is the one given to init, handed back unchanged.
/// </summary>
public delegate void ARTIFACTPLATE_BTN_CALLBACK(artifactType _type, int _plateIndex);

/// <summary>An artifact in the list, with the cost of its next level on a button face at the right end.</summary>
public sealed class artifactPlate : artifactPlate_base
{
    const float LVUP_ANIMTIME = 0.5f;
    const float CostLineY = 26;

    readonly Image imgButton = Ui.Panel(Frames.Well, 216, 140).Anchored(1, 0.5f).At(-128, -18);
    readonly Image readyTag = Ui.Tag("強化できる", Palette.Rose, 190).At(0, 88);
    readonly Label txtArtifactLVMAX = Ui.Text("LV MAX", TextStyles.Heading, 190, 60);
    readonly Image imgCostIcon_soul = Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.soul), 50);
    readonly Image imgCostIcon_material = Ui.Icon((Picture?)null, 50);
    readonly Image imgCostIcon_material2 = Ui.Icon((Picture?)null, 50).At(-33, -CostLineY);
    readonly Label txtCost_soul = Ui.Text("", TextStyles.Body, 120, 50);
    readonly Label txtCost_material = Ui.Text("", TextStyles.Body, 100, 50).At(50, -CostLineY);
    /// <summary>
    /// Created in the constructor because it needs Size, which the base constructor sets; field
    /// initialisers run before that and cannot read instance members.
    /// </summary>
    readonly Image imgFlash;
    readonly SeqData<artifactPlate_SEQ> m_Seq = new() { seq = artifactPlate_SEQ.none };
    ARTIFACTPLATE_BTN_CALLBACK? m_btn_callback;
    int m_plateIndex;

    public artifactPlate() : base(width: 970, reserved: 224)
    {
        imgFlash = new Image(Frames.Capsule) { Name = "imgFlash", Size = Size, Alpha = 0 };
        Board.Holding(
            imgButton.Holding(
                readyTag, txtArtifactLVMAX, imgCostIcon_soul, txtCost_soul, imgCostIcon_material, imgCostIcon_material2, txtCost_material),
            imgFlash);
        // The board moves into a button of the plate's full size, so the whole plate takes the
        // tap. The cost panel on it is a picture without a handler of its own.
        Board.MoveInto(Add(new dragingBtn("objButton", null, onButtonCallback) { Size = Size }));
    }

    /// <summary>A plate flashes as it levels up; otherwise it rests.</summary>
    public enum artifactPlate_SEQ { LvUP, none }

    public artifactType getArtifactType() => m_artifactType;

    public void setButtonCallback(ARTIFACTPLATE_BTN_CALLBACK _callback) => m_btn_callback = _callback;

    public void init(artifactType _type, int _plateIndex)
    {
        (m_artifactType, m_plateIndex) = (_type, _plateIndex);
        init_Plate();
    }

    public void init_Plate()
    {
        initPlateBase(m_artifactType, saveData.singleton.Artifact.getArtifactLV(m_artifactType) + 1);
        var next = ArtifactUpgrade.NextCost(m_artifactType);
        // Stands in for a missing cost so that the lines below can read its fields; whether a next
        // level exists must still be tested on next.
        var cost = next ?? artifactCostData.None;
        txtArtifactLVMAX.Active = next == null;
        imgCostIcon_soul.Active = txtCost_soul.Active = next != null;
        imgCostIcon_material.Active = txtCost_material.Active = cost.material_type != InventoryType.none;
        // The second material has an icon but no number, as both are charged the same
        // material_cost.
        imgCostIcon_material2.Active = imgCostIcon_material.Active && cost.material_type2 != InventoryType.none;
        // HasMaterials leaves out the universal material. With 10 needed, 7 held and 3 universal
        // the tag stays off, though the dialog can still offer the level.
        readyTag.Active = next != null && ArtifactUpgrade.HasSouls(cost) && ArtifactUpgrade.HasMaterials(cost);
        Board.Picture = readyTag.Active ? Frames.GoldPlate : Frames.Plate;
        ShowCost(cost);
    }

    /// <summary>Washes the plate out; the new level appears at the peak.</summary>
    public void LVUP_effect()
    {
        // Stops a flash that is still running, so that its tween does not compete with the new
        // one.
        imgFlash.StopTweens();
        imgFlash.Alpha = 0;
        imgFlash.FadeTo(0.9f, LVUP_ANIMTIME);
        m_Seq.setSeq(artifactPlate_SEQ.LvUP);
    }

    protected override void Update()
    {
        if (m_Seq.seq != artifactPlate_SEQ.LvUP)
            return;
        // While seq2 is 0 the flash is still brightening; the wait lasts as long as the fade, then
        // sets seq2 to 1.
        if (m_Seq.seq2 == 0)
        {
            m_Seq.wait_setSeq2(LVUP_ANIMTIME, 1);
            return;
        }
        // Redrawn while the flash covers the plate at 0.9, which masks the change of text. The
        // fade back takes another half second.
        init_Plate();
        imgFlash.FadeTo(0, LVUP_ANIMTIME);
        m_Seq.setSeq(artifactPlate_SEQ.none);
    }

    /// <summary>
    /// Reads the icons' Active flags, so init_Plate must set them first.
    /// </summary>
    void ShowCost(artifactCostData cost)
    {
        // Without a material the soul line sits at mid-height; with one it moves up by 26 and the
        // material line lies 26 below the middle.
        float soulY = imgCostIcon_material.Active ? CostLineY : 0;
        imgCostIcon_soul.At(-48, soulY);
        txtCost_soul.At(35, soulY).Font(cost.soul_cost >= 10000 ? 32 : 36).Text = $"{cost.soul_cost}";
        txtCost_soul.Color = ArtifactUpgrade.HasSouls(cost) ? Color.White : Palette.Shortfall;
        // With two icons the first moves further left, from -53 to -73, to make room for the
        // second at -33.
        imgCostIcon_material.At(imgCostIcon_material2.Active ? -73 : -53, -CostLineY);
        imgCostIcon_material.Picture = grpResurce.singleton.getItemGrp(cost.material_type);
        imgCostIcon_material2.Picture = grpResurce.singleton.getItemGrp(cost.material_type2);
        txtCost_material.Text = $"{cost.material_cost}";
        txtCost_material.Color = ArtifactUpgrade.HasMaterials(cost) ? Color.White : Palette.Shortfall;
    }

    void onButtonCallback()
    {
        // Tested at the moment of the tap; a tap that is not allowed is dropped, not kept for
        // later.
        if (gameRoot.singleton.isBtnClickable())
            m_btn_callback?.Invoke(m_artifactType, m_plateIndex);
    }
}

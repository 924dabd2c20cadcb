/*
 * Fills the dialog from the current upgrade. ShowArtifact writes what depends on the artifact
 * alone, at opening; initArtifactInfo runs then and again after each change of the choice. It
 * picks between the purchase view and the view for an artifact without a next level. Both views
 * write the same labels and the same frame, so each must set its own text, font size and frame
 * size, or values from the other would remain.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

partial class artifactLVUPMenu
{
    const string ValueColor = "<color=#10fff0>";

    static readonly Color Unusable = Color.Gray(0.4f);

    void ShowArtifact()
    {
        var row = upgrade.Row;
        imgArtifactIcon.Picture = grpResurce.singleton.getArtifactGrp(row.type);
        imgArtifactWaku.Picture = grpResurce.singleton.getPlateWaku(row.rare);
        txtArtifactCategory.Text = artifactData.getArtifactCategory_text(row.category);
        txtName.Text = row.name;
        txtInfo.Font(row.detail_info.Length >= 14 ? 34 : 38).Text = MessageSystem.preprocess(row.detail_info, blue: Highlight);
        txtInfoNum.Position = (TextX, row.detail_info.Contains("<N>") ? -80 : -67);
        // Hidden for types without an entry, because onInfoBtn_click indexes Explanations directly
        // and a missing key would throw.
        objInfoBtn.Active = Explanations.ContainsKey(row.type);
    }

    void initArtifactInfo()
    {
        bool isMax = ArtifactUpgrade.NextCost(upgrade.m_selectedArtifactType) == null;
        // The stored level counts from 0 and the shown one from 1: stored 4 with 3 levels added
        // shows Lv5 and Lv8.
        int shown = upgrade.Level + 1;
        txtLV_base.Text = $"Lv{shown}";
        txtLV2.Text = $"Lv{shown + upgrade.m_AddLV}";
        txtLV.Font(shown >= 100 ? 38 : 40).Text = isMax ? txtLV_base.Text : txtLV2.Text;
        objLVSelect_root.Active = costs.Active = objYesBtn.Active = !isMax;
        objReason_root.Active = isMax;
        objNoBtn.X = isMax ? 0 : -ButtonX;
        if (isMax)
            startMenu_LVMAX();
        else
            startMenu_proc();
    }

    void startMenu_proc()
    {
        var cost = upgrade.m_COST_DATA;
        string now = EffectText(0), after = EffectText(upgrade.m_AddLV);
        // Measured before the colour tags go in, as they would count towards the length. Two
        // values of 9 characters plus the arrow and its spaces make 21, which gives size 30.
        txtInfoNum.FontSize = $"{now} → {after}".Length switch { >= 22 => 28, >= 20 => 30, >= 16 => 32, _ => 38 };
        txtInfoNum.Text = now == "" ? "" : $"{ValueColor}{now}</color> → {ValueColor}{after}</color>";

        txtYesNoQuestion.Text = cost.isLVUP_able ? "アップグレードしますか？" : "コストが足りません";
        objYesBtn.Caption.Text = cost.isLVUP_able ? "レベルアップ" : CostRow.Lacking;
        objYesBtn.Caption.Color = cost.isLVUP_able ? Color.White : Palette.Unaffordable;
        objYesBtn.SetStyle(cost.isLVUP_able ? ButtonStyle.Main : ButtonStyle.Quiet);
        objLVAddBtn_image.Tint = objLVAddMaxBtn_image.Tint = cost.isLVADD_OK ? Color.White : Unusable;
        objLVDelBtn_image.Tint = upgrade.m_AddLV > 1 ? Color.White : Unusable;

        // Two materials fit on a line, and the first line is already part of the base height.
        // Counts of 0 to 2 give 0, since -1 / 2 truncates to 0; 3 and 4 give 1; 5 and 6 give 2.
        int extraLines = (ShowCosts(cost) - 1) / 2;
        costs.Height = CostsHeight + CostPitch * extraLines;
        // The frame shifts by half of what it grows: two extra lines add 100 to the height and 50
        // to the position.
        objCanvas.Frame.At(0, CostPitch / 2 * extraLines - 45).Sized(WindowWidth, CostPitch * extraLines + 1000);
    }

    /// <summary>Lays the materials out two to a line, and returns how many there are.</summary>
    int ShowCosts(COST_DATA cost)
    {
        var due = cost.Materials.ToList();
        soulRow.Show(InventoryType.soul, cost.Soul_Num);
        soulRow.Y = due.Count == 0 ? -CostsHeight / 2 : -58;
        foreach (var (i, row) in materialRows.Index())
        {
            row.Active = i < due.Count;
            // A lone material is centred. Otherwise even indexes go half a row width left and odd
            // ones right, so index 3 is the right cell of the second line, at -176.
            if (row.Active)
                row.At(due.Count == 1 ? 0 : (i % 2 - 0.5f) * row.Width, -126 - CostPitch * (i / 2)).Show(due[i].Item, due[i].Amount);
        }
        return due.Count;
    }

    void startMenu_LVMAX()
    {
        string value = EffectText(0);
        txtInfoNum.Font(38).Text = value == "" ? "" : $"{ValueColor}{value}</color>";
        txtYesNoQuestion.Text = "ＬＶＭＡＸです。";
        // This view means there is no next cost to pay. If the table still holds a price for this
        // level, the cap is what stops it, and its reason is shown; otherwise the crown stands
        // alone in the centre.
        bool isHeldByCap = upgrade.Row.getCost(upgrade.Level).soul_cost > 0;
        string reason = isHeldByCap ? artifactData.singleton.getArtifact_LVCapText(upgrade.m_selectedArtifactType) : "";
        txtLVMAX_reason.Text = MessageSystem.preprocess(reason, blue: Highlight);
        txtLVMAX_reason.Active = reason != "";
        crown.X = reason == "" ? 0 : -340;
        objCanvas.Frame.At(0, 42).Sized(WindowWidth, 800);
    }

    string EffectText(int addedLevels) => artifactData.singleton.getInfoNum_text(upgrade.m_selectedArtifactType, addedLevels);
}

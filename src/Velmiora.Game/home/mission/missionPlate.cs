/*
 * Draws one row of the mission list. The constructor places the parts, and reInit fills in what
 * depends on progress, so it must run once after construction and again after a claim. Mission
 * holds only a category and an index and reads the save on each access, which is why the same
 * plate can be redrawn without being given a new standing.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>One mission in the list: its reward, its goal, how near that is, and the button that claims it.</summary>
public sealed class missionPlate : Image
{
    readonly Label txtName = Ui.Text("", TextStyles.Body with { Size = 34, LineHeight = 1.15f }, 490, 86).Wrapped().Left().At(-270, 36);
    readonly Label txtProgress = Ui.Text("", TextStyles.SmallCaption, 450, 40).Font(28);
    readonly Gauge objBar = new Gauge(480, 46, Palette.Sky).At(-30, -44);
    readonly Image objImgComplate = new Image(Picture.Load("ui/home/stamp")).Scaled(0.85f).Rotated(12).At(-364, 0);
    readonly Label txtRewardNum;
    readonly CaptionButton Btn;

    public missionPlate(MissionStanding mission, Action onClaim)
    {
        Mission = mission;
        Size = (910, 190);
        Btn = Ui.Button($"btnClaim_{mission.Category}{mission.Index}", "", ButtonStyle.Quiet, onClaim).Sized(204, 112).Font(36).At(332, 0);
        var reward = new InventoryItemPlate(mission.Row.reward_item_type, mission.Row.reward_item_num).At(-364, 0);
        txtRewardNum = reward.txtNum;
        AddRange([reward, objImgComplate, txtName, objBar.Holding(txtProgress), Btn]);
    }

    public MissionStanding Mission { get; }

    public void reInit()
    {
        Picture = Mission.IsClaimable ? Frames.GoldPlate : Frames.Plate;
        txtName.Text = Mission.Name;
        txtProgress.Text = $"達成度 {Mission.Progress}/{Mission.Goal}";
        // The bar covers only the current step, while the text above gives the whole progress.
        // With steps of 10, two claimed and a progress of 25, the share is (25 - 20) / 10 = 0.5.
        objBar.Value = Mission.Share;
        // A completed mission is never claimable, so the order of these two tests makes no
        // difference, here or in the button's caption.
        objBar.FillColor = Mission.IsClaimable ? Palette.GoldDark : Mission.IsComplete ? Palette.Rim : Palette.Sky;
        txtRewardNum.Text = $"×{Mission.Row.reward_item_num}";
        objImgComplate.Active = Mission.IsComplete;
        Btn.Interactable = Mission.IsClaimable;
        Btn.SetStyle(Mission.IsClaimable ? ButtonStyle.Reward : ButtonStyle.Quiet);
        Btn.Caption.Text = Mission.IsComplete ? "達成" : Mission.IsClaimable ? "受け取る" : "未達成";
    }
}

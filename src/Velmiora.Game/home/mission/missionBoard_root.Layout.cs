/*
 * Builds the board's node tree and keeps hold of the nodes that the rest of the class writes to or
 * switches on and off. The fields stay null until Build has assigned them, so refresh and the
 * click handlers can run only after it. One wide paper button carries the reward, the text and the
 * claim label, and a separate icon button beside it leads to the mission list.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

public sealed partial class missionBoard_root
{
    const float Line = -675;

    Button btnMission = null!;
    Label txtMission = null!;
    Label txtRewardNum = null!;
    Image objReward = null!;
    Node objMissionText = null!;
    /// <summary>
    /// Shown when the main mission can be claimed, whereas imgCheck_mission is the badge for daily
    /// and normal missions.
    /// </summary>
    Node imgCheck = null!;
    Node imgCheck_mission = null!;

    protected override Node Build() => new Node("missionBoard")
    {
        new Button("btn_board", Frames.Paper, onBoard_click).Sized(850, 112).At(98, Line).Holding(
            objReward = new Image().Sized(84, 84).At(-360, 2)
                .Holding(txtRewardNum = Ui.Text("", TextStyles.SmallCaption, 110).Font(28).At(6, -30)),
            txtMission = Ui.Text("", TextStyles.Ink with { Size = 32, LineHeight = 1.15f }, 510, 88).At(-42, 0),
            objMissionText = Ui.Icon("arrow_right", 56).At(372, 0),
            imgCheck = Ui.Panel(Frames.RewardButton, 190, 80).At(314, 2).Holding(Ui.Text("受け取る", TextStyles.SmallCaption).Font(34))),
        (btnMission = Ui.IconButton("btn_mission", "mission", "ミッション", onMissionBtn_click, 150).Sized(176, 112).At(-432, Line).With(Flatten)
            .Holding(imgCheck_mission = Ui.Badge().Hidden())),
    };

    static void Flatten(CaptionButton button)
    {
        button.Get<Image>("icon").Sized(78, 78).At(0, 16);
        button.Caption.Font(28).Sized(160, 0).At(0, -30);
    }
}

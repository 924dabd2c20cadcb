/*
 * Builds the pre-battle screen as one canvas and stores the nodes that the rest of the class fills
 * in later. Controls that only some quests use start hidden, and the panel code shows and moves
 * them once the quest type is known. Build calls StageArrow and Cost for the smaller pieces, and
 * clicks lead to the handlers in the class.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

public sealed partial class battlestartRoot
{
    const float ButtonsY = -845;

    Image header = null!;
    Label txtQuestTitle = null!;
    Node[] objStageSelectBtn = [];
    StagePreview preview = null!;
    partyWindow objPartyWindow = null!;
    CaptionButton btnBack = null!;
    CaptionButton btnStart = null!;
    CaptionButton btnTrial = null!;
    TicketButton btnTicket = null!;
    Node objCost = null!;
    Node objSoulBallon = null!;
    Image objSoulBallon_icon = null!;
    Label objSoulBallon_text = null!;
    CaptionButton objArtifactcollection_costBtn = null!;

    protected override Node Build()
    {
        header = Ui.Header("", 740).At(0, 865);
        txtQuestTitle = header.Get<Label>("text");
        // The order in this array matters: index 0 steps back and index 1 steps forward, and the
        // challenge panel hides the one that would leave the range.
        objStageSelectBtn = [StageArrow("btnStagePrev", "arrow_left", -1), StageArrow("btnStageNext", "arrow_right", 1)];
        return new Canvas("cvs_BattleStart", Layer.Scene)
        {
            (preview = new StagePreview().At(0, 580)),
            header,
            objStageSelectBtn[0],
            objStageSelectBtn[1],
            (objPartyWindow = new partyWindow()),
            Ui.Band(-960, -755, lineOnTop: true),
            (btnBack = Ui.BackButton(onBackButton_click).Sized(300, 120).At(-200, ButtonsY)),
            (btnStart = Ui.Button("btnStart", "戦闘開始", ButtonStyle.Main, () => onBattleStartButton_click(false))
                .Sized(340, 140).Font(46).WithIcon("battle").At(200, ButtonsY)),
            (btnTrial = Ui.Button("btnTrial", "おためし", ButtonStyle.Second, onTrialButton_click)
                .Sized(300, 120).At(340, ButtonsY).Hidden()),
            (btnTicket = new TicketButton("btnTicket", () => onBattleStartButton_click(true)).At(340, ButtonsY).Hidden()),
            (objCost = Cost().At(200, ButtonsY + 134)),
        };
    }

    /// <summary>
    /// The sign of step sets side, drift and action together: -1 puts the arrow at x -460, sways it
    /// 20 towards the centre and asks for the previous stage.
    /// </summary>
    CaptionButton StageArrow(string name, string icon, int step)
    {
        var arrow = Ui.IconButton(name, icon, "", () => challengestage_addStage(step), 104).At(step * 460, 865).Hidden();
        arrow.MoveBy((step * -20, 0), 0.5f).Yoyo();
        return arrow;
    }

    /// <summary>
    /// ArrangeButtons moves this whole node along with the start button, so the price and the
    /// payment button keep their offsets from each other.
    /// </summary>
    Node Cost() => new()
    {
        (objSoulBallon = Ui.Balloon(220, 72).Hidden().Holding(
            objSoulBallon_icon = new Image().Sized(56, 56).At(-68, 0),
            objSoulBallon_text = Ui.Text("", TextStyles.Ink, 130).At(28, 0))),
        (objArtifactcollection_costBtn = Ui.Button("btnPayWith", "で払う", ButtonStyle.Second, onArtifactcollection_changeBtn_click)
            .Sized(210, 84).Font(32).At(-245, 0).Hidden()),
    };
}

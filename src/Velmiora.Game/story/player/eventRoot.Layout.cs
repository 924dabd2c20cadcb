/*
 * Builds the node tree of the story screen and keeps the nodes that are changed later. Build
 * creates the actors first, then a scene canvas with blackboard, actor row, picture, curtain and
 * bottom bar; the message window, title card, newcomer's notice and skip controls go on a canvas
 * of their own at WindowLayer. The fields stay null or empty until Build has run, so nothing can
 * use these nodes earlier.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Story;

public sealed partial class eventRoot
{
    /// <summary>Above the stage's effects, below the reward window.</summary>
    const Layer WindowLayer = Layer.Tutorial;

    const float UnderBarTop = -812;

    /// <summary>
    /// effect_play uses a number from the script directly as an index here, so it must lie between
    /// 0 and ActorSlots - 1.
    /// </summary>
    eventChara[] objChara = [];
    Node actorRow = null!;
    Image imgEventGrp = null!;
    Image blackboard = null!;
    Label txtBlackboard = null!;
    Curtain objCurtainRoot = null!;
    Node objUnderBar = null!;
    Label txtCaption = null!;
    Canvas cvsWindows = null!;
    TitleCard titleCard = null!;
    eventNewChara objNewChara = null!;
    Button objSkipBtn = null!;
    eventSkipMenu objSkipMenu = null!;

    protected override Node Build()
    {
        // The lambda reads m_scrollPos anew at each call, so the actors follow a scroll that
        // changes after they are built.
        objChara = [.. Enumerable.Range(0, ActorSlots).Select(_ => new eventChara(() => m_scrollPos))];
        return new Canvas("cvs_Event", Layer.Scene)
        {
            (blackboard = new Image(Picture.Load("ui/story/blackboard")).Named("blackboard").At(FreeBoardAt.X, FreeBoardAt.Y).Hidden()).Holding(
                txtBlackboard = Ui.Text("", TextStyles.Caption with { Wraps = true, Align = (0, 1), LineHeight = 1.3f }, 840, 300).At(0, 80)),
            (actorRow = new Node("actors")).Holding(objChara),
            (imgEventGrp = new Image().Named("picture").Hidden()),
            (objCurtainRoot = new Curtain()),
            (objUnderBar = Ui.Band(-Canvas.ScreenHeight / 2, UnderBarTop, lineOnTop: true).Named("underBar")).Holding(
                Ui.Icon("story", 72).At(-460, 0),
                txtCaption = Ui.Text("", TextStyles.Body, 660).Colored(Palette.TextDim).Left().At(-404, 0)),
            (cvsWindows = new Canvas("cvs_Message", WindowLayer)).Holding(
                new MessageWindow(onMessFastBtn_click),
                titleCard = new TitleCard(),
                objNewChara = new eventNewChara(Tapped),
                objSkipBtn = Ui.Button("btnSkip", "スキップ", ButtonStyle.Quiet, onSkipBtn_click)
                    .Sized(250, 88).WithIcon("skip").Font(32).At(395, 890),
                objSkipMenu = new eventSkipMenu(doSkipProc)),
        };
    }
}

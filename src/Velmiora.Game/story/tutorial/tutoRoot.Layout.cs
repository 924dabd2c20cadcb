/*
 * Builds the overlay's node tree and keeps the nodes that the commands move, show and hide. Build
 * has to run before Start_Tuto, which touches nearly all of them. What lies under shown vanishes
 * with the hide command; the guard and the mascot's arrow lie outside it.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Story;

public sealed partial class tutoRoot
{
    static readonly Vec2 PictureRoom = (1040, 1640);

    Canvas objCvsTuto = null!;
    Node shown = null!;
    TutorialMask objBackscreen = null!;
    tutoZorbanik objZorbanik = null!;
    Node objTutoArrow = null!;
    Node objTutoArrow_neko = null!;
    Image objPicture = null!;
    Image objPictureFitter = null!;
    /// <summary>
    /// Switched on by setCurrentTutoData for start_main alone, and only if CanSkip.
    /// </summary>
    Button objBtnTutoEnd = null!;

    protected override Node Build()
    {
        // Made ahead of the tree because its Guard and the mask itself go under different parents.
        objBackscreen = new TutorialMask();
        // The guard stays while a script hides the rest, so that the press that brings it back starts nothing beneath.
        return objCvsTuto = new Canvas("cvs_Tuto", Layer.Tutorial)
        {
            objBackscreen.Guard,
            (shown = new Node("shown")).Holding(
                objBackscreen,
                objTutoArrow = new Node("arrow").Holding(Bobbing()),
                objPictureFitter = new Image().Named("pictureFitter").Sized(PictureRoom.X, PictureRoom.Y),
                objZorbanik = new tutoZorbanik(),
                (objPicture = new Image().Named("picture").Sized(PictureRoom.X, PictureRoom.Y)).Holding(TapHint()),
                objBtnTutoEnd = Ui.Button("btnTutoEnd", "スキップ", ButtonStyle.Quiet, onTutoForceEndBtn_click)
                    .Sized(280, 100).WithIcon("skip").Font(34).At(-370, -420)),
            (objTutoArrow_neko = new Node("mascotArrow").Rotated(180)).Holding(Bobbing()),
        };
    }

    /// <summary>
    /// Sways between -16 and 16 inside its holder, so the holder's place and rotation set where and
    /// along which line it moves.
    /// </summary>
    static Image Bobbing() =>
        new Image(Picture.Load("ui/tutorial/arrow")).At(-16, 0).With(arrow => arrow.MoveXTo(16, 0.45f).Eased(Ease.InOutSine).Yoyo());

    static Image TapHint() => Ui.Panel(Frames.Pill, 400, 76).At(0, -790)
        .Holding(Ui.Text("タップでつぎへ", TextStyles.Body).With(hint => hint.FadeTo(0.4f, 0.7f).Yoyo()));
}

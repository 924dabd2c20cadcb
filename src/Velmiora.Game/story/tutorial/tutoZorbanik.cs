using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Story;

/// <summary>The mascot who leans in from the right and speaks, and the black knight who stands in for him at the challenges.</summary>
public sealed class tutoZorbanik : MessageSystem
{
    const float SlideSeconds = 0.5f;

    /// <summary>He is there once he has been moving this long.</summary>
    const float ArrivalSeconds = 0.5f;
    const float GlideSeconds = 0.2f;
    const float ParkedX = 900;
    const float MascotX = 480;
    const float KnightX = 330;

    /// <summary>
    /// His wings reach 200 to either side of his middle: this far left of where he slides to, the right one stays
    /// on the screen, and a parked figure is wholly off it.
    /// </summary>
    const float MascotOffset = -155;

    const float BubbleHeight = 340;
    const float BubbleWidth = 700;

    /// <summary>Where the bubble's top stands below his place: it hangs from there and is as tall as its words need.</summary>
    const float BubbleTop = 40;

    /// <summary>The lines that the bubble of <see cref="BubbleHeight"/> holds.</summary>
    const int BubbleLines = 4;

    /// <summary>The longest of his messages takes a fifth line, in its own words, rather than smaller letters.</summary>
    const int MostLines = 5;

    const int FewestLines = 2;
    const float TextSize = 44;
    const float LineHeight = 1.4f;

    /// <summary>The paper around the words, above and below them.</summary>
    const float BubbleRim = BubbleHeight - BubbleLines * TextSize * LineHeight;

    /// <summary>The bubble ends where his left wing begins, so that it hides no more of him than the wing's tip.</summary>
    const float BubbleX = -178;

    /// <summary>Narrow enough that a line of fourteen characters still fits, so no word is left alone on a line.</summary>
    const float TextMargin = 30;

    /// <summary>Where the guide, bubble and all, stands in each band of the screen.</summary>
    static readonly Dictionary<GuidePlaces.Spot, Vec2> Layouts = new()
    {
        [GuidePlaces.Spot.Title] = (0, 885),
        [GuidePlaces.Spot.High] = (0, 770),
        [GuidePlaces.Spot.Top] = (0, 610),
        [GuidePlaces.Spot.Upper] = (0, 495),
        [GuidePlaces.Spot.Middle] = (0, 130),
        [GuidePlaces.Spot.Lower] = (0, -176),
        [GuidePlaces.Spot.Low] = (0, -240),
        [GuidePlaces.Spot.Bottom] = (0, -390),
        [GuidePlaces.Spot.Foot] = (0, -660),
        [GuidePlaces.Spot.OverFace] = (0, 640),
        [GuidePlaces.Spot.UnderFace] = (0, -342),
    };

    Node guide = null!;
    GuidePlaces.Spot? spot;
    Node objZorbanik = null!;
    Node objKurokisi = null!;
    Image objSelif = null!;
    Image objMessSend = null!;

    public enum tutonekoSEQ { none = -1, move, selif }

    public tutonekoSEQ m_Seq { get; private set; } = tutonekoSEQ.none;

    /// <summary>Seconds since he began to move.</summary>
    public float m_Timer { get; private set; }

    public void setMoveIN() => Slide(objZorbanik, MascotX);

    public void setKurokisiMoveIN()
    {
        (objZorbanik.Active, objKurokisi.Active) = (false, true);
        Slide(objKurokisi, KnightX);
    }

    /// <summary>Moves the guide, bubble and all, into a band of the screen; it glides there if it is in sight.</summary>
    public void Place(GuidePlaces.Spot where)
    {
        if (spot == where)
            return;
        guide.StopTweens();
        if (spot == null || !objSelif.Active)
            guide.Position = Layouts[where];
        else
            guide.MoveTo(Layouts[where], GlideSeconds).Eased(Ease.OutCubic);
        spot = where;
    }

    public bool isMoveEnd() => m_Seq == tutonekoSEQ.move && m_Timer > ArrivalSeconds;

    public void setWarpIN() => objZorbanik.X = MascotX;

    public void hide()
    {
        objZorbanik.StopTweens();
        objZorbanik.X = ParkedX;
        delMessage();
    }

    public void setMessage(string text)
    {
        setText_proc(text);
        FitBubble(text);
        if (!objSelif.Active)
            objSelif.PopOpen();
        objSelif.Active = true;
        (m_Seq, m_Timer) = (tutonekoSEQ.selif, 0);
    }

    public void delMessage() => objSelif.Active = false;

    /// <summary>
    /// Makes the bubble as tall as the whole message needs, however little of it is typed yet, so that a short one
    /// leaves more of the screen in sight.
    /// </summary>
    void FitBubble(string text)
    {
        txtMessage.Text = Type(text, int.MaxValue).Text;
        int lines = Math.Clamp(txtMessage.LineCount, FewestLines, MostLines);
        txtMessage.Text = "";
        float height = BubbleRim + lines * TextSize * LineHeight;
        objSelif.Size = (BubbleWidth, height);
        objSelif.Y = BubbleTop - height / 2;
        txtMessage.Size = (BubbleWidth - 2 * TextMargin, height - 80);
    }

    // The figures are drawn small enough that the guide fits in a third of the screen beside its bubble.
    protected override Node Build()
    {
        var mascot = Portrait(EEventCharaGrp.butler, 0.55f).At(MascotOffset, 60);
        mascot.MoveBy((0, 15), 1).Eased(Ease.InOutQuart).Yoyo();
        // The tail points at him from a fixed height below the bubble's top, however tall the bubble is.
        var tail = new Image(Picture.Load("ui/common/balloon_tail")).Anchored(1, 1).Pivoted(0.5f, 1).Rotated(90)
            .At(-15, 60 - BubbleHeight / 2);
        return guide = new Node("guide")
        {
            (objZorbanik = new Node("mascot").At(ParkedX, -70)).Holding(mascot),
            (objKurokisi = new Node("blackKnight").At(ParkedX, -170).Hidden())
                .Holding(Portrait(EEventCharaGrp.blackKnight, 0.32f).At(20, 272)),
            (objSelif = Ui.Panel(Frames.Paper, BubbleWidth, BubbleHeight).Named("speech").At(BubbleX, BubbleTop - BubbleHeight / 2)).Holding(
                tail,
                txtMessage = Ui.Text("", TextStyles.InkParagraph with { Size = TextSize, LineHeight = LineHeight },
                    BubbleWidth - 2 * TextMargin, BubbleHeight - 80).At(4, 2),
                objMessSend = Ui.Icon("arrow_down", 48).Anchored(0.5f, 0).At(BubbleWidth / 2 - 48, BubbleHeight / 2 - 128)),
        };
    }

    protected override void Update()
    {
        base.Update();
        // A window that opens over the lesson, as the reward window and the dialogs do, darkens all behind it: he steps
        // out until it has closed, rather than stand half seen through its shade and cut by its ribbon.
        guide.Active = !ItemGetUI.singleton.isWindowEnable() && !YesNoMenu.singleton.isEnable();
        if (m_Seq == tutonekoSEQ.selif)
            objMessSend.Active = m_isEnd;
        else if (m_Seq == tutonekoSEQ.move)
            m_Timer += Time.Delta;
    }

    void Slide(Node figure, float x)
    {
        figure.MoveXTo(x, SlideSeconds);
        (m_Seq, m_Timer) = (tutonekoSEQ.move, 0);
    }

    /// <summary>Hung by the top of the head.</summary>
    static Node Portrait(EEventCharaGrp chara, float scale)
    {
        var holder = new Node();
        holder.Add(new bustupChara { isPivotUp = true }).Scaled(scale).SetGrp(chara);
        return holder;
    }
}

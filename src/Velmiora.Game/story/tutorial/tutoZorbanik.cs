using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Story;

/// <summary>The mascot who leans in from the right and speaks, and the black knight who stands in for him at the challenges.</summary>
public sealed class tutoZorbanik : MessageSystem
{
    const float SlideSeconds = 0.5f;
    const float ParkedX = 900;
    const float MascotX = 480;
    const float KnightX = 330;

    Node objZorbanik = null!;
    Node objKurokisi = null!;
    Image objSelif = null!;
    Image objMessSend = null!;

    /// <returns>The wait until he is there.</returns>
    public Until setMoveIN() => Slide(objZorbanik, MascotX);

    /// <returns>The wait until he is there.</returns>
    public Until setKurokisiMoveIN()
    {
        (objZorbanik.Active, objKurokisi.Active) = (false, true);
        return Slide(objKurokisi, KnightX);
    }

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
        if (!objSelif.Active)
            objSelif.PopOpen();
        objSelif.Active = true;
    }

    public void delMessage() => objSelif.Active = false;

    protected override Node Build()
    {
        var mascot = Portrait(EEventCharaGrp.butler, 0.8f).At(-105, 210);
        mascot.MoveBy((0, 15), 1).Eased(Ease.InOutQuart).Yoyo();
        var tail = new Image(Picture.Load("ui/common/balloon_tail")).Anchored(1, 0.5f).Pivoted(0.5f, 1).Rotated(90).At(-15, 60);
        return new Node
        {
            (objZorbanik = new Node("mascot").At(ParkedX, -70)).Holding(mascot),
            (objKurokisi = new Node("blackKnight").At(ParkedX, -170).Hidden())
                .Holding(Portrait(EEventCharaGrp.blackKnight, 0.9f).At(20, 620)),
            (objSelif = Ui.Panel(Frames.Paper, 720, 340).Named("speech").At(-168, -130)).Holding(
                tail,
                txtMessage = Ui.Text("", TextStyles.InkParagraph with { Size = 44, LineHeight = 1.4f }, 630, 260).At(4, 2),
                objMessSend = Ui.Icon("arrow_down", 48).At(312, -128)),
        };
    }

    protected override void Update()
    {
        base.Update();
        objMessSend.Active = m_isEnd;
    }

    static Until Slide(Node figure, float x)
    {
        figure.MoveXTo(x, SlideSeconds);
        return Routine.After(SlideSeconds);
    }

    /// <summary>Hung by the top of the head.</summary>
    static Node Portrait(EEventCharaGrp chara, float scale)
    {
        var holder = new Node();
        holder.Add(new bustupChara { isPivotUp = true }).Scaled(scale).SetGrp(chara);
        return holder;
    }
}

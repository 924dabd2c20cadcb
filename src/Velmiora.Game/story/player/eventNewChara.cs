using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Story;

/// <summary>Presents a character who joins the story, with a few words about them.</summary>
/// <param name="tapped">A tap on the story, which a press on one of its buttons is not.</param>
public sealed class eventNewChara(Func<bool> tapped) : Behaviour
{
    const float StepSeconds = 0.2f;
    const float EntrySeconds = 0.25f;

    /// <summary>The panel stops at x 240 before it settles at 180: this narrow, its right edge stays on the screen.</summary>
    const float InfoWidth = 580;

    readonly SeqData<newchara_SEQ> m_Seq = new();
    bustupChara objChara = null!;
    Node objWindow = null!;
    Label txtName = null!;
    Label txtInfo = null!;
    Particles stars = null!;
    Vec2 m_CharaScale;

    enum newchara_SEQ { none, charain, infoin, wait }

    /// <summary>Until the notice has been tapped away, and a frame after.</summary>
    public bool isEnable() => m_Seq.Seq() != newchara_SEQ.none;

    public void startNewChara(EEventCharaGrp chara, string info)
    {
        objChara.SetGrp(chara);
        m_CharaScale = objChara.Scale;
        objChara.Scale = Vec2.Zero;
        objWindow.StopTweens();
        objWindow.X = 1500;
        txtName.Text = bustupChara.getBustupName(chara);
        txtInfo.Text = MessageSystem.preprocess(info, blue: "#00ffccff");
        m_Seq.setSeq(newchara_SEQ.charain);
        Active = true;
        objChara.ScaleTo(m_CharaScale, EntrySeconds).Eased(Ease.OutBack);
        stars.Burst(28);
        SoundRoot.singleton.PlaySE(SE_TYPE.charaIntroduce);
    }

    protected override void Update()
    {
        m_Seq.timer += Time.Delta;
        switch (m_Seq.Seq())
        {
            case newchara_SEQ.charain when m_Seq.timer > StepSeconds:
                m_Seq.setSeq(newchara_SEQ.infoin);
                objWindow.MoveXTo(240, EntrySeconds).Then(objWindow.MoveXTo(180, 2));
                break;
            case newchara_SEQ.infoin when m_Seq.timer > StepSeconds:
                m_Seq.setSeq(newchara_SEQ.wait);
                break;
            case newchara_SEQ.wait when m_Seq.Seq2() == 0 && tapped():
                // Gone at once, and done in the next frame.
                m_Seq.addSeq2();
                objChara.Active = objWindow.Active = false;
                break;
            case newchara_SEQ.wait when m_Seq.Seq2() == 1:
                m_Seq.setSeq(newchara_SEQ.none);
                (objChara.Active, objWindow.Active, Active) = (true, true, false);
                break;
        }
    }

    protected override Node Build()
    {
        Active = false;
        var rays = new Image(Art.Rays) { Color = Palette.GoldLight.WithAlpha(0.4f) }.Sized(1700, 1700).At(-140, 260);
        rays.RotateTo(360, 40).Eased(Ease.Linear).Loop();
        return new Node("newChara")
        {
            new Box(Palette.Abyss.WithAlpha(0.88f)) { Size = Canvas.ScreenSize },
            rays,
            (objChara = new bustupChara { isPivotUp = true }.Scaled(grpResurce.singleton.getBustupGrp_size(EEventCharaGrp.velmiora)).At(-140, 640)),
            (stars = new Particles(Art.Celebration).At(-140, 300)),
            (objWindow = Ui.Panel(Frames.Window, InfoWidth, 380).Named("info").At(0, -440)).Holding(
                txtName = Ui.Text("", TextStyles.Title, InfoWidth - 60).At(0, 118),
                Ui.Rule(InfoWidth - 100).At(0, 64),
                txtInfo = Ui.Text("", TextStyles.Paragraph with { Align = (0.5f, 0.5f) }, InfoWidth - 60, 200).At(0, -58)),
        };
    }
}

/*
 * Plays a character's arrival as a timed sequence and then waits for a press. A derived scene
 * supplies name and line through Introduce, and Build lays out the nodes, with the later ones
 * hidden. Update steps through m_Seq, where seq is the stage and seq2 the step inside it, and each
 * step reveals or moves the next nodes. Close has no effect before touchWait, which comes about
 * 2.9 seconds after Greet (1.5 + 0.45 + 0.45 + 0.5).
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>A character's first appearance: a greeting heard through a white flash, then the portrait and the name.</summary>
public abstract class ArrivalScene(ESubSceneType scene) : Behaviour
{
    /// <summary>
    /// Used both for the fade and for the wait after it, so the greeting is gone before
    /// BringInPortrait switches it off.
    /// </summary>
    const float GreetingFadeSeconds = 0.45f;

    readonly SeqData<charaGetScene_SEQ> m_Seq = new();
    readonly Node objBackScreen = new();
    readonly bustupChara portrait = new() { isPivotUp = true };
    readonly bustupChara silhouette = new() { isPivotUp = true };
    readonly Node objChara = new();
    readonly Node greeting = new();
    readonly Image objName = Ui.Header("", 720).Scaled(1.25f);
    readonly Label objCharaSelif_text = Ui.Text("", TextStyles.Ink with { LineHeight = 1.5f }, 880, 300).Font(46);
    readonly Image objCharaSelif = Ui.Balloon(960, 380);
    readonly Particles confetti = new(Art.Celebration with { Speed = (1200, 2600), Size = (40, 110) }) { Emitting = false };
    readonly Label prompt = Ui.Text("クリックしてつづける", TextStyles.Caption);

    enum charaGetScene_SEQ { fade, SSR, charaIN, touchWait }

    /// <summary>The portrait is found by the character's name.</summary>
    protected void Introduce(string name, string line)
    {
        // A name of 8 or more characters is set at 46; up to 7 keep the title size.
        objName.Get<Label>("text").Font(name.Length > 7 ? 46 : TextStyles.Title.Size).Text = name;
        objCharaSelif_text.Text = MessageSystem.preprocess(line);
        portrait.SetGrp(name);
        silhouette.SetGrp(name, black: true);
    }

    protected override Node Build()
    {
        prompt.FadeTo(0.45f, 0.9f).Eased(Ease.InOutSine).Yoyo();
        // The greeting has a canvas one layer above the fade, so the white screen doesn't cover
        // it. The portrait and the name each sit in a parent node that fixes their place, which
        // leaves their own position free for the slide.
        return new Canvas("cvs_CharaGet", Layer.SubScene)
        {
            Ui.TouchArea("btnArrival", Canvas.ScreenSize, Close),
            objBackScreen.Hidden().Holding(
                new Image(Picture.Load("ui/summon/sky")) { Color = Palette.Gold, Stretches = true, Size = Canvas.ScreenSize },
                Halo().With(halo => halo.Alpha = 0.65f),
                new Particles(Art.Motes(Canvas.ScreenSize) with { Picture = Art.Spark, Rate = 14 }).Prewarmed()),
            confetti.At(0, 200),
            new Node { objChara.Hidden().Holding(portrait.At(0, 580).Scaled(1.25f)) }.At(-460, 100),
            new Node { objName.Hidden().Holding(Ui.Tag("NEW", Palette.Rose).Rotated(8).At(-240, 62)) }.At(-7, -880),
            prompt.At(0, -800).Hidden(),
            new Canvas("cvs_Greeting", Layer.Fade + 1)
            {
                greeting.Hidden().Holding(
                    Halo().Tinted(Palette.Gold),
                    silhouette.At(0, 190),
                    new Particles(Art.Motes(Canvas.ScreenSize) with { Picture = Art.Spark, Rate = 14, Glows = false }).Prewarmed(),
                    objCharaSelif.At(0, 600).Holding(objCharaSelif_text)),
            },
        };
    }

    /// <summary>
    /// A guard is evaluated only when its pattern matches, so only the current step's timer runs.
    /// The wait calls advance m_Seq themselves when their time is up, so those bodies run once and
    /// need no addSeq.
    /// </summary>
    protected override void Update()
    {
        switch (m_Seq.seq, m_Seq.seq2)
        {
            // Lets a fade already under way finish before the white one starts; the next case
            // waits for the white one.
            case (charaGetScene_SEQ.fade, 0) when FadeSystem.singleton.isFade_waitEnd():
                FadeSystem.singleton.setFadeOut(0.5f, FadeSystem.EFadeColor.white);
                m_Seq.addSeq2();
                break;
            case (charaGetScene_SEQ.fade, 1) when FadeSystem.singleton.isFade_waitEnd():
                Greet();
                m_Seq.addSeq();
                break;
            case (charaGetScene_SEQ.SSR, 0) when m_Seq.wait_addSeq2(1.5f) == SEQWAIT_RESULT.WAIT_END:
                SoundRoot.singleton.PlaySE(SE_TYPE.NewChara);
                // The white clears while the greeting fades, uncovering the back screen that Greet
                // has already switched on.
                FadeSystem.singleton.setFadeIn();
                greeting.FadeTo(0, GreetingFadeSeconds);
                break;
            case (charaGetScene_SEQ.SSR, 1) when m_Seq.wait_addSeq(GreetingFadeSeconds) == SEQWAIT_RESULT.WAIT_END:
                BringInPortrait();
                break;
            case (charaGetScene_SEQ.charaIN, 0) when m_Seq.wait_addSeq2(0.45f) == SEQWAIT_RESULT.WAIT_END:
                objName.At(-200, 270).Active = true;
                objName.MoveXTo(7, 0.25f).Eased(Ease.OutBack);
                confetti.Burst(90);
                portrait.ChangeFace(BUSTUP_FACE_TYPE.laugh);
                // The slide moves objChara and this sway moves the portrait inside it, so the two
                // can overlap without disturbing each other.
                portrait.MoveBy((0, 14), 1.6f).Eased(Ease.InOutSine).Yoyo();
                break;
            // Leads to touchWait, which has no case here: the sequence rests and Close starts to
            // work.
            case (charaGetScene_SEQ.charaIN, 1) when m_Seq.wait_addSeq(0.5f) == SEQWAIT_RESULT.WAIT_END:
                prompt.Active = true;
                break;
        }
    }

    protected override bool OnBack()
    {
        // Back is answered with true at every stage, even while Close still does nothing.
        Close();
        return true;
    }

    /// <summary>Beams and a magic circle that turn against each other.</summary>
    static Node Halo()
    {
        var halo = new Node().At(0, 250);
        halo.Add(Ui.Icon(Art.Rays, 2600)).RotateTo(360, 40).Eased(Ease.Linear).Loop();
        halo.Add(Ui.Icon(Picture.Load("ui/summon/circle"), 1040)).RotateTo(-360, 50).Eased(Ease.Linear).Loop();
        return halo;
    }

    /// <summary>A shadow rises out of the white and speaks.</summary>
    void Greet()
    {
        (objBackScreen.Active, greeting.Active, greeting.Alpha) = (true, true, 0);
        greeting.FadeTo(1, 0.3f);
        // The rise takes 1.9 seconds, just inside the 1.95 (1.5 + 0.45) for which the greeting is
        // shown.
        silhouette.MoveBy((0, 70), 1.9f).Eased(Ease.OutCubic);
        objCharaSelif.Scaled(0).ScaleTo(1, 1).Eased(Ease.OutCubic);
    }

    void BringInPortrait()
    {
        (greeting.Active, objChara.Active, objChara.Alpha) = (false, true, 0);
        // The parent stands at -460, so the portrait slides from -200 to 0, the middle of the
        // screen.
        objChara.At(260, 0).MoveXTo(460, 0.5f).Eased(Ease.OutCubic);
        objChara.Scaled(2).ScaleTo(1, 0.5f).Eased(Ease.OutCubic);
        objChara.FadeTo(1, 0.5f);
    }

    void Close()
    {
        // The touch area covers the screen from the start, so earlier presses arrive here and are
        // dropped.
        if (m_Seq.seq == charaGetScene_SEQ.touchWait)
            SceneChanger.singleton.EndSubScene(scene);
    }
}

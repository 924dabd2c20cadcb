using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Story;

/// <summary>Presents a character who joins the story, with a few words about them.</summary>
public sealed class eventNewChara : Behaviour
{
    const float StepSeconds = 0.2f;
    const float EntrySeconds = 0.25f;

    bustupChara objChara = null!;
    Node objWindow = null!;
    Label txtName = null!;
    Label txtInfo = null!;
    Particles stars = null!;

    public IEnumerable<Until> startNewChara(EEventCharaGrp chara, string info, Until dismissed)
    {
        objChara.SetGrp(chara);
        txtName.Text = bustupChara.getBustupName(chara);
        txtInfo.Text = MessageSystem.preprocess(info, blue: "#00ffccff");
        objWindow.StopTweens();
        objWindow.X = 1500;
        Active = true;
        objChara.Scaled(0).ScaleTo(grpResurce.singleton.getBustupGrp_size(EEventCharaGrp.velmiora), EntrySeconds).Eased(Ease.OutBack);
        stars.Burst(28);
        SoundRoot.singleton.PlaySE(SE_TYPE.charaIntroduce);
        yield return Routine.After(StepSeconds);
        objWindow.MoveXTo(240, EntrySeconds).Then(objWindow.MoveXTo(180, 2));
        yield return Routine.After(StepSeconds);
        yield return dismissed;
        Active = false;
        yield return Routine.NextFrame;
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
            (objChara = new bustupChara { isPivotUp = true }.At(-140, 640)),
            (stars = new Particles(Art.Celebration).At(-140, 300)),
            (objWindow = Ui.Panel(Frames.Window, 680, 380).At(0, -440)).Holding(
                txtName = Ui.Text("", TextStyles.Title, 600).At(0, 118),
                Ui.Rule(560).At(0, 64),
                txtInfo = Ui.Text("", TextStyles.Paragraph with { Align = (0.5f, 0.5f) }, 600, 200).At(0, -58)),
        };
    }
}

/*
 * Draws an episode title over the stage in timed steps, which advance only while a caller
 * enumerates the returned sequence. Show prepares both sequences by activating the card with its
 * lettering still clear. Announce then fades the lettering in and out, clears the veil and
 * deactivates the card, while Preview leaves the card active over full black.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Story;

/// <summary>The card that names an episode as it begins, and the next one as it ends.</summary>
public sealed class TitleCard : Behaviour
{
    const float FadeSeconds = 0.3f;
    const float HoldSeconds = 1;
    const float VeilOpacity = 0.7f;
    const int LongTitle = 17;

    Box imgTitleBlackscreen = null!;
    Image[] imgTitleEdge = [];
    Node lettering = null!;
    Label txtTitle = null!;

    /// <summary>
    /// Takes 0.3 s in, 1 s held and 0.3 s out, then a frame and 0.3 s for the veil: about 1.9 s.
    /// </summary>
    public IEnumerable<Until> Announce(string title)
    {
        // A title of 17 characters keeps size 70; one of 18 drops to 62.
        Show(title, title.Length > LongTitle ? 62 : 70, Palette.Text, VeilOpacity);
        yield return Routine.After(FadeSeconds, t => lettering.Alpha = t);
        yield return Routine.After(HoldSeconds);
        yield return Routine.After(FadeSeconds, t => lettering.Alpha = 1 - t);
        lettering.Alpha = 0;
        yield return Routine.NextFrame;
        yield return Routine.After(FadeSeconds, t => imgTitleBlackscreen.Alpha = (1 - t) * VeilOpacity);
        Active = false;
    }

    /// <summary>Blacks the stage out and stays up.</summary>
    public IEnumerable<Until> Preview(string title)
    {
        // The veil starts clear, so the fade below can run from 0 to full black without a jump.
        Show(title, 50, Palette.Teaser, veil: 0);
        yield return Routine.After(FadeSeconds, t => imgTitleBlackscreen.Alpha = t);
        lettering.Alpha = 1;
    }

    protected override Node Build()
    {
        Active = false;
        var edge = Picture.Load("ui/story/title_edge");
        imgTitleEdge = [new Image(edge).At(0, 190), new Image(edge) { Scale = (1, -1) }.At(0, -190)];
        return new Node("titleCard")
        {
            (imgTitleBlackscreen = new Box(Color.Black) { Size = Canvas.ScreenSize }),
            (lettering = new Node().At(0, 80)).Holding(imgTitleEdge[0], txtTitle = Ui.Text("", TextStyles.Title with { LineHeight = 1.5f }, 1000), imgTitleEdge[1]),
        };
    }

    void Show(string title, float fontSize, Color color, float veil)
    {
        (txtTitle.Text, txtTitle.FontSize, txtTitle.Color) = (title, fontSize, color);
        (imgTitleBlackscreen.Alpha, lettering.Alpha, Active) = (veil, 0, true);
    }
}

using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>A balloon over a fighter: paper for what it does, violet for what is done to it. It stays where it was called.</summary>
sealed class battleSelif() : RisingWidget(animTime: 0.5f, rise: 40)
{
    /// <summary>From the speaker's head to the balloon's middle, clear of the health bar.</summary>
    const float Lift = 66;

    /// <summary>Up to this many characters fit the balloon's own width; each further one widens it.</summary>
    const int FittingLength = 4;

    const float WidthPerCharacter = 40;

    /// <summary>
    /// The violet shape is narrower for its characters than the paper one, so its text is set smaller to stay inside,
    /// and the shape is drawn at its full size so that the text still reads.
    /// </summary>
    const float SpeechFont = 36, AilingFont = 30;

    /// <summary>Kept, as a style made for each balloon would be garbage, and a label lays a text out again in a new style.</summary>
    static readonly TextStyle SpeechText = TextStyles.Ink with { Size = SpeechFont }, AilingText = TextStyles.Ink with { Size = AilingFont };

    /// <summary>A speech balloon is drawn a little under its size, as several may be up at once.</summary>
    const float Zoom = 0.78f;

    static readonly Vec2[] ballownSize = [(165, 90), (135, 75)];

    static readonly Picture Ailing =
        new PanelStyle(Color.Hex(0x9b4fd0), Color.Hex(0x5a2a8c)) { Radius = 24, Outline = Palette.Ink, OutlineWidth = 5 }.ToPicture();

    readonly Image objBallown = Ui.Balloon(165, 90);
    readonly Label txtSelif = Ui.Text("", SpeechText);
    Node tail = null!;

    /// <summary>The balloon's size for a text, in its style.</summary>
    public static Vec2 SizeFor(string text, selifBallown style)
    {
        var least = ballownSize[(int)style];
        int extra = Math.Max(0, text.Length - FittingLength);
        return (least.X + WidthPerCharacter * extra, least.Y);
    }

    public void setSelif(battleChara speaker, string text, selifBallown style, bool isBrisk)
    {
        bool isSpeech = style == selifBallown.normal;
        (txtSelif.Text, txtSelif.Color, txtSelif.Width) = (text, isSpeech ? Palette.Ink : Palette.Text, 0);
        txtSelif.Style = isSpeech ? SpeechText : AilingText;
        objBallown.Size = Size = SizeFor(text, style);
        // The speech shape has a tail below, so it sits a little lower.
        objBallown.Y = isSpeech ? -3 : 0;
        (objBallown.Picture, tail.Active) = (isSpeech ? Frames.Paper : Ailing, isSpeech);
        m_TargetPos = (speaker.Head.X, Math.Min(speaker.Head.Y + Lift, battleSceneRoot.FieldTop - Height));
        Launch(isBrisk, isSpeech ? Zoom : 1);
    }

    /// <summary>Lays out a text that a balloon may show, in its kind of balloon, for every balloon of the battle to find.</summary>
    public void LayOutAhead(string text, selifBallown style) =>
        txtSelif.LayOutAhead(text, style == selifBallown.normal ? SpeechText : AilingText);

    protected override Node Build()
    {
        tail = objBallown.Get<Image>("tail").Scaled(0.6f).At(0, 9);
        // A balloon rises the whole time that it is shown.
        txtSelif.OnWholePixels = true;
        return objBallown.Holding(txtSelif);
    }
}

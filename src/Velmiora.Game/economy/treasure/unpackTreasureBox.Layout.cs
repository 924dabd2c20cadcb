/*
 * Lays out one slot's nodes and keeps the ones that the state code switches on and off. The tree
 * splits into vacancy and filled, of which create shows one. Within filled, whenReady and
 * shortcuts belong to a ripe and an unripe box, and both are hidden when the time is unknown.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

partial class unpackTreasureBox
{
    const float BoxY = 110;

    readonly Particles sparks = new(Art.Celebration) { Emitting = false };
    Node filled = null!;
    Node vacancy = null!;
    Node shortcuts = null!;
    Node whenReady = null!;
    Button box = null!;
    Image balloon = null!;
    Label txtTime = null!;
    Label txtReady = null!;
    /// <summary>
    /// Matches the speed-up button in size and place, and is shown over it once the day's ad
    /// speed-ups are used up.
    /// </summary>
    Image speedUpCover = null!;
    CaptionButton openNow = null!;

    /// <summary>
    /// Assigns the node fields, so create and ShowState can only run after it.
    /// </summary>
    protected override Node Build()
    {
        var readyLight = Ui.Icon(Art.Rays, 560).Tinted(Palette.GoldLight).At(0, BoxY);
        // A full turn at constant speed ends where it began, so the loop shows no seam.
        readyLight.RotateTo(360, 16).Eased(Ease.Linear).Loop();
        return new Node($"slot{m_index}")
        {
            Ui.Panel(Frames.Panel, 330, 700).With(panel => panel.Color = Color.White.WithAlpha(0.8f)).At(0, 10),
            new Image(Picture.Load("ui/treasure/pedestal")),
            (vacancy = new Node
            {
                Ui.Icon(Art.Glow, 300).Tinted(Palette.Rim).At(0, BoxY),
                Ui.Icon("plus", 90).Tinted(Palette.TextDim.WithAlpha(0.6f)).At(0, BoxY),
                Ui.Text("下の宝箱を選ぶと\nここに置けます", TextStyles.Note).At(0, -190),
            }),
            (filled = new Node
            {
                (whenReady = new Node { readyLight,
                    Ui.Button("btnOpen", "開ける", ButtonStyle.Reward, onBoxBtn_click).Sized(300, 120).At(0, -200) }),
                (box = new Button("btnBox", null, onBoxBtn_click).Sized(240, 240).At(0, BoxY)),
                (balloon = Ui.Balloon(290, 90).At(0, 292).Holding(
                    txtTime = Ui.Text("", TextStyles.Ink, 260, 60),
                    txtReady = Ui.Text("開けられます！", TextStyles.Ink, 260, 60).Font(34))),
                (shortcuts = new Node
                {
                    Ui.Button("btnSpeedUp", "4時間短縮", ButtonStyle.Second, onADBtn_click).Sized(300, 104).Font(32).WithIcon("ad").At(0, -135),
                    (speedUpCover = Ui.Cover(300, 104).At(0, -135)),
                    (openNow = Ui.Button("btnOpenNow", "", ButtonStyle.Main, onItemBtn_click).Sized(300, 120).Font(32).At(0, -260)),
                }),
            }),
            sparks.At(0, BoxY),
        };
    }
}

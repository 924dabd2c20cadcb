namespace Velmiora.Engine;

/// <summary>The draw order, back to front. A canvas may add a few to a member to lie just above it.</summary>
public enum Layer
{
    Background = 0,
    World = 100,
    Scene = 200,
    Bars = 300,
    SubScene = 400,
    Tutorial = 500,
    Popup = 600,
    Dialog = 700,
    Notice = 800,
    Fade = 900,
    Sparks = 1000,
}

/// <summary>
/// A screen-sized node that is drawn at its layer, wherever it is in the tree; within a layer, newer ones are in front.
/// Only nodes below a canvas are drawn and hit.
/// </summary>
public class Canvas : Node
{
    public const float ScreenWidth = 1080;
    public const float ScreenHeight = 1920;

    public Canvas(string name, Layer layer) : base(name)
    {
        Layer = layer;
        Size = ScreenSize;
        isCanvas = true;
    }

    public static Vec2 ScreenSize => (ScreenWidth, ScreenHeight);

    public Layer Layer { get; set; }

    internal int Serial { get; set; }

    internal (int Layer, int Serial) Depth => ((int)Layer, Serial);

    private protected override void OnEnteredStage() => Scene!.Stage.Register(this);
}

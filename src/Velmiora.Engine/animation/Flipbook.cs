using System.Globalization;

namespace Velmiora.Engine;

/// <summary>Plays the layers of a picture as frames. The picture's "data-seconds" and "data-loop" give the defaults.</summary>
public class Flipbook(Picture picture) : Behaviour
{
    float elapsed;
    float lastZoom;
    bool framesWanted;

    public Picture Picture { get; } = picture;

    public override Vec2 Size { get; set; } = picture.Size;

    /// <summary>The length of one run.</summary>
    public float Seconds { get; set; } = RunOf(picture);

    public bool Loops { get; set; } = picture.Attribute("data-loop") == "true";

    /// <summary>Called once when a run that does not loop has ended; the last frame stays.</summary>
    public Action? OnFinished { get; set; }

    public bool IsFinished { get; private set; }

    /// <summary>The length of one run of a picture's frames, as its "data-seconds" gives it.</summary>
    public static float RunOf(Picture picture) => float.Parse(picture.Attribute("data-seconds") ?? "0.4", CultureInfo.InvariantCulture);

    public int Frame => Math.Min((int)(elapsed / Seconds * Picture.Layers.Count), Picture.Layers.Count - 1);

    public void Restart() => (elapsed, IsFinished) = (0, false);

    protected override void Update()
    {
        if (IsFinished || (elapsed += Time.Delta) <= Seconds)
            return;
        if (Loops)
        {
            elapsed -= Seconds;
            return;
        }
        IsFinished = true;
        OnFinished?.Invoke();
    }

    protected override void Draw(Painter painter)
    {
        // The frames of a run are asked for together when it first shows, so that none is rasterised halfway through.
        if (!framesWanted)
        {
            var layers = Picture.Layers;
            for (int i = 0; i < layers.Count; i++)
                framesWanted = painter.Want(layers[i], LocalRect);
        }
        painter.Draw(Picture.Layers[Frame], LocalRect, Color.White, ref lastZoom);
    }
}

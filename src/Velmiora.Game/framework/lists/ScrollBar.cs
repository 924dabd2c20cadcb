/*
 * Maps a share from 0 to 1 onto the handle's height and back. Dragging only reports the share
 * through onDragged; the handle moves when Value is set.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

/// <summary>Shows where a list stands, from 0 at the top to 1. Its handle can be dragged.</summary>
sealed class ScrollBar : Node
{
    readonly Image handle;
    readonly Action<float> onDragged;

    public ScrollBar(float height, Action<float> onDragged) : base("scrollBar")
    {
        (Size, HitTarget, this.onDragged) = ((32, height), true, onDragged);
        Add(new Image(Frames.Capsule) { Size = (14, height), Color = Palette.Abyss.WithAlpha(0.7f) });
        handle = Add(new Image(Frames.Capsule) { Size = (14, height), Color = Palette.Gold });
    }

    public float HandleShare
    {
        set => handle.Height = Math.Max(60, Height * value);
    }

    public float Value
    {
        // Y counts up from the middle: with a Travel of 800, 0.25 gives 200. Travel depends on the
        // handle's height, so set HandleShare first.
        set => handle.Y = (0.5f - Math.Clamp(value, 0, 1)) * Travel;
    }

    float Travel => Height - handle.Height;

    protected override void OnPointerHeld() => onDragged(Math.Clamp(0.5f - FromCanvas(Pointer.Position).Y / Travel, 0, 1));
}

using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

/// <summary>A theatre curtain: two drapes that gather to the sides, under a valance. Once open it goes, valance and all.</summary>
public sealed class Curtain : Behaviour
{
    const float Seconds = 0.5f;

    Image left = null!;
    Image right = null!;

    /// <param name="openness">From 0, closed, to 1.</param>
    public void Hang(float openness)
    {
        float spread = 1 - Ease.InOutSine(openness);
        (left.Scale, right.Scale, Active) = ((spread, 1), (-spread, 1), true);
    }

    /// <param name="speed">0 counts as 1.</param>
    public IEnumerable<Until> Move(bool open, float speed)
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.curtain);
        yield return Routine.After(Seconds / (speed > 0 ? speed : 1), t => Hang(open ? t : 1 - t));
        // The last frame stays up for a frame of its own.
        yield return Routine.NextFrame;
        Active = !open;
    }

    protected override Node Build()
    {
        Active = false;
        var drape = Picture.Load("ui/story/drape");
        return new Node("curtain")
        {
            (left = new Image(drape).Pivoted(0, 0.5f).At(-Canvas.ScreenWidth / 2, 0)),
            (right = new Image(drape).Pivoted(0, 0.5f).At(Canvas.ScreenWidth / 2, 0)),
            new Image(Picture.Load("ui/story/valance")).Pivoted(0.5f, 1).At(0, Canvas.ScreenHeight / 2),
        };
    }
}

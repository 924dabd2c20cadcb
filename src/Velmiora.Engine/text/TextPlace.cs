using System.Numerics;

namespace Velmiora.Engine;

/// <summary>The space that a label's text is drawn in on the screen, kept by the label from frame to frame.</summary>
struct TextPlace
{
    Matrix3x2 now, before;
    long frame;

    /// <summary>
    /// Whether the text is drawn in another space than in the last frame before this one that drew it: it moves, or is
    /// scaled or turned. Each pass of a frame asks again, and is told the same. Its first frame rests.
    /// </summary>
    public bool Moves(in Matrix3x2 space, long frame)
    {
        if (frame != this.frame)
            (before, this.frame) = (this.frame == 0 ? space : now, frame);
        now = space;
        return now != before;
    }
}

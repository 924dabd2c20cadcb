using System.Numerics;

namespace Velmiora.Engine;

public partial class Node
{
    /// <summary>Multiplies the colours of this node and everything below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The opacity of this node and everything below it.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>How far the pictures in and below this node are washed out to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>Children are drawn and hit only inside this node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Children are drawn by rising <see cref="Order"/> instead of in the order they were added.</summary>
    public bool SortsChildren { get; set; }

    public int Order { get; set; }

    /// <summary>Draws this node alone, in its own space.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Lets a control show hover and press without touching the properties that its screen animates.</summary>
    private protected virtual void Adjust(ref DrawState state) { }

    internal void Render(Painter painter, in DrawState inherited)
    {
        var state = new DrawState(LocalMatrix * inherited.Matrix, Tint * inherited.Tint, Math.Max(Flash, inherited.Flash));
        Adjust(ref state);
        if (state.Tint.A <= 0 || state.Matrix.GetDeterminant() == 0)
            return;
        painter.State = state;
        Draw(painter);
        if (SortsChildren)
            SortChildren();
        if (Clips)
            painter.PushClip(LocalRect);
        foreach (var child in children)
        {
            if (child.active && child is not Canvas)
                child.Render(painter, state);
        }
        if (Clips)
            painter.PopClip();
    }

    /// <summary>An insertion sort: stable, free of garbage, and quick on a list that was sorted a frame ago.</summary>
    void SortChildren()
    {
        for (int i = 1; i < children.Count; i++)
        {
            for (int j = i; j > 0 && children[j - 1].Order > children[j].Order; j--)
                (children[j - 1], children[j]) = (children[j], children[j - 1]);
        }
    }
}

/// <summary>What a node inherits when it is drawn. The matrix leads from its space to the canvas.</summary>
internal record struct DrawState(Matrix3x2 Matrix, Color Tint, float Flash);

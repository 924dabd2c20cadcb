namespace Velmiora.Engine;

/// <summary>Chained setters, so that a layout takes a line a node.</summary>
public static class NodeLayout
{
    public static T At<T>(this T node, float x, float y) where T : Node => node.With(it => it.Position = (x, y));

    public static T Sized<T>(this T node, float width, float height) where T : Node => node.With(it => it.Size = (width, height));

    public static T Scaled<T>(this T node, float scale) where T : Node => node.With(it => it.Scale = (scale, scale));

    public static T Rotated<T>(this T node, float degrees) where T : Node => node.With(it => it.Rotation = degrees);

    public static T Pivoted<T>(this T node, float x, float y) where T : Node => node.With(it => it.Pivot = (x, y));

    public static T Anchored<T>(this T node, float x, float y) where T : Node => node.With(it => it.Anchor = (x, y));

    public static T Tinted<T>(this T node, Color tint) where T : Node => node.With(it => it.Tint = tint);

    public static T Named<T>(this T node, string name) where T : Node => node.With(it => it.Name = name);

    public static T Hidden<T>(this T node) where T : Node => node.With(it => it.Active = false);

    /// <summary>Hidden until its scene's steps show it, with its pictures made ahead all the same.</summary>
    public static T ShownLater<T>(this T node) where T : Node => node.With(it => (it.Active, it.ShownLater) = (false, true));

    /// <summary>Adds children and returns the parent.</summary>
    public static T Holding<T>(this T node, params Node[] children) where T : Node => node.With(it => it.AddRange(children));

    public static T With<T>(this T node, Action<T> setUp) where T : Node
    {
        setUp(node);
        return node;
    }
}

using System.Text;
using SkiaSharp;
using Velmiora.Engine;

namespace Velmiora.Dev.Driving;

// What a player can see.
public sealed partial class Driver
{
    /// <summary>The active nodes of a kind, in tree order.</summary>
    public List<T> Visible<T>() where T : Node => [.. Stage.Roots.SelectMany(top => top.Subtree()).OfType<T>().Where(node => node.ActiveInTree)];

    /// <summary>Whether an active label contains this text, tags aside.</summary>
    public bool Shows(string text) => Visible<Label>().Any(label => RichText.Strip(label.Text).Contains(text));

    /// <summary>The active nodes that have a name or a text, with their places.</summary>
    public string Tree()
    {
        var lines = new StringBuilder();
        foreach (var top in Stage.Roots)
            Describe(top, 0, lines);
        return lines.ToString();
    }

    /// <summary>Draws the screen as a window 540 wide would, or larger by <paramref name="zoom"/>.</summary>
    public SKImage Render(float zoom = 1)
    {
        var (width, height) = Stage.ShownSideways ? (960, 540) : (540, 960);
        using var surface = SKSurface.Create(new SKImageInfo((int)(width * zoom), (int)(height * zoom)));
        using var painter = new Painter();
        // Twice, because pictures are only made sharp once their size has held for a frame.
        for (int pass = 0; pass < 2; pass++)
            painter.DrawFrame(Stage, surface.Canvas, (int)(width * zoom), (int)(height * zoom));
        return surface.Snapshot();
    }

    public void Shot(string path)
    {
        using var image = Render();
        Png.Save(image, path);
    }

    static void Describe(Node node, int depth, StringBuilder lines)
    {
        if (!node.ActiveInTree)
            return;
        string text = node is Label { Text: not "" } label ? $" \"{label.Text.Replace("\n", "\\n")}\"" : "";
        bool listed = node.Name != "" || text != "" || node is Behaviour;
        if (listed)
            lines.Append(' ', depth * 2).AppendLine($"{node} {node.CanvasRect.Center}{text}");
        foreach (var child in node.Children)
            Describe(child, listed ? depth + 1 : depth, lines);
    }
}

using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Dev.Shots;

/// <summary>Keeps the pictures of the tours, and notes what is wrong in them.</summary>
public sealed class Album(string folder)
{
    /// <summary>The least size of text, less a little for rounding.</summary>
    const float LeastHeight = TextStyles.Least - 0.1f;

    static readonly Rect Screen = Rect.Around(Vec2.Zero, Canvas.ScreenSize + (2, 2));

    public string Folder { get; } = folder;

    public List<string> Problems { get; } = [];

    public int Count { get; private set; }

    /// <summary>
    /// Text drawn under the least size, with the screen that shows it. A label caught in a pop is measured at the size it
    /// pops up to, and one that is folding away is left out.
    /// </summary>
    public List<string> Small { get; } = [];

    /// <summary>What is done with a screen and its name; by default a PNG goes into the folder.</summary>
    public Action<Driver, string> Develop { get; init; } = (game, name) => game.Shot(Path.Combine(folder, name + ".png"));

    /// <summary>Walks a tour as far as it gets.</summary>
    public void Follow(ITour tour)
    {
        try
        {
            tour.Walk(this);
        }
        catch (DriveException e)
        {
            Problems.Add($"{tour.GetType().Name} stopped: {e.Message}");
        }
    }

    /// <summary>Lets windows finish opening and the touch spark fade, then takes a picture.</summary>
    public void Take(Driver game, string name)
    {
        game.Stage.Input.Move(Canvas.ScreenSize);
        game.Wait(0.5f);
        TakeNow(game, name);
    }

    /// <summary>Takes a picture of this very frame.</summary>
    public void TakeNow(Driver game, string name)
    {
        Develop(game, name);
        Count++;
        foreach (var label in game.Visible<Label>().Where(label => label.Text != ""))
        {
            if (FaultOf(label) is { } fault)
                Problems.Add($"{name}: \"{label.Text.Replace('\n', ' ')}\" {fault}");
            else if (RestingSize(label) is var height and > 0 and < LeastHeight)
                Small.Add($"{name}: \"{label.Text.Replace('\n', ' ')}\" is drawn at {height:0.#}");
        }
        while (game.Logged.Errors.TryDequeue(out string? error))
            Problems.Add($"{name}: {error}");
    }

    /// <summary>Writes a contact sheet of content files.</summary>
    public void Sheet(string name, IEnumerable<string> files, int cell)
    {
        using var sheet = ContactSheet.Draw([.. files.Select(file => Picture.Load(Path.ChangeExtension(file, null)))], cell);
        Png.Save(sheet, Path.Combine(Folder, "sheets", name + ".png"));
    }

    static string? FaultOf(Label label)
    {
        if (label.Overflows)
            return "does not fit its label";
        var area = label.TextOnCanvas;
        // Text that is parked wholly outside, or that scrolls in a list, is meant to be where it is.
        bool straddles = Screen.Overlaps(area) && !(Screen.Contains((area.Left, area.Bottom)) && Screen.Contains((area.Right, area.Top)));
        return straddles && !IsClipped(label) ? "runs off the canvas" : null;
    }

    /// <summary>The size at which the label is seen once everything that carries it has come to rest.</summary>
    public static float RestingSize(Label label)
    {
        float seen = label.SeenSize, resting = label.DrawnSize;
        for (Node? node = label; node != null; node = node.Parent)
        {
            var (now, rest) = (Math.Abs(node.Scale.Y), Math.Abs(node.RestingScale.Y));
            resting *= rest;
            if (now != rest)
                seen = now == 0 ? float.NaN : seen * rest / now;
        }
        // The ratios keep the label's own measure where it can; a node that is flat this very frame leaves only the product.
        return float.IsNaN(seen) ? resting : seen;
    }

    static bool IsClipped(Node? node) => node != null && (node.Clips || IsClipped(node.Parent));
}

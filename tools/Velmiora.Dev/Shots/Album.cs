using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Dev.Shots;

/// <summary>Keeps the pictures of the tours, and notes what is wrong in them.</summary>
public sealed class Album(string folder)
{
    /// <summary>The least size of text, less a little for rounding.</summary>
    const float LeastHeight = TextStyles.Least - 0.1f;

    /// <summary>The least width of narrowed text, less a little for rounding.</summary>
    const float LeastWidth = TextStyles.LeastNarrowing - 0.005f;

    static readonly Rect Screen = Rect.Around(Vec2.Zero, Canvas.ScreenSize + (2, 2));

    public string Folder { get; } = folder;

    public List<string> Problems { get; } = [];

    public int Count { get; private set; }

    /// <summary>
    /// Text drawn under the least size, with the screen that shows it. A label caught in a pop is measured at the size it
    /// pops up to, and one that is folding away is left out.
    /// </summary>
    public List<string> Small { get; } = [];

    /// <summary>Text narrowed under the least width, measured at rest and left out as <see cref="Small"/> is.</summary>
    public List<string> Narrow { get; } = [];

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
            string text = label.Text.Replace('\n', ' ');
            if (FaultOf(label) is { } fault)
                Problems.Add($"{name}: \"{text}\" {fault}");
            else
            {
                if (RestingSize(label) is var height and > 0 and < LeastHeight)
                    Small.Add($"{name}: \"{text}\" is drawn at {height:0.#}");
                if (RestingNarrowing(label) is var narrowing and > 0 and < LeastWidth)
                    Narrow.Add($"{name}: \"{text}\" is narrowed to {narrowing:0.00}");
            }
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

    /// <summary>
    /// How narrow the letters are beside their height once everything that carries the label has come to rest: the label's
    /// own narrowing, and that of any node above it scaled less across than down. 0 for a label folded flat.
    /// </summary>
    public static float RestingNarrowing(Label label)
    {
        float narrowing = label.Narrowing;
        for (Node? node = label; node != null; node = node.Parent)
        {
            var rest = node.RestingScale;
            if (rest.X == 0 || rest.Y == 0)
                return 0;
            narrowing *= Math.Abs(rest.X) / Math.Abs(rest.Y);
        }
        return narrowing;
    }

    static bool IsClipped(Node? node) => node != null && (node.Clips || IsClipped(node.Parent));
}

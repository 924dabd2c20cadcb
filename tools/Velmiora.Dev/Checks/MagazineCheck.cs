/*
 * Checks the magazines twice, first as text and then as built pages. FaultsOf finds the mistakes
 * in a script without a game; BuildEveryPage then leafs through the issues in a running one and
 * measures the labels. Faults in the text do not stop the second pass, and a drive that fails
 * becomes a problem in the report.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Story;
using static Velmiora.Game.Story.MagazineRoot;

namespace Velmiora.Dev.Checks;

/// <summary>Reads the magazines' scripts, then has the game build every page: all of it must be reached, and every text must fit its box.</summary>
public sealed class MagazineCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        foreach (string path in Enum.GetValues<MAGAZINE_TYPE>().Select(MagazineScript.PathOf))
        {
            // A null text is read as empty, which has no final line break and so fails the first
            // rule.
            foreach (string fault in FaultsOf(path, Content.ReadText(path) ?? ""))
                report.Fail(fault);
        }
        try
        {
            report.Count("magazine pages", BuildEveryPage(report));
        }
        catch (DriveException e)
        {
            report.Fail(e.Message);
        }
    }

    public static IEnumerable<string> FaultsOf(string name, string text)
    {
        // ReplaceLineEndings rewrites a lone CR or LF, so any difference betrays one. The other
        // rules are skipped then, as they rely on the split into lines.
        if (text != text.ReplaceLineEndings("\r\n") || !text.EndsWith('\n'))
        {
            yield return $"{name}: every line must end in CR LF";
            yield break;
        }
        var script = new MagazineScript(name, text);
        if (script.PageCount == 0 || script[script.Count - 1] != "*end")
            yield return $"{name}: needs a page, and *end as the last of at most {MagazineScript.MostEntries} entries";
        // Stops before the last entry, so *end is not counted as a page. The lines of a text are
        // jumped over, or one that looks like a command would be judged as one.
        for (int index = 0, page = 0; index < script.Count - 1; index++)
        {
            var command = getCmd(script[index]);
            if (script[index].StartsWith('*'))
            {
                // Equality reports the first surplus page only: with 12 pages, the 13th.
                if (++page == script.PageCount + 1)
                    yield return $"{script.Where(index)}: the pages from here on are never shown";
            }
            else if (EndsPage(command))
                yield return $"{script.Where(index)}: \"{script[index]}\" cuts its page short";
            else if (command is EBookCmdType.text or EBookCmdType.planetext)
                index += script.TextAfter(index).Count;
        }
    }

    static int BuildEveryPage(CheckReport report)
    {
        int pages = 0;
        using var game = Driver.Start(Preset.Middle);
        game.EnterHome();
        game.LeafThroughMagazines((issue, page) =>
        {
            pages++;
            foreach (var label in game.Visible<Label>().Where(label => label.IsWithin(MagazineRoot.singleton) && IsTooTall(label)))
                report.Fail($"{MagazineScript.PathOf(issue)}, page {page}: \"{label.Text.Split('\n')[0]}\" does not fit its box");
        });
        return pages;
    }

    /// <summary>
    /// A label without wrapping or without a height of its own has no box to overflow; an exact fit
    /// passes.
    /// </summary>
    static bool IsTooTall(Label label) => label.Style.Wraps && label.Height > 0 && label.PreferredSize.Y > label.Height;
}

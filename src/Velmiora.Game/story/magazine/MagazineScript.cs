using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Story;

/// <summary>An issue's layout script: entries as in a story, where "*" starts a page and "*end" closes the last.</summary>
public sealed class MagazineScript
{
    public const int MostEntries = 2300;
    public const int MostPages = 34;

    readonly List<(string Text, int Line)> m_strMagazineMess = [];
    readonly List<int> m_magazine_page;

    public MagazineScript(string name, string text)
    {
        Name = name;
        foreach (var (index, line) in text.Split('\n').Index())
        {
            if (line is "" or "\r" or ['/', '/', ..] or ['[', ..])
                continue;
            // The last character is taken to be the carriage return.
            string body = line[..^1];
            foreach (string piece in (body is ['\t', .. var rest] ? rest : body).Split('\t'))
                m_strMagazineMess.Add((piece, index + 1));
        }
        var beforeEnd = Enumerable.Range(0, Count).TakeWhile(index => this[index] != "*end");
        m_magazine_page = [.. beforeEnd.Where(index => this[index].StartsWith('*')).Take(MostPages)];
    }

    public string Name { get; }

    public int Count => Math.Min(m_strMagazineMess.Count, MostEntries);

    public int PageCount => m_magazine_page.Count;

    /// <summary>Past its last entry a script reads as empty, which ends a text and a page.</summary>
    public string this[int index] => index < Count ? m_strMagazineMess[index].Text : "";

    public static string PathOf(MAGAZINE_TYPE issue) => issue switch
    {
        MAGAZINE_TYPE.normal => "magazine/magazine_text_data.txt",
        MAGAZINE_TYPE.year1 => "magazine/magazine_text_data2.txt",
        MAGAZINE_TYPE.year2 => "magazine/magazine_text_data3.txt",
        _ => "",
    };

    public static MagazineScript Load(MAGAZINE_TYPE issue) => new(PathOf(issue), Content.ReadText(PathOf(issue)) ?? "");

    /// <summary>The first entry of a page, counted from 1; the script's end for a page that it does not have.</summary>
    public int StartOf(int page) => page >= 1 && page <= PageCount ? m_magazine_page[page - 1] + 1 : Count;

    /// <summary>The lines of text that follow a text command.</summary>
    public List<string> TextAfter(int index)
    {
        List<string> lines = [];
        while (this[++index] is not ("" or ['*' or '@', ..]))
            lines.Add(this[index]);
        return lines;
    }

    /// <summary>The file and line of an entry, for a complaint about it.</summary>
    public string Where(int index) => index < Count ? $"{Name}:{m_strMagazineMess[index].Line}" : Name;
}

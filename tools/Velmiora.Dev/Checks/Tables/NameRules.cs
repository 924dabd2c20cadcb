using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Home;

namespace Velmiora.Dev.Checks;

/// <summary>
/// A name is written the same wherever a player reads it, with a costume in full-width brackets, as in ルド（儀礼服）:
/// half-width ones look out of place beside them, and crowd a plate.
/// </summary>
static class NameRules
{
    static readonly char[] HalfWidthBrackets = ['(', ')'];

    public static void Check(CheckReport report)
    {
        foreach (var type in Enum.GetValues<ECHARATYPE_ID>().Where(type => type is >= 0 and < ECHARATYPE_ID.max))
            Require(report, "characters.txt", CharaBaseParam_excel.singleton.getData(type).name);
        foreach (var cells in exceldata.Rows(Content.ReadText("tables/portrait_names.txt") ?? "").Select(entry => entry.Cells))
            Require(report, "portrait_names.txt", cells[0]);
        foreach (var entry in bookScene_root.Persons.Select(bookScene_root.getDictionaryData))
        {
            Require(report, "the book's persons", entry.name);
            Require(report, "the book's persons", entry.fullname);
        }
        // The dolls of the events are named after their characters, and say whom they strengthen.
        for (var artifact = eventArtifactType.addLV; artifact < eventArtifactType.max; artifact++)
        {
            Require(report, "the event artifacts", eventArtifactData_excel.getEventArtifactName(artifact));
            Require(report, "the event artifacts", eventArtifactData_excel.getEventArtifactInfo(artifact));
        }
    }

    static void Require(CheckReport report, string where, string name) =>
        report.Require(name.IndexOfAny(HalfWidthBrackets) < 0, $"{where}: {name} has half-width brackets, where names have （ and ）");
}

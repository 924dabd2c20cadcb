using System.Globalization;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

/// <summary>One cell of a table being read, with the conversions that the tables share.</summary>
public readonly struct TableCell(int row, int column, string text, Action<string> report)
{
    public int Row => row;

    public int Column => column;

    public string Text => text;

    /// <summary>True for the dash that stands for "nothing".</summary>
    public bool IsDash => text == "-";

    public int Int() => int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    /// <summary>A whole percentage as a factor.</summary>
    public float Percent() => Int() / 100f;

    /// <summary>The member that the cell names, or -1. A dash may stand for a member whose value is -1.</summary>
    public T Member<T>() where T : struct, Enum
    {
        if (enumData.TryGetEnum(text, out T member))
            return member;

        member = enumData.GetEnum_fronString<T>(text);
        if (!IsDash || !Enum.IsDefined(member))
            report($"not a {typeof(T).Name}");
        return member;
    }

    /// <summary>As <see cref="Member{T}"/>, for the columns where "0" stands for the first member.</summary>
    public T MemberOrZero<T>() where T : struct, Enum => text == "0" ? default : Member<T>();

    /// <summary>Notes a mistake that the table can carry on after.</summary>
    public void Report(string problem) => report(problem);
}

namespace Velmiora.Game.Data;

/// <summary>A spoken line: who says it, with which face, and the marked-up text.</summary>
public struct charaSelifData
{
    public EEventCharaGrp chara;
    public BUSTUP_FACE_TYPE face;
    public string selif;
}

/// <summary>The lines that portraits speak outside stories, numbered from 0 within each category.</summary>
public sealed class charaSelifData_excel
{
    const int Categories = (int)SelifData_category.max;
    const int LinesPerCategory = 250;

    public static readonly charaSelifData comeback_login_selif = new()
    {
        chara = EEventCharaGrp.velmiora,
        face = BUSTUP_FACE_TYPE.none,
        selif = "帰ってきてくれて<N>ありがとう",
    };

    readonly charaSelifData[,] m_Data = new charaSelifData[Categories, LinesPerCategory];
    readonly int[] m_DataMax = [.. Enumerable.Repeat(-1, Categories)];
    int m_currentCategory;

    public charaSelifData_excel(TableReader reader)
    {
        singleton = this;
        reader.Read("lines.txt", Categories * LinesPerCategory, lastColumn: 5, Store);
    }

    public static charaSelifData_excel singleton { get; private set; } = null!;

    public charaSelifData getSelifData(SelifData_category _category, int _index) => m_Data[(int)_category, _index];

    /// <summary>The index of the category's last line, not its count; -1 when it has none.</summary>
    public int getSelifData_max(SelifData_category _category) => m_DataMax[(int)_category];

    void Store(TableCell cell)
    {
        if (cell.Column == 2)
            OpenLine(cell.Int() - 1);
        // A strict reader carries on after a first row whose category is bad, with no line open.
        if (m_DataMax[m_currentCategory] < 0)
            return;

        ref var line = ref m_Data[m_currentCategory, m_DataMax[m_currentCategory]];
        switch (cell.Column)
        {
            case 3: line.chara = cell.Member<EEventCharaGrp>(); break;
            case 4: line.face = FaceOf(cell.Text); break;
            case 5: line.selif = cell.Text; break;
        }
    }

    void OpenLine(int category)
    {
        if (category is < 0 or >= Categories)
            throw new InvalidDataException($"the categories are 1 to {Categories}");
        if (m_DataMax[category] == LinesPerCategory - 1)
            throw new InvalidDataException($"more than {LinesPerCategory} lines in the category");

        m_currentCategory = category;
        m_Data[category, ++m_DataMax[category]].selif = "";
    }

    static BUSTUP_FACE_TYPE FaceOf(string sign) => sign switch
    {
        "笑" => BUSTUP_FACE_TYPE.laugh,
        "悲" => BUSTUP_FACE_TYPE.sad,
        "睨" => BUSTUP_FACE_TYPE.glare,
        "怒" => BUSTUP_FACE_TYPE.anger,
        "冗" => BUSTUP_FACE_TYPE.gag,
        "憤" => BUSTUP_FACE_TYPE.veryAnger,
        "困" or "腹" or "驚" => BUSTUP_FACE_TYPE.trouble,
        "楽" or "照" => BUSTUP_FACE_TYPE.fun,
        "泣" => BUSTUP_FACE_TYPE.cry,
        _ => BUSTUP_FACE_TYPE.none,
    };
}

namespace Velmiora.Game.Data;

/// <summary>The titles shown before a name: a random one for each monster, fixed ones for the named characters.</summary>
public sealed class CharaPersonalData_excel
{
    const int LevelsPerTitle = 50;

    /// <summary>By <see cref="NamedChara_Index"/>: the title below level 50, below level 100, and from there on.</summary>
    static readonly string[][] NamedPersonalList =
    [
        ["優雅なメイド", "究極のメイド", "至高のメイド"],
        ["切り込み隊長", "野生の刃", "戦場の牙狼"],
        ["守りの要", "絶対防御の壁", "漆黒の守護者"],
        ["うさ耳商人", "商才あるうさ耳", "商路の導師"],
        ["謎の吟遊詩人", "歴史の語り手", "奇跡の歌い手"],
        ["精霊を整えし", "精霊を操りし", "精霊を従いし"],
        ["素早い伝令", "瞬足の伝令", "神速の伝令"],
        ["竜人少女", "剣闘士", "竜剣姫"],
        ["冒険家", "冒険淑女", "永遠なる探求者"],
        ["迷い猫", "気まぐれ猫", "ブリスヴェイン"],
        ["暮夜の諜報員", "闇夜の刃", "白夜の幻影"],
        ["速攻の青狼", "瞬撃の蒼狼", "閃撃の蒼牙狼"],
        ["見習いアイドル", "ご当地アイドル", "超魔界アイドル"],
        ["夢見る商人", "夢見る商人", "幸福の商人"],
        ["火竜娘", "炎竜公女", "焔龍女帝"],
        ["見習い", "心紡ぐ", "継承者"],
        ["初々しい執事", "手慣れた執事", "お嬢様の執事"],
        ["運命に囚われし", "運命に抗う槍", "運命の解放者"],
        ["振袖の火竜", "紅蓮の舞姫", "天照らす龍"],
    ];

    public readonly int m_DataNum;
    readonly Dictionary<int, string> m_Data = [];

    public CharaPersonalData_excel(TableReader reader)
    {
        singleton = this;
        m_DataNum = reader.Read("titles.txt", capacity: int.MaxValue, lastColumn: 2, Store);
    }

    public static CharaPersonalData_excel singleton { get; private set; } = null!;

    /// <summary>The title to show; empty for a monster that has none.</summary>
    public string GetData(int _index, ECHARATYPE_ID _charaID, int _lv)
    {
        var named = NamedCharaParam.getNamedCharaIndex(_charaID);
        return named == NamedChara_Index.none ? m_Data.GetValueOrDefault(_index, "") : GetNamedData(named, _lv);
    }

    public string GetNamedData(NamedChara_Index _namedID, int _lv) =>
        _namedID == NamedChara_Index.mamuru ? "不思議少女" : NamedPersonalList[(int)_namedID][Math.Min(_lv / LevelsPerTitle, 2)];

    /// <summary>The row of a title for a new monster.</summary>
    public int getRandom() => RandomRow.Of(m_DataNum);

    void Store(TableCell cell)
    {
        if (cell.Column == 2)
            m_Data[cell.Row] = cell.Text;
    }
}

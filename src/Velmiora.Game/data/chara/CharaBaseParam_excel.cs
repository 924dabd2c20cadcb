namespace Velmiora.Game.Data;

/// <summary>The character table: one row for each <see cref="ECHARATYPE_ID"/>, and the rules that follow from a row.</summary>
public sealed partial class CharaBaseParam_excel
{
    /// <summary>By soul level: the lifetime soul experience that a monster type needs to leave it.</summary>
    static readonly int[] Monster_soulExpTBL =
    [
        50, 100, 200, 300, 500, 700, 1000, 1300, 1700, 2100, 2500, 3000, 3500,
        4000, 4500, 5000, 5500, 6000, 6500, 7000, 7500, 8000, 8500, 9000, 9500, 10000,
    ];

    static readonly int[] NamedChara_soulExpTBL =
    [
        5, 20, 50, 80, 120, 160, 200, 250, 300, 350, 400, 450, 500, 550, 610, 670, 730, 800, 870, 950, 1030, 1110,
        1200, 1290, 1380, 1480, 1580, 1680, 1790, 1900, 2010, 2130, 2250, 2370, 2500, 2630, 2760, 2900, 3040, 3180,
        3330, 3480, 3630, 3790, 3950, 4110, 4270, 4440, 4610, 4780, 4960, 5140, 5320, 5510, 5700, 5890, 6090, 6290,
        6490, 6700, 6910, 7120, 7330, 7550, 7770, 7990, 8220, 8450, 8680, 8920, 9160, 9400, 9650, 9900, 10100,
    ];

    readonly CharaBaseParamData[] m_Data = MasterData.FreshRows<CharaBaseParamData>((int)ECHARATYPE_ID.enemyMAX);

    public CharaBaseParam_excel(TableReader reader)
    {
        singleton = this;
        Read(reader, "characters.txt", ECHARATYPE_ID.chara00);
        Read(reader, "enemies.txt", ECHARATYPE_ID.enemy00);
    }

    public static CharaBaseParam_excel singleton { get; private set; } = null!;

    public static string getCreatureType_Name(Chara_CreatureType _type) => _type switch
    {
        Chara_CreatureType.animal => "獣族",
        Chara_CreatureType.demon => "悪魔族",
        Chara_CreatureType.undead => "アンデッド族",
        Chara_CreatureType.ghost => "ゴースト族",
        Chara_CreatureType.warrior => "戦士族",
        Chara_CreatureType.magician => "魔法族",
        Chara_CreatureType.spirit => "精霊族",
        Chara_CreatureType.human => "人間族",
        _ => "？？？",
    };

    public static int getMonster_SoulExp(int _lv) => Monster_soulExpTBL.ElementAtOrDefault(_lv);

    public static int getNamedChara_SoulExp(int _lv) => NamedChara_soulExpTBL.ElementAtOrDefault(_lv);

    /// <summary>The soul levels that a named character can gain.</summary>
    public static int NamedSoulLevels => NamedChara_soulExpTBL.Length;

    /// <summary>The soul experience needed to leave a soul level; 0 when there is no further level.</summary>
    public static int getChara_SoulExp(ECHARATYPE_ID _charaNo, int _lv) =>
        NamedCharaParam.isNamedChara(_charaNo) ? getNamedChara_SoulExp(_lv) : getMonster_SoulExp(_lv);

    public static bool isChara_LVUPable(ECHARATYPE_ID _charaNo, int _lv) => getChara_SoulExp(_charaNo, _lv) != 0;

    public CharaBaseParamData getData(ECHARATYPE_ID _no) => m_Data[(int)_no];

    /// <summary>The number of rows: every type, enemies included.</summary>
    public int getData_MAX() => m_Data.Length;

    /// <summary>A shield-bearer also fights with a sword, so it takes sword skills as well as shield ones.</summary>
    public bool isShield(ECHARATYPE_ID _no) => getData(_no).subType == Chara_subtype.shield;
}

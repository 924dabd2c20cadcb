/*
 * Holds the artifacts that each event offers, with their prices by level, and the fixed names and
 * descriptions of the kinds. The constructor reads one table per event and passes the cells to
 * Store, which fills a row piece by piece. RowsOf takes an event, while the other row queries take
 * theirs from QuestContext.Event, so their answers change with the current quest. A row's position
 * doubles as the key of its saved level.
 */
namespace Velmiora.Game.Data;

/// <summary>An artifact that an event offers.</summary>
public sealed class eventArtifactDataParam
{
    public eventArtifactType type;

    /// <summary>By level: the event souls that the next level costs, or -1 at the top.</summary>
    public readonly int[] cost = [.. Enumerable.Repeat(-1, eventArtifactData_excel.EVENTARTIFACT_MAXLV)];
}

/// <summary>The artifacts of every event quest. The queries answer for the current one.</summary>
public sealed class eventArtifactData_excel
{
    /// <summary>
    /// Sets both the length of each cost list and the number of cost columns that Store accepts, so
    /// the two cannot drift apart.
    /// </summary>
    public const int EVENTARTIFACT_MAXLV = 50;
    const int FirstCostColumn = 4;

    /// <summary>
    /// The text getters index this directly, so a kind without an entry, such as none, throws
    /// KeyNotFoundException. A new kind needs its entry here before its name, description or day
    /// rule is asked for.
    /// </summary>
    static readonly Dictionary<eventArtifactType, strEventArtifactTextData> eventArtifactTextData = new()
    {
        [eventArtifactType.addLV] = new("フロイトの小刀", "従魔のＬＶ＋"),
        [eventArtifactType.addSkill] = new("ユングの眼鏡", "スキルＬＶ＋"),
        [eventArtifactType.addStamina] = new("アッリウムの花びら", "スタミナ減らない階層＋"),
        [eventArtifactType.addBtlSpeed] = new("タタパータのサンダル", "戦闘速度＋", isLVUP: false),
        [eventArtifactType.addSkip] = new("カズレードの花びら", "高速バトルの階層LV＋"),
        [eventArtifactType.strongDamage] = new("カノーのおび", "ばつぐんの威力アップ", isLVUP: false),
        [eventArtifactType.kotoha] = new("コトハ人形", "コトハのＬＶ＋"),
        [eventArtifactType.animalUP] = new("ビーストクロー", "獣族の初期スタミナ＋"),
        [eventArtifactType.joshu] = new("ジョシュ人形", "ジョシュが強くなる"),
        [eventArtifactType.warriorUP] = new("竜の角", "戦士族の初期スタミナ＋"),
        [eventArtifactType.arisa] = new("アリサ人形", "アリサが強くなる"),
        [eventArtifactType.demonUP] = new("デーモンフォーク", "悪魔族の初期スタミナ＋"),
        [eventArtifactType.parutia] = new("パルテア人形", "パルテアが強くなる"),
        [eventArtifactType.magicianUP] = new("マジシャンレッド", "魔法族の初期スタミナ＋"),
        [eventArtifactType.tama] = new("タマ人形", "タマが強くなる"),
        [eventArtifactType.tuohy] = new("テューイ人形", "テューイが強くなる"),
        [eventArtifactType.ghostUP] = new("ゴースト・ウィスパー", "ゴースト族の初期スタミナ＋"),
        [eventArtifactType.undeadUP] = new("アンデッド・プラック", "アンデッド族の初期スタミナ＋"),
        [eventArtifactType.rudo2] = new("ルド（儀礼服）人形", "ルド（儀礼服）が強くなる"),
        [eventArtifactType.magi] = new("マギ人形", "マギが強くなる"),
        [eventArtifactType.pusera] = new("ピュッセラ人形", "ピュッセラが強くなる"),
        [eventArtifactType.arisia2] = new("アリシア（諜報）人形", "アリシア（諜報）が強くなる"),
        [eventArtifactType.parutia2] = new("パルテア（祝祭）人形", "パルテア（祝祭）が強くなる"),
        [eventArtifactType.yurie] = new("ユーリエ人形", "ユーリエが強くなる"),
        [eventArtifactType.tumuki] = new("ツムキ人形", "ツムキが強くなる"),
        [eventArtifactType.joshu2] = new("ジョシュ（執事）人形", "ジョシュ（執事）が強くなる"),
        [eventArtifactType.jigu] = new("ジーグ人形", "ジーグが強くなる"),
        [eventArtifactType.yurie2] = new("ユーリエ（晴れ着）人形", "ユーリエ（晴れ着）が強くなる"),
    };

    /// <summary>
    /// The first index is the event's value in EEVENTQUEST_INDEX, the second the row. Only the
    /// first m_DataNum rows of an event count, and RowsOf cuts the rest off.
    /// </summary>
    readonly eventArtifactDataParam[][] m_Data;
    readonly int[] m_DataNum;

    public eventArtifactData_excel(TableReader reader)
    {
        singleton = this;
        (m_Data, m_DataNum) = reader.ReadPerEvent<eventArtifactDataParam>("artifacts.txt", capacity: 10, lastColumn: null, Store);
    }

    /// <summary>
    /// The day rule applies unless an entry opts out, as the battle speed and strong damage kinds
    /// do.
    /// </summary>
    readonly record struct strEventArtifactTextData(string name, string info, bool isLVUP = true);

    public static eventArtifactData_excel singleton { get; private set; } = null!;

    public static string getEventArtifactName(eventArtifactType _type) => eventArtifactTextData[_type].name;

    public static string getEventArtifactInfo(eventArtifactType _type) => eventArtifactTextData[_type].info;

    /// <summary>Whether the last five levels are held back until a limited event's final week.</summary>
    public static bool getEventArtifactIsDayLVUP(eventArtifactType _type) => eventArtifactTextData[_type].isLVUP;

    /// <summary>The artifacts that an event offers; nothing for no event.</summary>
    public ReadOnlySpan<eventArtifactDataParam> RowsOf(EEVENTQUEST_INDEX quest) =>
        quest == EEVENTQUEST_INDEX.none ? [] : m_Data[(int)quest].AsSpan(0, m_DataNum[(int)quest]);

    /// <summary>
    /// Returns the row's position, which is also where eventArtifactData looks for the saved level,
    /// so reordering a table's rows would hand saved levels to other artifacts. If a kind appears
    /// twice, the first row wins. Without a current event there are no rows, and the answer is
    /// none.
    /// </summary>
    public EVENTARTIFACT_SHOPINDEX getEventArtifactIndex(eventArtifactType _type)
    {
        var rows = RowsOf(QuestContext.Event);
        for (int i = 0; i < rows.Length; i++)
        {
            if (rows[i].type == _type)
                return (EVENTARTIFACT_SHOPINDEX)i;
        }
        return EVENTARTIFACT_SHOPINDEX.none;
    }

    /// <summary>
    /// Needs a current event and a real row: unlike RowsOf it has no case for none, and an index of
    /// -1 throws.
    /// </summary>
    public eventArtifactDataParam getData(EVENTARTIFACT_SHOPINDEX _index) => m_Data[(int)QuestContext.Event][(int)_index];

    public int getDataMax() => RowsOf(QuestContext.Event).Length;

    static void Store(eventArtifactDataParam artifact, TableCell cell)
    {
        // Column 3 names the kind and columns 4 to 53 hold the prices: column 4 goes to cost[0]
        // and column 53 to cost[49]. Other columns are ignored, and a price that is never stored
        // stays -1.
        if (cell.Column == 3)
            artifact.type = cell.Member<eventArtifactType>();
        else if (cell.Column is >= FirstCostColumn and < FirstCostColumn + EVENTARTIFACT_MAXLV)
            artifact.cost[cell.Column - FirstCostColumn] = cell.Int();
    }
}

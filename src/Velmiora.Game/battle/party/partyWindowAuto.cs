/*
 * Collects the player's wishes for an automatic team and hands them to onDecided. A wish is a flag
 * in m_SettingData, with one row for the front half and one for the back. A single set of toggles
 * serves both rows, so the ticks must be copied out with backup_AutoData before setParty loads
 * another row over them. In whole-party mode both rows end up with the same ticks. Build creates
 * the nodes and toggles that setParty uses, so it has to come before Awake.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>The window in which the player ticks what an automatic team should be like, as a whole or by halves.</summary>
public sealed class partyWindowAuto(Action<AutoPartySettingData> onDecided) : Behaviour
{
    const int FrontRow = 0;
    const int BackRow = 1;

    /// <summary>In the order of <see cref="AUTOPARTY_CATEGORY"/>.</summary>
    static readonly (string Heading, int Columns, string[] Captions)[] Groups =
    [
        ("属性", 3, ["火属性", "水属性", "風属性"]),
        ("種族", 3, ["獣族", "悪魔族", "アンデッド族", "ゴースト族", "戦士族", "魔法族", "精霊族"]),
        ("能力", 2, ["物理タイプ", "魔法タイプ", "早さが敵以上", "器用が敵以上"]),
        ("スキル", 3, ["火の攻撃", "水の攻撃", "風の攻撃", "盗む", "逆境"]),
    ];

    /// <summary>
    /// One instance lives as long as the window and is the very object given to onDecided, so the
    /// ticks are still there when the window opens again.
    /// </summary>
    readonly AutoPartySettingData m_SettingData = new();
    /// <summary>
    /// A toggle's position here is its AUTOPARTY_CATEGORY value and its column in setFlag.
    /// </summary>
    readonly List<Toggle> toggleAutoCategory = [];
    AUTOPARTY_TYPE m_Party;
    ModalWindow objWindow = null!;
    Node imgAllPartyBtn = null!;
    TabRow halves = null!;

    /// <summary>
    /// The tab row adds its index to BEFORE, so AFTER must directly follow it.
    /// </summary>
    enum AUTOPARTY_TYPE { ALL_PARTY, BEFORE, AFTER }

    /// <summary>
    /// Whole-party mode counts as the back row here, which is why onAutoOKBtn_click copies the
    /// front row separately.
    /// </summary>
    int ShownRow => m_Party == AUTOPARTY_TYPE.BEFORE ? FrontRow : BackRow;

    public void startWindow()
    {
        objWindow.Open();
        objWindow.Frame.PopOpen(0.25f);
    }

    /// <summary>
    /// The toggles are only hidden, not removed, so the positions of the others in the list still
    /// match their categories.
    /// </summary>
    public void hideAutoCategory_Speed_Dex() =>
        toggleAutoCategory[(int)AUTOPARTY_CATEGORY.speed].Active = toggleAutoCategory[(int)AUTOPARTY_CATEGORY.dex].Active = false;

    protected override Node Build() => objWindow = new ModalWindow("おまかせ編成", (1030, 1500), endWindow).Showing(
        imgAllPartyBtn = Ui.Panel(Frames.GoldPlate, 552, 92).At(-195, 610).Holding(Ui.Text("パーティー全体", TextStyles.Caption)),
        halves = new TabRow("tabHalf", 560, ["前半", "後半"], half => onPartyTABBtn_click(AUTOPARTY_TYPE.BEFORE + half)).At(-195, 610),
        Ui.Button("btnAutoMode", "切替", ButtonStyle.Second, onPartyChangeBtn_click).Sized(240, 92).WithIcon("swap").At(225, 610),
        Ui.IconButton("btnAutoInfo", "help", "", onInfoBtn_click, 92).At(415, 610),
        Conditions().At(0, 515),
        Ui.Button("btnAutoReset", "条件クリア", ButtonStyle.Quiet, onResetBtn_click).At(-220, -640),
        Ui.Button("btnAutoOk", "編成する", ButtonStyle.Main, onAutoOKBtn_click).Sized(400, 124).At(190, -640),
        Ui.CloseButton(endWindow).Anchored(1, 1).At(-34, -24));

    protected override void Awake() => setParty(AUTOPARTY_TYPE.ALL_PARTY);

    static void onInfoBtn_click() => YesNoMenu.singleton.startMenu_OK("", "条件を満たし、<N>より強い従魔ほど、<N>後ろに配置されるよう編成します。");

    Node Conditions()
    {
        const float Width = 930, RowHeight = 92;
        var sheet = new Node();
        float y = 0;
        foreach (var (heading, columns, captions) in Groups)
        {
            sheet.Add(Ui.Text(heading, TextStyles.Heading).Font(34).Left().At(-Width / 2, y));
            sheet.Add(Ui.Rule(Width - 130).At(65, y));
            float pitch = Width / columns;
            for (int i = 0; i < captions.Length; i++)
            {
                // The count before adding is the new toggle's category: the groups of 3, 7, 4 and
                // 5 captions take 0 to 2, 3 to 9, 10 to 13 and 14 to 18. Reordering the captions
                // would tie them to the wrong wishes.
                var toggle = Ui.Toggle($"wish_{(AUTOPARTY_CATEGORY)toggleAutoCategory.Count}", captions[i], pitch, null);
                // Centres each toggle in its cell. With 3 columns the pitch is 310, so the centres
                // lie at -310, 0 and 310, and the fourth caption starts a row 92 lower.
                toggleAutoCategory.Add(sheet.Add(toggle.At((i % columns + 0.5f) * pitch - Width / 2, y - 76 - i / columns * RowHeight)));
            }
            // Rounds the rows up: 7 captions in 3 columns need (7 + 2) / 3 = 3 rows, so the next
            // group starts 82 + 276 = 358 lower.
            y -= 82 + (captions.Length + columns - 1) / columns * RowHeight;
        }
        return sheet;
    }

    void endWindow() => objWindow.Close();

    void setParty(AUTOPARTY_TYPE party)
    {
        m_Party = party;
        imgAllPartyBtn.Active = party == AUTOPARTY_TYPE.ALL_PARTY;
        halves.Active = !imgAllPartyBtn.Active;
        halves.Selected = ShownRow;
        for (int wish = 0; wish < toggleAutoCategory.Count; wish++)
            toggleAutoCategory[wish].IsOn = m_SettingData.setFlag[ShownRow, wish];
    }

    void backup_AutoData(int row)
    {
        for (int wish = 0; wish < toggleAutoCategory.Count; wish++)
            m_SettingData.setFlag[row, wish] = toggleAutoCategory[wish].IsOn;
    }

    void onPartyTABBtn_click(AUTOPARTY_TYPE half)
    {
        // Saves the ticks of the half being left, since setParty overwrites the toggles.
        backup_AutoData(ShownRow);
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        setParty(half);
    }

    void onPartyChangeBtn_click()
    {
        // Both rows take the ticks on screen. The halves therefore start out alike, and going back
        // to the whole party keeps the ticks of the half that was showing.
        backup_AutoData(FrontRow);
        backup_AutoData(BackRow);
        setParty(m_Party == AUTOPARTY_TYPE.ALL_PARTY ? AUTOPARTY_TYPE.BEFORE : AUTOPARTY_TYPE.ALL_PARTY);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void onAutoOKBtn_click()
    {
        // In half mode this saves the visible half; the other was saved when its tab was left. In
        // whole-party mode it fills the back row, and the next step fills the front.
        backup_AutoData(ShownRow);
        if (m_Party == AUTOPARTY_TYPE.ALL_PARTY)
            backup_AutoData(FrontRow);
        onDecided(m_SettingData);
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        endWindow();
    }

    void onResetBtn_click()
    {
        // The data is reset first because setParty reloads the toggles from it; no backup may come
        // between, or the old ticks would return.
        m_SettingData.init();
        setParty(AUTOPARTY_TYPE.ALL_PARTY);
    }
}

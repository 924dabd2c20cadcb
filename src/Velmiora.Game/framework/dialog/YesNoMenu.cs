using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

public delegate void YESNOMENU_SACRIFICE_CALLBACK();

/// <summary>
/// The one confirm dialog: a question, a notice, or a question with a price. The callback runs once the
/// dialog has closed, and may open it again. Opening it while it shows replaces what was asked.
/// </summary>
public sealed partial class YesNoMenu : Singleton<YesNoMenu>
{
    const float YESNOMENU_STARTTIME = 0.2f;
    const float YESNOMENU_ENDTIME = 0.15f;

    readonly SeqData<YESNOMENU_SEQ> m_Seq = new();
    YESNOMENU_TYPE m_Type;
    bool m_isYesSelected;
    YESNOMENU_SACRIFICE_CALLBACK? m_Yes_callback;
    YESNOMENU_SACRIFICE_CALLBACK? m_No_callback;

    enum YESNOMENU_SEQ { start, main, end, none }

    enum YESNOMENU_TYPE { YESNO, OK }

    /// <summary>The question or notice as it was passed in.</summary>
    public string Message { get; private set; } = "";

    public void startMenu(string title, string message, YESNOMENU_SACRIFICE_CALLBACK? yes, YESNOMENU_SACRIFICE_CALLBACK? no = null)
    {
        ShowPlain(message);
        startMenu_proc(YESNOMENU_TYPE.YESNO, title, message, yes, no);
    }

    /// <param name="okCaption">What the button says, where it leads on rather than closes.</param>
    public void startMenu_OK(string title, string message, YESNOMENU_SACRIFICE_CALLBACK? ok = null, string okCaption = "OK")
    {
        ShowPlain(message);
        objOkBtn.Caption.Text = okCaption;
        startMenu_proc(YESNOMENU_TYPE.OK, title, message, ok, ok);
    }

    public void startMenu_cost(
        string title, string message, InventoryType item, int cost,
        YESNOMENU_SACRIFICE_CALLBACK? yes, YESNOMENU_SACRIFICE_CALLBACK? no = null)
    {
        var inventory = saveData.singleton.Inventory;
        bool usesBoughtStones = item == InventoryType.magicstone && inventory.getMagicStone_noMoney() < cost;
        ShowCost(message, item, inventory.getResource(item), cost, usesBoughtStones);
        startMenu_proc(YESNOMENU_TYPE.YESNO, title, message, yes, no);
    }

    /// <summary>A price paid from a balance that is not in the inventory.</summary>
    public void startMenu_eventcost(
        string title, string message, InventoryType item, int point, int cost,
        YESNOMENU_SACRIFICE_CALLBACK? yes, YESNOMENU_SACRIFICE_CALLBACK? no = null)
    {
        ShowCost(message, item, point, cost, usesBoughtStones: false);
        startMenu_proc(YESNOMENU_TYPE.YESNO, title, message, yes, no);
    }

    /// <summary>Hides at once, and calls nobody back.</summary>
    public void hideMenu()
    {
        Active = false;
        m_Seq.setSeq(YESNOMENU_SEQ.none);
    }

    /// <summary>Open and not yet answered.</summary>
    public bool isEnable() => m_Seq.seq is YESNOMENU_SEQ.start or YESNOMENU_SEQ.main;

    protected override void Awake() => hideMenu();

    protected override void Update()
    {
        if (m_Seq.seq == YESNOMENU_SEQ.end)
            Update_end();
    }

    protected override bool OnBack()
    {
        if (m_Type == YESNOMENU_TYPE.OK)
            onYesButton_click();
        else
            onNoButton_click();
        return true;
    }

    void startMenu_proc(
        YESNOMENU_TYPE type, string title, string message, YESNOMENU_SACRIFICE_CALLBACK? yes, YESNOMENU_SACRIFICE_CALLBACK? no)
    {
        (m_Type, Message, m_Yes_callback, m_No_callback) = (type, message, yes, no);
        Arrange(title);
        objMenuWindow.PopOpen(YESNOMENU_STARTTIME).Eased(Ease.OutBack);
        m_Seq.setSeq(YESNOMENU_SEQ.start);
        Active = true;
    }

    void onYesButton_click() => endMenu(yes: true);

    void onNoButton_click()
    {
        if (endMenu(yes: false))
            SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    void onBackScreen_click()
    {
        if (m_Type == YESNOMENU_TYPE.OK)
            onNoButton_click();
    }

    /// <summary>Takes the first answer only: a second click while the window folds must not turn a No into a Yes.</summary>
    bool endMenu(bool yes)
    {
        if (m_Seq.seq != YESNOMENU_SEQ.start)
            return false;
        m_isYesSelected = yes;
        objMenuWindow.FoldShut(YESNOMENU_ENDTIME);
        m_Seq.setSeq(YESNOMENU_SEQ.end);
        return true;
    }

    void Update_end()
    {
        switch (m_Seq.seq2)
        {
            case 0:
                m_Seq.wait_addSeq2(YESNOMENU_ENDTIME);
                break;
            case 1:
                m_Seq.addSeq2();
                (m_isYesSelected ? m_Yes_callback : m_No_callback)?.Invoke();
                break;
            default:
                hideMenu();
                break;
        }
    }
}

/*
 * Gives one stamp and its reward for each awakening not yet stamped, then lets the player leaf
 * through the books. OnEnable picks the page and, if a stamp is due, starts a chain in which Stamp
 * marks a slot and Reward pays, raises the saved count and goes on to the next stamp, a page turn
 * or the end. The saved count is the only record of progress, and m_Seq keeps the buttons out of
 * use until the chain is over.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>Five books of ten stamps, one for each awakening. It is opened by showing it, and then stamps what is due.</summary>
public sealed partial class awakeStampBook : Behaviour
{
    const int PerPage = 10;
    const int Pages = 5;
    const float SlideSeconds = 0.3f;
    const float OffScreen = 1000;

    readonly SeqData<AWAKESTAMPBOOK_SEQ> m_Seq = new();
    int m_Page;

    enum AWAKESTAMPBOOK_SEQ { init, stamping, pagemove_L, pagemove_R, end }

    /// <summary>
    /// Capped at 50 stamps: with 53 awakenings and 50 stamps given, nothing is due.
    /// </summary>
    public static bool IsDue => m_StampNum < Math.Min(Inventory.getAwakeNum(), PerPage * Pages);

    static saveData.strInventory Inventory => saveData.singleton.Inventory;

    /// <summary>
    /// Read from the save each time, so its value changes as soon as Reward raises the count.
    /// </summary>
    static int m_StampNum => Inventory.getAwakeStampNum();

    protected override void OnEnable()
    {
        // Once past init, showing the book again leaves its page and step as they are.
        if (m_Seq.seq != AWAKESTAMPBOOK_SEQ.init)
            return;
        // With all 50 stamps given, 50 / 10 would be page 5, so the last page, 4, is taken
        // instead.
        initPage(Math.Min(m_StampNum / PerPage, Pages - 1));
        Enter(IsDue ? AWAKESTAMPBOOK_SEQ.stamping : AWAKESTAMPBOOK_SEQ.end);
        if (!IsDue)
            return;
        ItemGetUI.singleton.Init();
        this.After(0.5f, Stamp);
    }

    protected override bool OnBack()
    {
        onBackBtn_click();
        // Returned even while stamping, when the click handler ignores the press.
        return true;
    }

    void Enter(AWAKESTAMPBOOK_SEQ step)
    {
        m_Seq.setSeq(step);
        objBack.Active = step == AWAKESTAMPBOOK_SEQ.end;
        // Needs m_Page to be current, so initPage has to come before Enter.
        objLeftBtn.Active = objBack.Active && m_Page > 0;
        objRightBtn.Active = objBack.Active && m_Page < Pages - 1;
    }

    void initPage(int page)
    {
        m_Page = page;
        txtPage.Text = $"{page + 1}冊目";
        imgTumukiFace.SetGrp(EEventCharaGrp.tumuki);
        imgTumukiFace.ChangeFace(resTumukiFace[page]);
        foreach (var (position, stamp) in objStamp.Index())
        {
            // On page 1, position 2 is stamp number 12, which shows as stamped once the count is
            // 13 or more.
            int number = page * PerPage + position;
            stamp.initStamp(stampItemDataList[number], isStamp: number < m_StampNum);
        }
    }

    void Stamp()
    {
        // The count is not raised yet, so its remainder is the next empty slot.
        objStamp[m_StampNum % PerPage].setStamp();
        this.After(0.2f, Reward);
    }

    void Reward()
    {
        // Must be read before the count goes up, or the following entry would be paid.
        var (item, num) = stampItemDataList[m_StampNum];
        ItemGetUI.singleton.addResource(item, num);
        // Counted along with its reward, so that quitting halfway through pays nothing twice.
        Inventory.setAwakeStampNum(m_StampNum + 1);
        SoundRoot.singleton.PlaySE(SE_TYPE.Stamp);
        if (!IsDue)
        {
            ItemGetUI.singleton.startWindow();
            Inventory.addAwakeStampNum();
            Enter(AWAKESTAMPBOOK_SEQ.end);
        }
        else if (m_StampNum % PerPage == 0)
            this.After(0.2f, () => Turn(1, () => this.After(0.4f, Stamp)));
        else
            Stamp();
    }

    /// <summary>
    /// For add = 1 the sheet leaves to x = -1000, is refilled out of sight, jumps to 1000 and
    /// slides back to 0; add = -1 mirrors this.
    /// </summary>
    void Turn(int add, Action then) => objSheet.MoveXTo(-add * OffScreen, SlideSeconds).OnComplete(() =>
    {
        initPage(m_Page + add);
        objSheet.X = add * OffScreen;
        objSheet.MoveXTo(0, SlideSeconds).OnComplete(then);
    });

    void onPageBtn_click(int add)
    {
        if (m_Seq.seq != AWAKESTAMPBOOK_SEQ.end || m_Page + add is < 0 or >= Pages)
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.page);
        // Leaving the end step hides the buttons and blocks further clicks until the turn is done;
        // entering it again sets the arrows for the new page.
        Enter(add < 0 ? AWAKESTAMPBOOK_SEQ.pagemove_L : AWAKESTAMPBOOK_SEQ.pagemove_R);
        Turn(add, () => Enter(AWAKESTAMPBOOK_SEQ.end));
    }

    void onBackBtn_click()
    {
        if (m_Seq.seq != AWAKESTAMPBOOK_SEQ.end)
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        Active = false;
    }
}

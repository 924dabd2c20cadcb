/*
 * Turns the summoning pages by arrow or swipe and refreshes the counters that belong to the page
 * in view. addPage moves the page number and titles at once and starts the page_change sequence;
 * Update_PageChange then hides the old page, waits, and lets setpage show the new one. The back
 * button runs the same sequence without moving the number, which clears the results and brings the
 * poster back. m_PageNo is an index into gachaPageList, not a page type, so it has meaning only
 * with the current list.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Economy;

// Turning the pages, and the counters that go with each.
partial class gachaSceneRoot
{
    const float SwipeDistance = 100;

    gachaPageType[] gachaPageList = [];
    int m_PageNo;
    bool m_isSwipe;
    Vec2 m_TouchPos;

    public gachaPageType getCurrent_GachaPageType() => gachaPageList[m_PageNo];

    static InventoryType TicketOf(gachaPageType page) => page switch
    {
        gachaPageType.normal => InventoryType.normalGacha,
        gachaPageType.Confirm => InventoryType.charaGacha,
        gachaPageType.Nominate => InventoryType.nominateGacha2025,
        _ => InventoryType.Gacha10,
    };

    /// <summary>
    /// Confirm and Nominate are listed only if they can be paid for when pageListInit runs; the
    /// list isn't filtered again between its calls.
    /// </summary>
    static bool IsOffered(gachaPageType page) => page switch
    {
        gachaPageType.Confirm => SummonPrices.isSummonEnable(gachaBtnType.confirm) == GachaFailReason.OK,
        gachaPageType.Nominate => SummonPrices.isSummonEnable(gachaBtnType.nominate) == GachaFailReason.OK,
        _ => page is not (gachaPageType.high or gachaPageType.MAX),
    };

    string getCurrentPageName() => SummonTexts.PageName(getCurrent_GachaPageType());

    IEnumerable<gachaBtn> ButtonsOfPage() => objGachaBtn.Where(button => button.gachaType == getCurrent_GachaPageType());

    /// <summary>
    /// Adding the length keeps the sum from going negative: with five pages, one step back from 0
    /// is (0 - 1 + 5) % 5 = 4.
    /// </summary>
    int PageAfter(int steps) => (m_PageNo + steps + gachaPageList.Length) % gachaPageList.Length;

    void pageListInit()
    {
        gachaPageList = [.. Enum.GetValues<gachaPageType>().Where(IsOffered)];
        setpage(0);
        objGachaTitle[0].Init(gachaPageList[0]);
        // Index 1 exists because normal, pickup, pickup2, collabo and premium pass IsOffered
        // unconditionally.
        objGachaTitle[1].Init(gachaPageList[1]);
        objGachaTitle[2].Init(gachaPageList[^1]);
    }

    void setpage(int number)
    {
        m_PageNo = number;
        hidePage();
        var page = getCurrent_GachaPageType();
        objGachaPage[page].Active = true;
        objGachaPage[page].Alpha = 0;
        objGachaPage[page].FadeTo(1, 0.12f);
        foreach (var button in ButtonsOfPage())
        {
            button.Init();
            button.setDefaultPos();
        }
        // Has to follow the loop, since Init sets every button active, including the nominate
        // button that must stay hidden until a character is chosen.
        ShowNominateButtons();
        showGachaBtnPage();
        bgRoot.singleton.setBGcolor(Color.White);
    }

    /// <summary>
    /// Also clears the stones of the last draw and dismisses the ritual, so it has to come before
    /// anything new is shown in either.
    /// </summary>
    void hidePage()
    {
        foreach (var part in objGachaPage.Values.Concat(objGachaBtnPage.Values))
            part.Active = false;
        objGachaBackBtn.Active = objSeedWindow.Active = nominateRetBtn.Active = false;
        resultArea.DestroyChildren();
        ritual.Dismiss();
    }

    /// <summary>
    /// EndReveal calls this without setpage, so after a draw the buttons and counters return while
    /// the poster stays hidden behind the results.
    /// </summary>
    void showGachaBtnPage()
    {
        var page = getCurrent_GachaPageType();
        objGachaBtnPage[page].Active = objRateBtn.Active = true;
        objADInfoBtn.Active = page == gachaPageType.normal;
        initCeilingWindow(page);
        initTicketWindow();
        reinitNormalADBtn();
    }

    void initCeilingWindow(gachaPageType page)
    {
        objCeilingWindow.Active = page == gachaPageType.normal || SummonRates.HasCeiling(page);
        if (page == gachaPageType.normal)
            initCeilingWindow_normal();
        else
            initCeilingWindow_rare();
    }

    void initCeilingWindow_normal() => txtCeiling.Text = SummonTexts.NormalSummonsLeft();

    void initCeilingWindow_rare() => txtCeiling.Text = SummonTexts.DrawsToCeiling();

    void initTicketWindow()
    {
        var ticket = TicketOf(getCurrent_GachaPageType());
        imgTicket.Picture = grpResurce.singleton.getItemGrp(ticket);
        txtTicket.Text = $"×{Save.Inventory.getResource(ticket)}";
    }

    void reinitNormalADBtn()
    {
        objNormalADBtn_text.Text = $"あと<color=#ff0000>{Save.Daily.getADGacha_RestNum()}</color>回";
        objNormalADBtn_campain.Active = gameRoot.singleton.isADsummoncampaign() && Save.Daily.isADGacha_noGacha();
    }

    void ShowNominateButtons() => nominateSummonBtn.Active = nominateRetBtn.Active =
        getCurrent_GachaPageType() == gachaPageType.Nominate && objNominatePage.m_nominateCharaIndex != NamedChara_Index.none;

    /// <summary>
    /// Remembers where a press began and judges it on release. Leaving the main sequence or opening
    /// a window drops the swipe, so a later release does nothing.
    /// </summary>
    void FollowSwipe()
    {
        if (m_Seq.seq != gachaScene_SEQ.main || objOfferRate.isEnable() || !gameRoot.singleton.isActive_MainScene())
        {
            m_isSwipe = false;
        }
        else if (Pointer.WentDown)
        {
            (m_isSwipe, m_TouchPos) = (true, Pointer.Position);
        }
        else if (Pointer.WentUp && m_isSwipe)
        {
            m_isSwipe = false;
            float moved = Pointer.Position.X - m_TouchPos.X;
            // A move of exactly 100 doesn't count. The sign is reversed: a move of -150 calls
            // addPage(1) and goes to the next page.
            if (Math.Abs(moved) > SwipeDistance)
                addPage(-Math.Sign(moved));
        }
    }

    void addPage(int add)
    {
        // Testing for main also blocks a second turn while the first is still in progress.
        if (!gameRoot.singleton.isBtnClickable() || m_CantPageMove || m_Seq.seq != gachaScene_SEQ.main)
            return;

        m_PageNo = PageAfter(add);
        // The number has already moved, so this prepares the page beyond the new one: from page 0
        // of five, a step of 1 makes page 1 current and loads page 2 into the hidden title.
        objGachaTitle.First(title => title.IsHidden).Init(gachaPageList[PageAfter(add)]);
        foreach (var title in objGachaTitle)
            title.moveTitle(isRight: add != 1);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        m_Seq.setSeq(gachaScene_SEQ.page_change);
    }

    void Update_PageChange()
    {
        switch (m_Seq.seq2)
        {
            case 0:
                hidePage();
                ShowArrows(false);
                m_Seq.addSeq2();
                break;
            case 1:
                m_Seq.wait_addSeq2(0.21f);
                break;
            default:
                // The number was set before the sequence began; this shows whatever it now points
                // to.
                setpage(m_PageNo);
                ShowArrows(true);
                m_Seq.setSeq(gachaScene_SEQ.main);
                break;
        }
    }

    void ShowArrows(bool show) => Array.ForEach(objPageChangeBtn, arrow => arrow.Active = show);

    void onGachaBackBtn_click()
    {
        m_Seq.setSeq(gachaScene_SEQ.page_change);
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    void onOfferRateBtn_click()
    {
        if (!gameRoot.singleton.isBtnClickable())
            return;
        objOfferRate.startOfferRate(getCurrent_GachaPageType());
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    static void onADSummonInfoBtn_click()
    {
        if (!gameRoot.singleton.isBtnClickable())
            return;
        YesNoMenu.singleton.startMenu_OK("", SummonTexts.AdSummonInfo);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }
}

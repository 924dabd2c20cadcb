/*
 * Shows the saved news and presents on two tabs. News plates are made once, in Start, and
 * refreshed in place, while the present list is cleared and rebuilt after each claim. Opening a
 * news item marks it as read and disables the list behind it until the window reports its closing
 * through OnHidden. The numbers of INFOMENU_category are used as tab indices, so their order must
 * match the tabs in Build.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The news and the presents that the backend has sent.</summary>
[Scene(ESubSceneType.infoScene)]
public sealed class infoMenuRoot : Behaviour
{
    const float NewsPitch = 145;
    const float PresentPitch = 225;
    const float TopNewsY = -115;
    const float TopPresentY = -115;

    readonly List<infoPlate> m_infoPlateList = [];
    TabbedWindow objWindow = null!;
    dragMenuWindow info_dragMenuWindow = null!;
    dragMenuWindow present_dragMenuWindow = null!;
    Button btnAllRead = null!;
    Node noNews = null!;
    Node noPresents = null!;
    infoWindow objInfoWindow = null!;

    enum INFOMENU_category { info, present }

    static saveData Save => saveData.singleton;

    protected override Node Build() => new Canvas("cvs_Info", Layer.SubScene)
    {
        (objWindow = new TabbedWindow("お知らせ", 1460, onMENU_HideBtn_click, onTab_click, ("お知らせ", NewsPage()), ("プレゼント", PresentsPage()))),
        (objInfoWindow = new infoWindow { OnHidden = endInfoWindow }),
    };

    protected override void Start()
    {
        ListNews();
        ListPresents();
        // Has to follow ListNews, because the plates get their NEW tag and picture only from the
        // refresh in here.
        RefreshBadges();
        TabChange_Proc(INFOMENU_category.info);
        objWindow.Open();
    }

    void TabChange_Proc(INFOMENU_category category) => objWindow.Selected = (int)category;

    void onTab_click(int no)
    {
        TabChange_Proc((INFOMENU_category)no);
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    static void onMENU_HideBtn_click() => SceneChanger.singleton.EndSubScene(ESubSceneType.infoScene);

    Node NewsPage() => new()
    {
        TabbedWindow.List(550, -550, out info_dragMenuWindow),
        (noNews = TabbedWindow.Notice("news", "お知らせはありません")),
        (btnAllRead = Ui.Button("btnAllRead", "すべて既読にする", ButtonStyle.Second, onAllRead_click).Sized(520, 112).At(0, -630)),
    };

    Node PresentsPage() => new()
    {
        TabbedWindow.List(550, -690, out present_dragMenuWindow),
        (noPresents = TabbedWindow.Notice("present", "受け取れるプレゼントはありません")),
    };

    void ListNews()
    {
        // Sweep also ends stale items in the save as it goes. It returns indices into the saved
        // news, newest first, and these are not row numbers.
        foreach (int index in NewsShelf.Sweep())
        {
            // The plate joins the list only after its place is worked out, so Count is still its
            // row number: -115, then -260, then -405.
            var plate = new infoPlate(index, () => onInfoPlate_click(index)).At(-10, TopNewsY - NewsPitch * m_infoPlateList.Count);
            m_infoPlateList.Add(info_dragMenuWindow.getWindowTransform().Add(plate));
        }

        info_dragMenuWindow.setWindowSize(NewsPitch * m_infoPlateList.Count + 20);
        noNews.Active = m_infoPlateList.Count == 0;
    }

    void ListPresents()
    {
        var list = present_dragMenuWindow.getWindowTransform();
        // Clears the rows of the last call, so the same method serves for the first fill and for
        // the rebuild after a claim.
        list.DestroyChildren();
        int rows = 0;
        // Index runs before Where, so each plate keeps its slot in presentData. With slots 0 and 2
        // filled, the plates stand in rows 0 and 1 but claim slots 0 and 2.
        foreach (var (index, present) in Save.Present.presentData.Index().Where(slot => slot.Item.reward_type != InventoryType.none))
            list.Add(new presentPlate(present, () => onPresentPlate_click(index)).At(0, TopPresentY - PresentPitch * rows++));
        present_dragMenuWindow.setWindowSize(PresentPitch * rows);
        noPresents.Active = rows == 0;
    }

    void RefreshBadges()
    {
        initBtnCheck_info();
        initBtnCheck_present();
    }

    /// <summary>
    /// One answer about unread news drives both the button and the tab's badge, so the two agree.
    /// </summary>
    void initBtnCheck_info()
    {
        m_infoPlateList.ForEach(plate => plate.Refresh());
        btnAllRead.Interactable = HomeBadges.HasUnreadNews();
        objWindow.SetBadge((int)INFOMENU_category.info, btnAllRead.Interactable);
        missionRoot.singleton.setChange_forMainScene();
    }

    void initBtnCheck_present()
    {
        objWindow.SetBadge((int)INFOMENU_category.present, HomeBadges.HasPresent());
        missionRoot.singleton.setChange_forMainScene();
    }

    void onInfoPlate_click(int index)
    {
        objInfoWindow.StartWindow(index);
        // Marking the item as read comes before the refresh, or its plate would keep the NEW tag.
        Save.Info.read(index);
        initBtnCheck_info();
        info_dragMenuWindow.setEnable(false);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void endInfoWindow() => info_dragMenuWindow.setEnable(true);

    void onAllRead_click()
    {
        // Goes through the plates, so only listed items are marked, each by the save index that
        // its plate carries.
        m_infoPlateList.ForEach(plate => Save.Info.read(plate.m_Index));
        initBtnCheck_info();
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void onPresentPlate_click(int index)
    {
        // The reward is read from its slot and handed out before getPresent is called on that
        // slot. The list and badge are redrawn last, so that they show the save after the claim.
        var present = Save.Present.presentData[index];
        ItemGetUI.singleton.Init();
        ItemGetUI.singleton.addResource(present.reward_type, present.reward_num);
        ItemGetUI.singleton.startWindow();
        Save.Present.getPresent(index);
        ListPresents();
        initBtnCheck_present();
    }
}

/*
 * Shows the mine's rules as a set of pages, of which one is visible at a time. Build makes a node
 * for each entry of Pages up front, and initPage only switches which node is active and which
 * arrows can be used. StartMenu and the arrows both go through initPage, so m_PageNo, the visible
 * page and the arrows stay in step. Build must have run before StartMenu is called.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>How the mine is played, a page at a time.</summary>
sealed class MineGame_HintWindow : Behaviour
{
    const float MINEHINTWINDOW_STARTTIME = 0.2f;

    /// <summary>
    /// Order matters, because MineGameRoot opens pages by index: 0 on a first visit and 8, the last
    /// one here, for the page on clear bonuses. A page put in ahead of that one shifts it. The
    /// texts also quote figures that other code decides, such as the special bonus every 50 floors
    /// from MineLoot.SpecialFloorEvery, so both have to change together.
    /// </summary>
    static readonly Page[] Pages =
    [
        new("精霊の谷を開拓しよう", ["ui/mine/unknown", "icon/tool/kuwa", "ui/mine/ground"],
            "<r>？<R>のマスをクリックして掘り進みます。<N>地面の下には迷路が隠れていて、<N>ときどき素材やソウルが見つかります。"),
        new("開拓パワー", ["ui/mine/ground", "icon/tool/kuwa", "ui/mine/rock"],
            "地面は<r>４マスで１<R>、<N>岩に当たると<r>１回で１<R>消費します。<N>通路の幅は１マス。岩を読んで避けましょう。"),
        new("結界石とゲート", ["ui/mine/stone", "ui/mine/stone_broken", "ui/mine/gate"],
            "各層に３つある<b>結界石<B>を<N><r>２つ以上<R>壊すとゲートが開きます。<N>結界石からは必ずアイテムが出ます。"),
        new("爆弾", ["ui/mine/rock", "icon/tool/bomb", "ui/mine/rock_broken"],
            "選んだマスと、その上下左右を開きます。<N><r>岩も壊せる<R>ので、近道が作れます。"),
        new("ランタン", ["ui/mine/unknown", "icon/tool/light", "ui/mine/ground"],
            "どこでも、<r>まわりの９マス<R>を照らします。<N>照らした地面は、<N>隣を掘るとまとめて開きます。"),
        new("精霊のコイン", ["icon/tool/search", "ui/mine/stone"],
            "まだ見つけていない<b>結界石<B>の場所が<N>すべて分かります。<N>何も見つからなければ減りません。"),
        new("パワーの回復", ["icon/menu/clock", "icon/tool/kuwa"],
            "<b>開拓パワー<B>は約10分で１回復します。<N>尽きたときは、<r>１日１回<R>の無料回復や<N>魔法石での回復もできます。"),
        new("強制クリア", ["icon/menu/skip", "ui/mine/gate"],
            "<b>開拓パワー<B>をまとめて使い、<N>掘らずに次の層へ進めます。<N>アイテムとクリアボーナスももらえます。"),
        new("クリアボーナス", ["ui/mine/gate", "icon/item/material_mine"],
            "層を進むと<b>スピリットマテリアル<B>が<N>手に入り、従魔の覚醒に使えます。<N><r>50層ごと<R>に特別ボーナスもあります。"),
    ];

    ModalWindow objMenuWindow = null!;
    Node[] objPageRoot = [];
    Button btnArrow_L = null!;
    Button btnArrow_R = null!;
    /// <summary>
    /// Kept when the window closes, which is how a negative argument to StartMenu returns to the
    /// page last shown.
    /// </summary>
    int m_PageNo;

    /// <param name="page">-1 for the page shown last.</param>
    public void StartMenu(int page)
    {
        initPage(page < 0 ? m_PageNo : page);
        objMenuWindow.Open(MINEHINTWINDOW_STARTTIME);
    }

    protected override Node Build()
    {
        objPageRoot = [.. Pages.Select(BuildPage)];
        // The pages are added first and the buttons after them, as the buttons are shared by all
        // pages and stay put when the page changes.
        return objMenuWindow = new ModalWindow("採掘のヒント", (980, 940), onBackBtn_click).Showing(objPageRoot).Showing(
            btnArrow_L = Ui.IconButton("btnArrow_L", "arrow_left", "", () => onArrowBtn_click(-1), 112).At(-200, -370),
            btnArrow_R = Ui.IconButton("btnArrow_R", "arrow_right", "", () => onArrowBtn_click(1), 112).At(200, -370),
            Ui.CloseButton(onBackBtn_click).Anchored(1, 1).At(-24, -24));
    }

    /// <summary>
    /// The index counts from zero and the caption from one, so the first of nine pages reads "1 /
    /// 9".
    /// </summary>
    static Node BuildPage(Page page, int index) => new()
    {
        Ui.Text(page.Title, TextStyles.Title).At(0, 335),
        Ui.Row(230, [.. page.Pictures.Select(name => Ui.Icon(Picture.Load(name), 180))]).At(0, 165),
        Ui.Panel(Frames.Paper, 890, 300).At(0, -120)
            .Holding(Ui.Text(MessageSystem.preprocess(page.Text), TextStyles.Ink with { LineHeight = 1.6f }, 830, 260)),
        Ui.Text($"{index + 1} / {Pages.Length}", TextStyles.Caption).At(0, -370),
    };

    void initPage(int page)
    {
        // Clamping keeps a step past either end on the same page: from 8, a step of 1 gives 9 and
        // comes back to 8.
        m_PageNo = Math.Clamp(page, 0, Pages.Length - 1);
        for (int i = 0; i < objPageRoot.Length; i++)
            objPageRoot[i].Active = i == m_PageNo;
        btnArrow_L.Active = m_PageNo > 0;
        btnArrow_R.Active = m_PageNo < Pages.Length - 1;
    }

    void onArrowBtn_click(int step)
    {
        initPage(m_PageNo + step);
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void onBackBtn_click()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        objMenuWindow.Close();
    }

    sealed record Page(string Title, string[] Pictures, string Text);
}

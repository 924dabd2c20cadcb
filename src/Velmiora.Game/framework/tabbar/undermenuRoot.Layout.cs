/*
 * Builds the tab bar from one table: each row of Tabs gives a button with icon and caption, and a
 * hidden cover at the same place. Build fills the arrays in table order, hangs badges on three of
 * the buttons and returns the canvas that holds it all.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

public sealed partial class undermenuRoot
{
    const float TabY = -842;

    static readonly Vec2 TabSize = (164, 168);

    /// <summary>
    /// A row's position is its index in imgMenuBtn and objBtnBlock, and UNDERMENU_BTN picks buttons
    /// by that index, so moving a row means changing that enumeration and the handlers too.
    /// </summary>
    static readonly Tab[] Tabs =
    [
        new("btnHome", "ホーム", "home", -435, ESceneType.MainScene),
        new("btnCharaMenu", "従魔", "monsters", -260, ESceneType.CharaMenuScene),
        new("btnItemworld", "灯核", "forge", -85, ESceneType.ItemWorldScene),
        new("btnArtifact", "秘宝", "artifact", 88, ESceneType.artifactScene),
        new("btnGacha", "召喚", "summon", 263, ESceneType.GachaScene),
        new("btnShop", "ショップ", "shop", 437, ESceneType.ShopScene),
    ];

    Canvas objUnderMenu = null!;
    Image[] objBtnBlock = [];
    Image objArtifact_check = null!;
    Image objSummon_check = null!;
    Image objShop_check = null!;

    public Button[] imgMenuBtn { get; private set; } = [];

    protected override Node Build()
    {
        Action[] handlers =
            [OnMainscenebtn_click, OnCharaMenubtn_click, OnItemworldbtn_click, OnArtifactbtn_click, OnGachabtn_click, OnShopbtn_click];
        // Zip pairs by position and stops at the shorter list, so a seventh tab without a handler
        // would get no button, and no error either.
        imgMenuBtn = [.. Tabs.Zip(handlers, TabButton)];
        objArtifact_check = imgMenuBtn[(int)UNDERMENU_BTN.artifact].Add(Ui.Badge());
        objSummon_check = imgMenuBtn[(int)UNDERMENU_BTN.gacha].Add(Ui.Badge());
        objShop_check = imgMenuBtn[(int)UNDERMENU_BTN.shop].Add(Ui.Badge());
        objBtnBlock = [.. Tabs.Select(tab => Ui.Cover(TabSize.X, TabSize.Y).At(tab.X, TabY).Hidden())];
        return objUnderMenu = new Canvas("cvsUnderMenu", Layer.Bars) { Ui.Band(-Canvas.ScreenHeight / 2, Ui.TabBarTop, lineOnTop: true) }
            .Holding(imgMenuBtn)
            .Holding(objBtnBlock);
    }

    static Button TabButton(Tab tab, Action onClick) =>
        new Button(tab.Name, Frames.Tab(false), onClick) { Size = TabSize }.At(tab.X, TabY).Holding(
            Ui.Icon(tab.Icon, 104).At(0, 20),
            Ui.Text(tab.Caption, TextStyles.SmallCaption, TabSize.X - 16).At(0, -52));

    sealed record Tab(string Name, string Caption, string Icon, float X, ESceneType Scene);
}

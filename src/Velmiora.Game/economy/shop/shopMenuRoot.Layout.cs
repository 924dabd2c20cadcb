/*
 * Builds the shop's clerk, balloon, tab row and windows. The tab labels, the windows and the
 * values of ShopMenuType have to keep the same order, because ShowTab and BadgeOf use the enum
 * value as the index.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

partial class shopMenuRoot
{
    readonly bustupChara clerk = new() { isPivotUp = true };
    Image balloon = null!;
    Label txtSelif = null!;
    TabRow tabs = null!;
    Node[] windows = [];

    protected override Node Build()
    {
        tabs = new TabRow("tab", 1030, ["アイテム", "スキル", "ウィークリー", "プレゼント"], OnTabClick);
        var presents = new PresentTab(initCheck_AD);
        Node[] selling = [new StoneShopTab(), new SkillShopTab(), new WeekShopTab()];
        // For presents only Plates is switched with the tab; the PresentTab itself is placed in
        // the canvas below and is not deactivated here.
        windows = [.. selling, presents.Plates];
        for (int i = 0; i < windows.Length; i++)
        {
            tabs[i].Add(Ui.Badge());
            // Start later activates the first window through ShowTab.
            windows[i].Active = false;
        }
        clerk.MoveBy((0, 8), 2.2f).Eased(Ease.InOutSine).Yoyo();

        return new Canvas("cvs_Shop", Layer.Scene)
        {
            new Node { clerk }.Scaled(0.66f).At(-320, 765),
            (balloon = Ui.Panel(Frames.Paper, 590, 250).At(215, 610).Holding(
                new Image(Picture.Load("ui/common/balloon_tail")).Anchored(0, 0.5f).Pivoted(0.5f, 1).Rotated(-90).At(15, -20),
                txtSelif = Ui.Text("", TextStyles.Ink, 530, 210).Font(34).Wrapped())),
            Ui.Panel(Frames.Window, 1070, 1190).At(0, -195),
            tabs.At(0, 325),
            new Node().Holding([.. selling, presents]).At(0, -232),
        };
    }
}

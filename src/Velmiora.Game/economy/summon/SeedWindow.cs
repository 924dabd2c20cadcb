/*
 * Fills a window for one summon result: a large seed plate if the seed was kept, or a blank plate
 * beside a paper notice if not. Build lays out both, and Show refills them for each result.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>Describes one result above the others: its seed, or what became of it if none was kept.</summary>
sealed class SeedWindow : Behaviour
{
    readonly charaSeedPlate plate = new();
    readonly Image notice = Ui.Panel(Frames.Paper, 324, 200);
    readonly Image noticeIcon = new Image().Sized(72, 72).At(0, 62);
    readonly Label noticeText = Ui.Text("", TextStyles.Ink with { LineHeight = 1.15f }, 312, 110).Font(28).At(0, -30);

    public void Show(SummonResult result)
    {
        Active = true;
        notice.Active = !result.IsStored;
        if (result.IsStored)
        {
            plate.Init(result.Seed!, charaSeedPlate.seedplate_type.large);
            return;
        }

        // Show needs a result with a seed, so medals must not be passed to it. The ticket case
        // stands before the named one because a rank of 11 satisfies both.
        plate.initBlankPlate(result.Seed!.charaType);
        (noticeIcon.Picture, noticeText.Text) = result switch
        {
            { IsTicket: true } => (grpResurce.singleton.getItemGrp(InventoryType.charaGacha), "ランクアップの代わりに<br>キャラ交換券を<br>入手しました。"),
            { IsNamed: true } => (Art.Menu("rankup"), "ネームレベルキャラの<br>ランクが上がりました。"),
            _ => (Art.Menu("inventory"), "器がいっぱいのため、<br>アイテムBOXに<br>送られました。"),
        };
    }

    protected override Node Build() => new Node { plate.At(0, 545), notice.At(304, 545).Holding(noticeIcon, noticeText) };
}

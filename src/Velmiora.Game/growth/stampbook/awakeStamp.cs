/*
 * Shows one reward with its amount and, once stamped, a mark over the dimmed item; initStamp sets
 * either state at once, while setStamp animates the mark.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The space for one stamp, showing its reward.</summary>
sealed class awakeStamp : Node
{
    readonly Image imgItem = Ui.Icon((Picture?)null, 124).At(0, 4);
    readonly Label amount = Ui.Text("", TextStyles.Caption).Font(34).At(0, -84);
    readonly Image objStamp = new Image(Picture.Load("ui/awaken/stamp")).Rotated(12);

    /// <summary>
    /// The mark is added after the item and before the amount, so it covers the picture but not the
    /// number.
    /// </summary>
    public awakeStamp() => AddRange([new Image(Picture.Load("ui/awaken/stamp_space")), imgItem, objStamp, amount]);

    public void initStamp(awakeStampBook.stampItemData reward, bool isStamp)
    {
        imgItem.Picture = grpResurce.singleton.getItemGrp(reward.item);
        amount.Text = $"×{reward.num}";
        ShowStamped(isStamp);
    }

    /// <summary>Brings the stamp down; it lands as the reward is given.</summary>
    public void setStamp()
    {
        // The mark has to be active before it shrinks from double size to 1.
        ShowStamped(true);
        objStamp.Scaled(2).ScaleTo(1, 0.2f).Eased(Ease.InQuad);
    }

    void ShowStamped(bool isStamp) => (objStamp.Active, imgItem.Color) = (isStamp, Color.Gray(isStamp ? 0.5f : 1));
}

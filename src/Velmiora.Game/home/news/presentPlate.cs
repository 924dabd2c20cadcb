/*
 * Lays out one waiting present with its item, date and title. The plate itself is the button, and
 * the claim label on the right is a plain panel without a handler. Its data is read only in the
 * constructor, so a changed present needs a new plate.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A present that waits; a tap anywhere but on its item claims it.</summary>
public sealed class presentPlate : dragingBtn
{
    public presentPlate(strPresent_Data present, Action onClaim) : base($"present{present.presentID}", Frames.GoldPlate, onClaim)
    {
        Size = (910, 190);
        var reward = new InventoryItemPlate(present.reward_type, present.reward_num).At(-364, 0);
        AddRange([
            reward,
            Ui.Text($"{present.year}/{present.month}/{present.day}", TextStyles.Note).Left().At(-270, 52),
            Ui.Text(present.title, TextStyles.Body with { Size = 34, LineHeight = 1.15f }, 490, 96).Wrapped().Left().At(-270, -20),
            Ui.Panel(Frames.RewardButton, 204, 112).At(332, 0).Holding(Ui.Text("受け取る", TextStyles.Caption).Font(36)),
        ]);
        // Replaces the item plate's own count text, so a reward of 5 reads ×5.
        reward.txtNum.Text = $"×{present.reward_num}";
    }
}

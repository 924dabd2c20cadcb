/*
 * Shows one skill shop offer, found by its index in the day's saved offers. The constructor only
 * lays out the nodes; initPlate reads the save and has to run before the plate is shown and again
 * after a purchase. Buying is left to the callback given to the price button.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>One offer of the skill shop, with how much of that skill the player has.</summary>
sealed class shopSkillPlate : Image
{
    readonly int m_PlateIndex;
    readonly DNAPlate chip = new DNAPlate().Sized(450, 72).At(0, 46);
    readonly Label holding = Ui.Text("", TextStyles.Small with { LineHeight = 1.15f }, 190, 80).At(-126, -42);
    readonly Image cover = Ui.Panel(Frames.Shade, 494, 194);
    /// <summary>
    /// Emits nothing by itself; particles come only from the burst in Celebrate.
    /// </summary>
    readonly Particles sparks = new(Art.Celebration with { Speed = (200, 700) }) { Emitting = false };
    readonly PriceButton buy;

    public shopSkillPlate(int index, Action onBuyBtn_click) : base(Frames.Plate)
    {
        (m_PlateIndex, Size) = (index, cover.Size);
        buy = new PriceButton($"btnSkill{index}", InventoryType.gold, 240, onBuyBtn_click).At(108, -41);
        AddRange([chip, holding, cover, buy, sparks]);
    }

    public void initPlate()
    {
        var save = saveData.singleton;
        var skill = save.Daily.getSkillShop_DNA(m_PlateIndex);
        chip.InitNUM(skill, SkillShop.ExpPerPurchase, false);
        holding.Text = $"所持 {save.DNA.getDNAExp(skill)}<br>({SkillShop.TotalExp(skill)})";
        // Set before the price, as the next line reads cover.Active as the sold-out state.
        cover.Active = save.Daily.getSkillShop_isBuy(m_PlateIndex);
        buy.Show(SkillShop.Offer(m_PlateIndex).shop_price, isSoldOut: cover.Active);
    }

    public void Celebrate() => sparks.Burst(16);
}

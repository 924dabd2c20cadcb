using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>The skills on sale for gold, and the two ways to change them.</summary>
sealed class SkillShopTab : Behaviour
{
    shopSkillPlate[] objSkillPlate = [];
    Button freeReroll = null!;
    Toggle noConfirm = null!;

    static saveData Save => saveData.singleton;

    static bool HasFreeReroll => Save.Daily.getADViewNum(ADRewardSaveType.SkillShopChange) == 0;

    protected override Node Build()
    {
        objSkillPlate =
        [
            .. Enumerable.Range(0, SkillShop.SHOPMENU_SKILLNUM)
                .Select(i => new shopSkillPlate(i, () => onSkillBuyBtn_callback(i)).At(i % 2 * 504 - 252, 305 - i / 2 * 202)),
        ];
        return new Node
        {
            Ui.Text("毎日 0:00 と 15:00 に入荷", TextStyles.Small).Colored(Palette.GoldLight).Left().At(-485, 452),
            (noConfirm = Ui.Toggle("tglSkillNoConfirm", "確認せずに購入", 360, _ => onNotConfirmBtn_Skill_click()).At(320, 452)),
            Ui.Button("btnReroll", $"{SkillShop.RerollStones}で入れ替え", ButtonStyle.Main, onSkillChangeBtn_click)
                .Sized(420, 88).Font(36).WithIcon(grpResurce.singleton.getItemGrp(InventoryType.magicstone)!).At(252, -452),
            (freeReroll = Ui.Button("btnFreeReroll", "広告で入れ替え", ButtonStyle.Reward, onSkillADChangeBtn_click)
                .Sized(420, 88).Font(36).WithIcon("ad").At(-252, -452)),
        }.Holding(objSkillPlate);
    }

    protected override void OnEnable() => Refresh();

    static void onNotConfirmBtn_Skill_click()
    {
        Save.Setting.changeSkillshop_NotConfirm();
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void Refresh()
    {
        Array.ForEach(objSkillPlate, plate => plate.initPlate());
        freeReroll.Active = HasFreeReroll;
        noConfirm.IsOn = Save.Setting.getSkillshop_NotConfirm();
    }

    void onSkillBuyBtn_callback(int index)
    {
        if (Save.Daily.getSkillShop_isBuy(index))
            return;

        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        var offer = SkillShop.Offer(index);
        if (Prompts.RefuseUnheld(Goods.Skill(Save.Daily.getSkillShop_DNA(index), SkillShop.ExpPerPurchase)))
            return;
        if (Save.Inventory.getResource(InventoryType.gold) < offer.shop_price)
            YesNoMenu.singleton.startMenu_OK("", "<b>ゴールド<B>が足りません。");
        else if (Save.Setting.getSkillshop_NotConfirm())
            SkillBuy_callback(index);
        else
            YesNoMenu.singleton.startMenu_cost(
                "", $"スキル<b>{offer.name}<B>を購入しますか？", InventoryType.gold, offer.shop_price, () => SkillBuy_callback(index));
    }

    void SkillBuy_callback(int index)
    {
        SkillShop.Buy(index);
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        objSkillPlate[index].initPlate();
        objSkillPlate[index].Celebrate();
    }

    void onSkillChangeBtn_click()
    {
        if (Save.Inventory.getResource(InventoryType.magicstone) < SkillShop.RerollStones)
        {
            YesNoMenu.singleton.startMenu_OK("", "<b>魔法石<B>が足りません。");
            return;
        }
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        YesNoMenu.singleton.startMenu_cost(
            "", "スキルショップの品揃えを<N>更新しますか？", InventoryType.magicstone, SkillShop.RerollStones, SkillChange_callback);
    }

    void SkillChange_callback()
    {
        Save.Inventory.addResource(InventoryType.magicstone, -SkillShop.RerollStones);
        Reroll();
    }

    void onSkillADChangeBtn_click()
    {
        if (!HasFreeReroll)
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        YesNoMenu.singleton.startMenu("", "広告を視聴し、<N>スキルショップの品揃えを<N>更新しますか？", SkillADChange_callback);
    }

    // The refresh is an ad of its own kind, so it advances only the plain ad-view missions.
    void SkillADChange_callback() => AdvertiseRoot.singleton.ShowRewordAd(SkillADChange_Rewardcallback, AD_REWARD_TYPE.skillshop);

    void SkillADChange_Rewardcallback()
    {
        Save.Daily.addADViewNum(ADRewardSaveType.SkillShopChange);
        Reroll();
    }

    void Reroll()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        SkillShop.initSkillShop_newItem();
        Refresh();
        Array.ForEach(objSkillPlate, plate => plate.PopOpen());
    }
}

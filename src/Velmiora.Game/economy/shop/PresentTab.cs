using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>The daily presents.</summary>
sealed class PresentTab(Action onClaimed) : Behaviour
{
    ADgetPlate[] objADPlate_List = [];

    /// <summary>A claim that has been allowed, and is granted in the next frame.</summary>
    ADRewardType m_ADPlate_update_nextflame = ADRewardType.none;

    /// <summary>The plates hide with the tab; the tab itself goes on updating, so that changing tabs loses no claim.</summary>
    public Node Plates { get; } = new();

    protected override Node Build() => initPreasentShop();

    /// <summary>A plate for each present, the slot's with its odds.</summary>
    Node initPreasentShop()
    {
        ADRewardType[] kinds = [ADRewardType.magicstone, ADRewardType.ticket, ADRewardType.slot, ADRewardType.guearilla];
        objADPlate_List = [.. kinds.Select(kind => new ADgetPlate(kind, () => onADButton_click(kind)))];
        objADPlate_List[(int)ADRewardType.slot].Add(
            Ui.Button("btnOdds", "確率", ButtonStyle.Quiet, onSlotPerBtn_click).Sized(130, 68).Font(30).At(110, 62));
        return Plates.Holding(Ui.Column(244, objADPlate_List).At(0, 366));
    }

    protected override void Update()
    {
        if (m_ADPlate_update_nextflame == ADRewardType.none)
            return;
        getADReward(m_ADPlate_update_nextflame);
        m_ADPlate_update_nextflame = ADRewardType.none;
    }

    static void onSlotPerBtn_click() => YesNoMenu.singleton.startMenu_OK(
        SlotOdds.FirstTitle, SlotOdds.FirstPage, () => YesNoMenu.singleton.startMenu_OK(SlotOdds.SecondTitle, SlotOdds.SecondPage), SlotOdds.Next);

    void onADButton_click(ADRewardType kind)
    {
        if (!gameRoot.singleton.isBtnClickable() || DailyPresents.ClaimsLeft(kind) <= 0)
            return;
        if (DailyPresents.IsFree(kind))
            ADReward_callback(kind);
        else
            ADReward_YES_callback(kind);
    }

    void ADReward_YES_callback(ADRewardType kind) =>
        AdvertiseRoot.singleton.ShowRewordAd(ADReward_callback, kind, DailyPresents.ServiceKind(kind));

    void ADReward_callback(ADRewardType kind) => m_ADPlate_update_nextflame = kind;

    void getADReward(ADRewardType kind)
    {
        ItemGetUI.singleton.Init();
        foreach (var (item, amount) in DailyPresents.Claim(kind))
            ItemGetUI.singleton.addResource(item, amount);
        ItemGetUI.singleton.startWindow();
        objADPlate_List[(int)kind].Init();
        onClaimed();
    }
}

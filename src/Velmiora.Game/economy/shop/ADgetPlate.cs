using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>One daily present, with the claims that are left of it.</summary>
sealed class ADgetPlate(ADRewardType ADType, Action onButton_click) : Behaviour
{
    const float PlateWidth = 990;
    const float PlateHeight = 230;

    readonly Image firstClaim = Ui.Tag("初回無料", Palette.Rose, 170).At(-36, 58);
    readonly Image repeatMark = Ui.Icon("ad", 64).At(-100, 52);
    readonly Label count = Ui.Text("", TextStyles.Heading, 260, 50).Font(36).At(330, -72);
    readonly Image badge = Ui.Badge();
    readonly Image cover = Ui.Panel(Frames.Shade, PlateWidth, PlateHeight).With(shade => shade.Alpha = 0.8f);

    public void Init()
    {
        Init_plate();
        Init_Check();
    }

    void Init_plate()
    {
        int left = DailyPresents.ClaimsLeft(ADType);
        firstClaim.Active = DailyPresents.IsFree(ADType);
        repeatMark.Active = !firstClaim.Active;
        cover.Active = left <= 0;
        count.Text = left <= 0 ? "本日終了" : $"あと{left}回";
    }

    /// <summary>Only a present that is free today calls for the player's attention.</summary>
    void Init_Check() => badge.Active = DailyPresents.IsFree(ADType);

    protected override Node Build()
    {
        var (item, title, info) = Describe();
        Node picture = item == InventoryType.none
            ? new Image(Art.Menu("present"))
            : new Button("btnItem", grpResurce.singleton.getItemGrp(item), () => onItemGrp_click(item));
        return Ui.Panel(Frames.Plate, PlateWidth, PlateHeight).Holding(
            Ui.Panel(Frames.Well, 186, 186).At(-380, 0).Holding(Ui.Icon(Art.Glow, 230).Tinted(Palette.Gold), picture.Sized(150, 150)),
            Ui.Text(title, TextStyles.Heading, 300, 60).Left().At(-265, 62),
            Ui.Text(info, TextStyles.Small, 440, 100).Left().At(-265, -38),
            Ui.Button($"btnPresent_{ADType}", "受け取る", ButtonStyle.Reward, onButton_click).Sized(270, 104).At(330, 16)
                .Holding(firstClaim, repeatMark, badge),
            cover,
            count);
    }

    protected override void Awake() => Init();

    static void onItemGrp_click(InventoryType item) => ItemInfoUI.singleton.startWindow(item);

    static string NameOf(InventoryType item) => ItemData_excel.singleton.getData(item).name;

    (InventoryType Item, string Title, string Info) Describe()
    {
        int tickets = artifactData.singleton.getDailySkipTicket();
        return ADType switch
        {
            ADRewardType.magicstone => (InventoryType.magicstone, "魔法石", "・魔法石20個\n（最後は 魔法石40個）"),
            ADRewardType.ticket => (InventoryType.skip_ticket, "スキップチケット", $"・スキチケ{tickets}個\n（最後は スキチケ{tickets * 2}個）"),
            ADRewardType.slot => (InventoryType.none, "おたのしみ箱", $"・ランダムなアイテム\n・{NameOf(InventoryType.normalGacha)}と木の鍵 各2個"),
            _ => (InventoryType.guerrillaTicket, NameOf(InventoryType.guerrillaTicket), $"・{NameOf(InventoryType.guerrillaTicket)}1個"),
        };
    }
}

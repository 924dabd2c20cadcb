/*
 * Shows the name, picture, frame and text of one item or mine tool in a window of fixed size. The
 * two startWindow overloads differ only in where they look these up: the item table for an
 * inventory item, the Tools dictionary here for a mine tool. Both end in Show, which fills the
 * nodes and then opens the window.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

/// <summary>Explains an item or a mine tool.</summary>
public sealed class ItemInfoUI() : DetailPopup<ItemInfoUI>((920, 700))
{
    /// <summary>
    /// A tool without an entry still opens the window, with its own picture but the words of
    /// whatever was shown last.
    /// </summary>
    static readonly Dictionary<MINEGAME_ITEM, (string Name, string Info)> Tools = new()
    {
        [MINEGAME_ITEM.kuwa] = ("開拓パワー", "精霊の谷でマスを開拓するためのパワー。"),
        [MINEGAME_ITEM.bomb] = ("爆弾", "精霊の谷専用アイテム<N>爆発し周囲を開ける。<N>壁も壊すことができる。"),
        [MINEGAME_ITEM.light] = ("ランタン", "精霊の谷専用アイテム<N>未開放マスに配置して、<N>周囲の状況を見ることができる。"),
        [MINEGAME_ITEM.search] = ("精霊のコイン", "精霊の谷専用アイテム<N>結界石を見つけることができる。"),
    };

    readonly Image header = Ui.Header("", 720).Anchored(0.5f, 1).At(0, -8);
    readonly Image imgItemIcon_waku = Ui.Icon((Picture?)null, 230).At(0, 145);
    readonly Image imgItemIcon = Ui.Icon((Picture?)null, 186);
    readonly Label txtInfo = Ui.Text("", TextStyles.Body with { Wraps = true, LineHeight = 1.4f }, 780, 260).Named("txtInfo");
    string shownInfo = "";

    public void startWindow(InventoryType type)
    {
        var item = ItemData_excel.singleton.getData(type);
        Show(item.name, item.info, grpResurce.singleton.getItemGrp(type), grpResurce.singleton.getPlateWaku(item.rare));
    }

    /// <summary>A value that is no tool keeps the name and the text that were shown before.</summary>
    public void startWindow(MINEGAME_ITEM type)
    {
        // The fallback is read before Show overwrites it. It takes shownInfo rather than the
        // label's text, which has already been through preprocess and would go through it twice.
        // Before the first showing both are empty.
        var (name, info) = Tools.TryGetValue(type, out var tool) ? tool : (header.Get<Label>("text").Text, shownInfo);
        Show(name, info, grpResurce.singleton.getMineGameItem(type), grpResurce.singleton.getPlateWaku_minegame());
    }

    protected override Node[] Contents() =>
    [
        new Image(Art.Glow) { Size = (620, 400), Stretches = true, Y = 145, Color = Palette.Soul.WithAlpha(0.35f) },
        imgItemIcon_waku.Holding(imgItemIcon),
        Ui.Panel(Frames.Well, 830, 300).At(0, -152).Holding(txtInfo),
        header,
    ];

    void Show(string name, string info, Picture? icon, Picture? frame)
    {
        shownInfo = info;
        header.Get<Label>("text").Text = name;
        txtInfo.Text = MessageSystem.preprocess(info, "", "", "#00ddff");
        (imgItemIcon.Picture, imgItemIcon_waku.Picture) = (icon, frame);
        Open(SE_TYPE.Chara_OK);
    }
}

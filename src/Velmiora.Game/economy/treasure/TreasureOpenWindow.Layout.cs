/*
 * Lays out the window that opens or converts many boxes, and wires its controls to their handlers.
 * Build fills the fields as it creates the nodes, with pictures and counts left empty. It must
 * therefore have run before openWindow, which writes to those nodes.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

partial class TreasureOpenWindow
{
    /// <summary>
    /// Also the balloon's travel in onSliderChange. The two line up because slider and balloon are
    /// both centred on X 0, so moving the slider sideways means shifting the balloon too.
    /// </summary>
    const float SliderWidth = 680;

    ModalWindow window = null!;
    Image imgBox = null!;
    Image imgKey = null!;
    Label txtBoxes = null!;
    Label txtKeys = null!;
    Slider slider = null!;
    Image balloon = null!;
    Label txtNum = null!;
    Button openButton = null!;
    Label txtChains = null!;
    Label txtConvert = null!;
    /// <summary>
    /// Lies over the convert button with the same size and place; change the two together.
    /// </summary>
    Image convertCover = null!;

    protected override Node Build() => window = new ModalWindow("宝箱", (940, 1080), hideWindow).Showing(
        Ui.Panel(Frames.Well, 840, 240).At(0, 330).Holding(
            imgBox = new Image().Sized(200, 200).At(-290, 0),
            txtBoxes = Ui.Text("", TextStyles.Title, 170, 70).Left().At(-180, -30),
            imgKey = new Image().Sized(160, 160).At(130, 0),
            txtKeys = Ui.Text("", TextStyles.Title, 170, 70).Left().At(220, -30)),
        balloon = Ui.Balloon(150, 84).At(0, 140).Holding(txtNum = Ui.Text("", TextStyles.Ink, 120, 60).Font(46)),
        slider = Ui.Slider("sldBoxes", SliderWidth, onSliderChange).At(0, 20),
        openButton = Ui.Button("btnOpenMany", "鍵で開ける", ButtonStyle.Main, onOpenBtn_click).Sized(440, 124).At(0, -120),
        Ui.Rule(800).At(0, -235),
        Ui.Panel(Frames.Plate, 840, 200).At(0, -380).Holding(
            Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.treasureConv), 140).At(-325, 8),
            txtChains = Ui.Text("", TextStyles.Caption, 130, 50).At(-290, -56),
            txtConvert = Ui.Text("", TextStyles.Small, 360, 100).Left().At(-215, 0),
            Ui.Button("btnConvert", "合成する", ButtonStyle.Second, onTreasureConvertBtn_click).Sized(240, 104).At(275, 0),
            convertCover = Ui.Cover(240, 104).At(275, 0)),
        Ui.CloseButton(hideWindow).Anchored(1, 1).At(-24, -24));
}

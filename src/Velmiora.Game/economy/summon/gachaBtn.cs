/*
 * Shows one way to summon, with its title, price and availability, and hands presses to the scene
 * through a callback. Init derives the whole appearance from SummonPrices and has to be run again
 * whenever resources or allowances change; a press does so itself after the callback. The scene
 * moves the button with setPushedPos and setDefaultPos.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Game.Economy;

/// <summary>A summon button with its price. When it would be refused it is darkened, but still answers with the reason.</summary>
public sealed class gachaBtn : Button
{
    const float PushedX = 200;

    readonly Vec2 defaultPos;
    readonly Label txtTitle = Ui.Text("", TextStyles.Caption, 280, 62).Font(46).At(0, 36);
    readonly Image objCostIcon = new Image().Sized(76, 76).At(-88, 2);
    readonly Label txtCost = Ui.Text("", TextStyles.Caption, 150, 52);
    readonly Image objImgBlack = Ui.Panel(Frames.Shade, 326, 168).With(shade => shade.Alpha = 0.75f);

    public gachaBtn(string name, Picture face, Vec2 position, Action<gachaBtnType> onSummon) : base(name, face, null)
    {
        (Size, Position, defaultPos) = (objImgBlack.Size, position, position);
        AddRange([txtTitle, Ui.Panel(Frames.Pill, 240, 60).At(0, -36).Holding(objCostIcon, txtCost), objImgBlack]);
        // Reads btnType at the moment of the press, so the callback gets the gold or ticket form
        // now in effect. The type is set by an initializer after this constructor and can't be
        // read earlier.
        OnClick = () =>
        {
            if (!gameRoot.singleton.isBtnClickable())
                return;
            onSummon(btnType);
            Init();
        };
    }

    public gachaPageType gachaType { get; init; }

    public gachaBtnType btnType { get; set; }

    /// <summary>The normal page's gold buttons turn into ticket buttons once gold or the day's summons run short.</summary>
    public void Init_normal() => btnType = SummonPrices.CurrentForm(btnType);

    public void Init()
    {
        // Has to come first, since the row, count, refusal and cost below all depend on the form
        // chosen here.
        Init_normal();
        var row = SummonPrices.getGachaData(btnType);
        int results = SummonPrices.getSummonNum(btnType);
        // With no draw possible, the darkened button still needs a title and price: the gold
        // multi-draw shows 5, the others their full number.
        if (results == 0)
            results = row.exType == gachaEXType.normal_10 ? 5 : row.summon_num;
        bool isOpen = SummonPrices.isSummonEnable(btnType) == GachaFailReason.OK;
        var (item, cost) = SummonPrices.Cost(btnType, results);

        txtTitle.Text = row.exType is gachaEXType.normal_10 or gachaEXType.normalTicket_10 ? $"{results}回召喚" : row.name;
        if (row.exType == gachaEXType.AD)
            ShowCost(isOpen ? Art.Menu("ad") : null, isOpen ? "ＡＤ　" : "済");
        else
            ShowCost(grpResurce.singleton.getItemGrp(item), cost.ToString());
        // A price of five digits or more, such as 10000, gets the smaller font to fit the pill.
        txtCost.FontSize = cost > 9999 ? 38 : TextStyles.Caption.Size;
        (objImgBlack.Active, Active) = (!isOpen, true);
    }

    public void setDefaultPos() => Position = defaultPos;

    /// <summary>Makes room for the back button, and stays to be pressed again.</summary>
    public void setPushedPos() => X = PushedX;

    void ShowCost(Picture? icon, string text) => (objCostIcon.Picture, txtCost.Text, txtCost.X) = (icon, text, icon == null ? 0 : 28);
}

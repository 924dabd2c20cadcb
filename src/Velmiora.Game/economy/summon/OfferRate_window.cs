using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Game.Economy;

/// <summary>The rate sheet of a summon page.</summary>
sealed class OfferRate_window(SummonRates rates) : Behaviour
{
    const float BlockWidth = 860;
    const float TextWidth = BlockWidth - 80;
    const float HeadingRoom = 104;

    static readonly TextStyle Rows = TextStyles.InkParagraph with { Size = 34, LineHeight = 1.6f };

    readonly dragMenuWindow list = new((920, 1280));
    ModalWindow window = null!;

    public bool isEnable() => window.Active;

    public void startOfferRate(gachaPageType page)
    {
        var content = list.getWindowTransform();
        content.DestroyChildren();
        float y = 10;
        foreach (var section in RateSheet.Of(page, rates))
            y += content.Add(Block(section).At(0, -y)).Height + 20;
        if (content.Children.Count == 0)
            content.Add(Block(new RateSection("指名召喚", "抽選はありません。選んだキャラを必ず召喚できます。")).At(0, -y));
        list.setWindowSize(y);
        list.positionReset();
        window.Open();
    }

    protected override Node Build() => new Canvas("cvs_OfferRate", Layer.SubScene)
    {
        (window = new ModalWindow("提供割合", (980, 1440), HideWindow)
            .Showing(list.At(0, -20), Ui.CloseButton(HideWindow).Anchored(1, 1).At(-24, -24))),
    };

    static Image Block(RateSection section)
    {
        var names = Ui.Text(section.Names, section.Rates == "" ? Rows with { Size = 30, LineHeight = 1.45f } : Rows, TextWidth);
        var percents = Ui.Text(section.Rates, Rows with { Align = (1, 1) }, TextWidth);
        return Ui.Panel(Frames.Paper, BlockWidth, HeadingRoom + names.PreferredSize.Y + 32).Pivoted(0.5f, 1).Holding(
            Ui.Panel(Frames.Plate, BlockWidth - 40, 72).Anchored(0.5f, 1).At(0, -54)
                .Holding(Ui.Text(section.Heading, TextStyles.Heading).Font(36)),
            names.Named("txtName").Anchored(0.5f, 1).Pivoted(0.5f, 1).At(0, -HeadingRoom),
            percents.Named("txtPer").Anchored(0.5f, 1).Pivoted(0.5f, 1).At(0, -HeadingRoom));
    }

    void HideWindow()
    {
        window.Close();
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }
}

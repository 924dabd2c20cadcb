/*
 * Shows the summon rates of one page in a scrolling list. startOfferRate empties the list, asks
 * RateSheet for the page's sections and stacks a block for each, moving y down by the block's
 * height and a gap. Block picks the layout: Tier has fixed rows, while Note and Table measure
 * their text; all three draw their frame through Plate. HideWindow closes the window and clears
 * the flag that isEnable reports.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Game.Economy;

/// <summary>The rate sheet of a summon page.</summary>
sealed class OfferRate_window(SummonRates rates) : Behaviour
{
    /// <summary>The notes that a page's sheet can hold besides its rates.</summary>
    public enum OfferRate_Info { rareInfo, perInfo, nameInfo, summon10, summon5_10, moneySummon }

    public const float OFFERRATEMENU_STARTTIME = 0.2f;

    const float BlockWidth = 860;
    const float TextWidth = BlockWidth - 80;
    /// <summary>
    /// Room for Plate's heading: 18 above it, 72 for the bar and 14 before the text.
    /// </summary>
    const float HeadingRoom = 104;

    // A tier block gives each name a row of its own and 90 units to its heading and margins.
    const float TierRow = 60;
    const float TierRoom = 90;
    const float TierHeading = 54;

    static readonly TextStyle Rows = TextStyles.InkParagraph with { Size = 34, LineHeight = 1.6f };
    static readonly TextStyle TierRows = Rows with { LineHeight = TierRow / 34 };

    readonly dragMenuWindow list = new((920, 1280));
    ModalWindow window = null!;
    bool m_isEnable;

    public bool isEnable() => m_isEnable;

    public void startOfferRate(gachaPageType page)
    {
        var content = list.getWindowTransform();
        // The list is reused, so the blocks of the page shown before have to go first.
        content.DestroyChildren();
        float y = 80;
        foreach (var section in RateSheet.Of(page, rates))
        {
            var block = content.Add(Block(section).At(0, -y));
            // A header 200 high at the start puts the next block at 80 + 200 + 50 = 330.
            y += section.Block switch
            {
                RateBlock.header => block.Height + 50,
                RateBlock.info => block.Height,
                _ => block.Height + 30,
            };
        }
        // A page without sections has no draw, so a note says that the chosen character is
        // certain.
        if (content.Children.Count == 0)
            content.Add(Note(new RateSection(RateBlock.info, "指名召喚", "抽選はありません。選んだキャラを必ず召喚できます。")).At(0, -y));
        // The full height is known only after the loop. The scroll position is then reset, as the
        // list may have been left scrolled by an earlier page.
        list.setWindowSize(y);
        list.positionReset();
        window.Open(OFFERRATEMENU_STARTTIME);
        m_isEnable = true;
    }

    protected override Node Build() => new Canvas("cvs_OfferRate", Layer.SubScene)
    {
        (window = new ModalWindow("提供割合", (980, 1440), HideWindow)
            .Showing(list.At(0, -20), Ui.CloseButton(HideWindow).Anchored(1, 1).At(-24, -24))),
    };

    static Node Block(RateSection section) => section.Block switch
    {
        RateBlock.tier => Tier(section),
        RateBlock.info => Note(section),
        _ => Table(section),
    };

    /// <summary>A note keeps its own margin below it, as the sheet adds none after one.</summary>
    static Node Note(RateSection section)
    {
        var text = Ui.Text(section.Names, Rows with { Size = 30, LineHeight = 1.45f }, TextWidth);
        // Text 100 high gives a plate of 104 + 100 + 32 = 236 and a node of 256.
        float height = HeadingRoom + text.PreferredSize.Y + 32;
        return new Node { Size = (BlockWidth, height + 20), Pivot = (0.5f, 1) }.Holding(
            Plate(section, height).Anchored(0.5f, 1).Holding(text.Named("txtName").Anchored(0.5f, 1).Pivoted(0.5f, 1).At(0, -HeadingRoom)));
    }

    static Image Table(RateSection section)
    {
        // Only the names are measured. The rates lie over them, right-aligned in the same style
        // and from the same top, so both texts need the same lines to pair up.
        var names = Ui.Text(section.Names, Rows, TextWidth);
        return Plate(section, HeadingRoom + names.PreferredSize.Y + 32).Holding(
            names.Named("txtName").Anchored(0.5f, 1).Pivoted(0.5f, 1).At(0, -HeadingRoom),
            Ui.Text(section.Rates, Rows with { Align = (1, 1) }, TextWidth).Named("txtPer").Anchored(0.5f, 1).Pivoted(0.5f, 1).At(0, -HeadingRoom));
    }

    /// <summary>
    /// The height comes from Count, not from the text: three names give 3 * 60 + 90 = 270. Count
    /// therefore has to match the lines in Names.
    /// </summary>
    static Image Tier(RateSection section) =>
        Plate(section, section.Count * TierRow + TierRoom, TierHeading).Holding(
            Ui.Text(section.Names, TierRows, TextWidth).Named("txtName").Anchored(0.5f, 1).Pivoted(0.5f, 1).At(0, -TierRoom + 14),
            Ui.Text(section.Rates, TierRows with { Align = (1, 1) }, TextWidth).Named("txtPer").Anchored(0.5f, 1).Pivoted(0.5f, 1).At(0, -TierRoom + 14));

    /// <summary>
    /// Hangs from its top edge, so blocks stack downwards. The bar starts 18 below that edge at
    /// either size: its centre is at -54 for 72 and at -45 for 54.
    /// </summary>
    static Image Plate(RateSection section, float height, float heading = 72) =>
        Ui.Panel(Frames.Paper, BlockWidth, height).Pivoted(0.5f, 1).Holding(
            Ui.Panel(Frames.Plate, BlockWidth - 40, heading).Anchored(0.5f, 1).At(0, -heading / 2 - 18)
                .Holding(Ui.Text(section.Heading, TextStyles.Heading).Font(36)));

    void HideWindow()
    {
        window.Close();
        // Cleared at once, without waiting for the window to finish closing.
        m_isEnable = false;
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }
}

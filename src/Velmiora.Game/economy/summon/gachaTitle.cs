/*
 * Moves a title plate between three visible columns and a hidden place. The place in m_Pos gives
 * the column, and the column gives both the plate's X and the lean of its name. Calling moveTitle
 * on the plates together makes the belt turn: one slides out at one end while the hidden one comes
 * in at the other.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Game.Economy;

/// <summary>One of the four plates that carry the pages' titles round like a belt.</summary>
public sealed class gachaTitle : Node
{
    const float TITLEMOVE_TIME = 0.2f;
    const float POSX = 435;

    readonly Image ribbon = Ui.Header("", 540);
    readonly Image imgBack = Ui.Panel(Frames.Panel, 310, 72);
    readonly Label txtName = Ui.Text("", TextStyles.Title, 400, 64).At(0, 4);
    gachaTitlePosition m_Pos;

    public gachaTitle(gachaTitlePosition place)
    {
        AddRange([imgBack, ribbon, txtName]);
        setPosition(place);
        (X, Active) = (Column * POSX, !IsHidden);
    }

    public enum gachaTitlePosition { center, right, left, hide }

    public bool IsHidden => m_Pos == gachaTitlePosition.hide;

    /// <summary>
    /// A hidden plate also gives 0, so moveTitle has to ask IsHidden before it trusts the column.
    /// </summary>
    int Column => m_Pos switch { gachaTitlePosition.right => 1, gachaTitlePosition.left => -1, _ => 0 };

    public void Init(gachaPageType page)
    {
        txtName.Text = SummonTexts.PageName(page);
        txtName.FontSize = txtName.Text.Length > 8 ? 38 : 44;
    }

    public void moveTitle(bool isRight)
    {
        int step = isRight ? 1 : -1;
        // Read before setPosition changes m_Pos. A hidden plate starts two columns out on the side
        // it enters from: moving right it goes from -2 to -1, while the plate at 1 goes to 2 and
        // becomes hidden.
        int from = IsHidden ? -2 * step : Column;
        setPosition((from + step) switch
        {
            0 => gachaTitlePosition.center,
            1 => gachaTitlePosition.right,
            -1 => gachaTitlePosition.left,
            _ => gachaTitlePosition.hide,
        });
        // A slide still under way is dropped and X is put on its exact column, so quick moves do
        // not add up to a drift.
        this.StopTweens();
        (X, Active) = (from * POSX, true);
        this.MoveXTo((from + step) * POSX, TITLEMOVE_TIME).Eased(Ease.OutQuad);
    }

    /// <summary>At the sides part of the plate is off the screen, so the name draws in to what can be seen.</summary>
    void setPosition(gachaTitlePosition place)
    {
        m_Pos = place;
        bool isCentre = place == gachaTitlePosition.center;
        (ribbon.Active, imgBack.Active) = (isCentre, !isCentre);
        txtName.Color = isCentre ? Palette.GoldLight : Palette.TextDim;
        txtName.Sized(isCentre ? 400 : 354, 64).Scaled(isCentre ? 1 : 0.74f).At(Column * -27, isCentre ? 6 : 0);
    }
}

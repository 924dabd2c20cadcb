/*
 * Offers two ways to remove the seed chosen in the forge: a move to the item box or a plain
 * discard. Each button refuses a favourite, asks for confirmation, and then calls back into
 * itemworldRoot, which removes the seed and redraws. The drag window behind is disabled when this
 * one opens, and Close enables it again.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The two ways to take a seed out of the box unforged: into the item box, twice a day, or into nothing.</summary>
public sealed class itemworld_seedMenu(itemworldRoot forge, dragMenuWindow objDragWindow) : Behaviour
{
    readonly Label txtItemboxAto = Ui.Text("", TextStyles.Body, 700, 50).Colored(Palette.GoldLight);
    ModalWindow objWindow = null!;
    Button btnItembox = null!;
    Button btnDiscard = null!;
    Node objDiscard_root = null!;
    /// <summary>
    /// Kept from one opening to the next: startWindow copies it to the button and does not clear
    /// it, so a permit holds until the toggle is turned off.
    /// </summary>
    bool DiscardParmit;

    /// <summary>
    /// DoItembox_callback raises the daily count. After one move this is 2 - 1 = 1, and at 0 the
    /// button is disabled.
    /// </summary>
    static int MovesLeft => getItemboxMaxNum() - saveData.singleton.Daily.getSeed_gotoItembox_num();

    /// <summary>
    /// With no seed chosen the left side is null, which differs from none, so this is true and both
    /// actions are refused.
    /// </summary>
    bool IsFavorite => forge.ChosenSeed?.newFavorite != EFAVORITE_TYPE.none;

    public static int getItemboxMaxNum() => 2;

    public void startWindow()
    {
        txtItemboxAto.Text = MovesLeft > 0 ? $"（本日あと {MovesLeft} 回）" : "（本日は終了しました）";
        btnItembox.Interactable = MovesLeft > 0;
        btnDiscard.Interactable = DiscardParmit;
        // A missing seed gives null, and null == false is false, so the discard part is hidden for
        // that case as well as for a named seed. The frame then shrinks from 860 to 540.
        objDiscard_root.Active = forge.ChosenSeed?.isNamedChara() == false;
        objWindow.Frame.Height = objDiscard_root.Active ? 860 : 540;
        objDragWindow.setEnable(false);
        objWindow.Open();
    }

    protected override Node Build() => objWindow = new ModalWindow("器の整理", (880, 860), hideWindow).Showing(
        new Node().Anchored(0.5f, 1).Holding(
            btnItembox = Ui.Button("btnItembox", "アイテムＢＯＸに戻す", ButtonStyle.Second, onItemboxBtn_click)
                .Sized(660, 124).WithIcon("inventory").At(0, -170),
            txtItemboxAto.At(0, -274),
            Ui.Text("器のスキルは引き継がれません。", TextStyles.Note).At(0, -328),
            objDiscard_root = new Node().At(0, -390).Holding(
                Ui.Rule(740),
                Ui.Toggle("btnDiscardPermit", "廃棄を許可する", 380, onDiscard_parmitBtn_click).At(0, -76),
                btnDiscard = Ui.Button("btnDiscardSeed", "器を無に戻す", ButtonStyle.Main, onDiscardBtn_click)
                    .Sized(660, 112).WithIcon("trash").At(0, -190),
                Ui.Text("廃棄しても何も手に入りません。", TextStyles.Note).At(0, -280))),
        Ui.BackButton(hideWindow, "btnClose").Anchored(0.5f, 0).At(0, 96));

    void hideWindow()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        Close();
    }

    void onItemboxBtn_click()
    {
        if (IsFavorite)
            Prompts.Refuse("お気に入りを\nアイテムＢＯＸに戻せません！");
        else
            Prompts.Ask("アイテムＢＯＸに戻しますか？", onItemboxBtn_callback);
    }

    void onItemboxBtn_callback()
    {
        forge.DoItembox_callback();
        Close();
    }

    void onDiscard_parmitBtn_click(bool isOn)
    {
        btnDiscard.Interactable = DiscardParmit = isOn;
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void onDiscardBtn_click()
    {
        if (IsFavorite)
            Prompts.Refuse("お気に入りを\n廃棄できません！");
        else
            Prompts.Ask("この器を無に戻しますか？", onDiscardBtn_callback);
    }

    void onDiscardBtn_callback()
    {
        forge.SoulDiscard_callback();
        Close();
    }

    /// <summary>
    /// Cancelling and both callbacks end here. Closing objWindow directly would leave the drag
    /// window disabled.
    /// </summary>
    void Close()
    {
        objDragWindow.setEnable(true);
        objWindow.Close();
    }
}

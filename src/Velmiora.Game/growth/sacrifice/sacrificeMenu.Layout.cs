/*
 * Fills the window's footer with the reincarnation controls and redraws them to match the player's
 * allowances and stock. Build creates the nodes that startMenu and ShowWaysToPay use, so it has to
 * run first. ShowWaysToPay then runs at each opening for a reincarnation and after each press of
 * the fixed toggle, writing the same suffix on the free and the paid button.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

public sealed partial class sacrificeMenu
{
    readonly Image imgAD = Ui.Icon("ad", 76).Named("imgAD").At(-146, 0);
    Node objYesNo_reincarnation = null!;
    pressBtnUI objReincarnation_btn = null!;
    itemBallownUI objReincarnationCake_btn = null!;
    Toggle objFIXReincarnation_window = null!;
    Label explanation = null!;

    protected override Node Build()
    {
        Footer.Add(objYesNo_reincarnation = new Node
        {
            (explanation = Ui.Text("従魔を器に戻して灯核し直せます。", TextStyles.Small, 500, 50).Left().At(-410, 334)),
            (objFIXReincarnation_window = Ui.Toggle("btnFixed", "スキルを固定して転生", 500, onFIX_ReincanationBtn_click).At(-166, 336)),
            (objReincarnation_btn = new pressBtnUI("btnFree", "", ButtonStyle.Main, doReincarnation)
                .Sized(410, 136).Holding(imgAD).At(-214, 218)),
            (objReincarnationCake_btn = new itemBallownUI("btnPaid", "", ButtonStyle.Quiet, doReincarnation_cake)
                .Sized(410, 136).At(214, 218)),
            Ui.Button("btnReincarnationNo", "やめる", ButtonStyle.Quiet, endMenu).Sized(280, 96).At(0, 84),
        });
        return base.Build();
    }

    void ShowWaysToPay()
    {
        // The toggle and the explanation share one place in the footer, so exactly one of them is
        // visible.
        objFIXReincarnation_window.Active = Reincarnation.IsFixedUnlocked;
        objFIXReincarnation_window.IsOn = m_isReincanation_FIX;
        explanation.Active = !Reincarnation.IsFixedUnlocked;
        string suffix = m_isReincanation_FIX ? "<br><color=#ffff00>固定転生</color>" : "<br><color=#ffff00>転生</color>";
        ShowFreeWay(suffix);
        ShowPaidWay(suffix);
    }

    /// <summary>
    /// Picks one of three offers: free, by ad, or finished for today. isFreeReincarnation() is true
    /// once the free ones are used up, hence the negation; with one used, the caption offers 3 - 1
    /// = 2.
    /// </summary>
    void ShowFreeWay(string suffix)
    {
        bool isFree = !Save.Daily.isFreeReincarnation();
        bool isByAd = !isFree && !Save.Daily.isADReincarnation();
        var caption = objReincarnation_btn.Caption;
        string offer = isFree ? $"１日{Reincarnation.FreePerDay - Save.Daily.getFreeReincarnation()}回無料{suffix}"
            : isByAd ? $"<color=#0088ff>広告視聴</color>で{suffix}"
            : "本日の無料転生<br>終了";
        caption.Text = Palette.OnDark(offer);
        // The ad icon stands at the button's left, so the caption shrinks and moves 36 to the
        // right to clear it.
        caption.Font(isByAd ? 32 : 36).X = isByAd ? 36 : 0;
        imgAD.Active = isByAd;
        objReincarnation_btn.setEnable(isFree || isByAd);
    }

    void ShowPaidWay(string suffix)
    {
        // Asks the same Price that a press asks, so the caption follows the charge: a cake if
        // held, else stones.
        var (item, count) = Reincarnation.Price(m_charaSave);
        string price = item switch
        {
            InventoryType.elementCake => "精霊ケーキ",
            InventoryType.reincarnation => "転生ケーキ",
            _ => $"魔法石{count}",
        };
        objReincarnationCake_btn.setText(Palette.OnDark($"<color=#0088ff>{price}</color>で{suffix}"));
        objReincarnationCake_btn.setItemType(item, count);
        objReincarnationCake_btn.setBallown_show(item != InventoryType.magicstone);

        // Left usable when stones are short, so that a press can say so.
        objReincarnationCake_btn.Button.Font(38).Interactable = true;
    }
}

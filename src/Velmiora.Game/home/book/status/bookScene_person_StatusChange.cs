/*
 * Lets the player reroll a character's stat bonuses and lock the high ones against it. startWindow
 * takes the NamedGrowth that the other methods work on, so it has to come before any click.
 * Rerolling, locking and unlocking change that object, and initStatusDisp then writes the stat
 * rows and the button's shade again. The soul count goes its own way: Update polls it. The owner
 * shows and hides the window, and learns of the close button through onClose.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The reroll window: souls deal a character's bonuses anew, and magic stones keep the high ones out of the deal.</summary>
sealed class bookScene_person_StatusChange(Action onClose) : Behaviour
{
    const float UnlockedShade = 0.3f;

    /// <summary>
    /// The order sets each icon's stat index, which is also the index into txtParam and imgParamKey
    /// and the number passed to chara.
    /// </summary>
    static readonly string[] StatIcons = ["hp", "atk", "def", "dex", "speed"];

    readonly charaGrpPrefab imgChara = new(1.25f);
    readonly Label[] txtParam = [.. StatIcons.Select(_ => Ui.Text("", TextStyles.Caption, 260))];
    readonly Image[] imgParamKey = [.. StatIcons.Select(_ => Ui.Icon("lock", 68))];
    readonly Label txtSoulNum = Ui.Text("", TextStyles.Caption, 220);
    readonly Node objBtn_black = Ui.Panel(Frames.Shade, 620, 136);
    NamedGrowth chara = null!;
    Node frame = null!;
    Toggle objIsChack = null!;
    /// <summary>
    /// Starts at -1 so that a count of zero still differs from it and gets written at the first
    /// Update.
    /// </summary>
    int shownSouls = -1;

    /// <summary>Whether to ask before a high bonus is lost.</summary>
    bool m_isCheck = true;

    public void startWindow(NamedGrowth growth)
    {
        // Must precede initStatusDisp, which reads names, bonuses and locks from it.
        chara = growth;
        imgChara.setGrp(chara.Row.Grp);
        initStatusDisp();
        // The setting lives in this object, so a player who switched the question off finds it off
        // at the next opening.
        initCheckWindow();
        frame.PopOpen(bookScene_root.WINDOW_ANIMTIME);
    }

    protected override Node Build() => new()
    {
        Ui.Backdrop(),
        (frame = Ui.Panel(Frames.Window, 980, 1180).Holding(
            Ui.Header("ボーナス振りなおし", 700).At(0, 582),
            Ui.CloseButton(onClose, "btnRerollClose").At(450, 580),
            BookLook.Alcove(360, 470).Showing(imgChara.At(0, -180)).At(-262, 255),
            Ui.Panel(Frames.Pill, 360, 80).At(-262, -46).Holding(
                Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.soul), 72).At(-132, 0), txtSoulNum.Right().At(150, 0)),
            Ui.Column(118, [.. StatIcons.Select(StatRow)]).At(192, 436),
            Ui.Text($"{NamedGrowth.HighBonus}以上のボーナスは、魔法石で３つまでロックできます", TextStyles.Note with { Size = 32 }, 880).At(0, -160),
            (objIsChack = Ui.Toggle("chkAskFirst", "高いボーナスがあるときは確認する", 720, onCheckBtn_click)).At(0, -275),
            Ui.Button("btnReroll", $"ソウル{NamedGrowth.STATUSCHANGE_COST}で振りなおす", ButtonStyle.Main, onStatusChangeBtn_click)
                .Sized(620, 136).WithIcon("retry").Holding(objBtn_black).At(0, -450))),
    };

    protected override void Update()
    {
        // The number is the one the inventory display shows, and the label is rewritten only when
        // it changes.
        int souls = InventoryUI.singleton.getDispSoulNum();
        if (souls != shownSouls)
            txtSoulNum.Text = $"{shownSouls = souls:N0}";
    }

    static void Play(SE_TYPE sound) => SoundRoot.singleton.PlaySE(sound);

    /// <summary>
    /// Select passes each icon's position as stat, which ties the row's text, lock picture and
    /// click to the same bonus.
    /// </summary>
    Image StatRow(string icon, int stat) => Ui.Panel(Frames.Plate, 500, 108).Holding(
        Ui.Icon(icon, 64).At(-196, 0),
        txtParam[stat].Left().At(-146, 0),
        new Button($"btnLock{stat}", BookLook.Card, () => onStatusKeyBtn_click(stat)).Sized(96, 86).At(186, 0).Holding(imgParamKey[stat]));

    void initStatusDisp()
    {
        // StatCount must not exceed the five entries of StatIcons, or the label and lock arrays
        // would be overrun.
        for (int stat = 0; stat < NamedGrowth.StatCount; stat++)
        {
            int bonus = chara.Bonus(stat);
            // A bonus that has reached HighBonus is coloured, which is the same limit that
            // onStatusKeyBtn_click_on asks for before a lock.
            txtParam[stat].Text = chara.getStatusName(stat)
                + (bonus >= NamedGrowth.HighBonus ? $" <color=#00ffff>＋{bonus}</color>" : $" ＋{bonus}");
            imgParamKey[stat].Color = Color.Gray(chara.IsLocked(stat) ? 1 : UnlockedShade);
        }

        // The shade only darkens the button. A press still arrives and is answered with the error
        // sound.
        objBtn_black.Active = !chara.CanReroll;
    }

    void initCheckWindow() => objIsChack.IsOn = m_isCheck;

    void onCheckBtn_click(bool isOn)
    {
        m_isCheck = isOn;
        initCheckWindow();
        Play(SE_TYPE.Tab);
    }

    void onStatusChangeBtn_click()
    {
        // checkStatusChange gives the index of a stat to warn about, or -1 for none. An answer of
        // 0 or more is caught as stat and named in the question, if asking is switched on;
        // otherwise the reroll goes ahead at once.
        if (!chara.CanReroll)
            Play(SE_TYPE.Error);
        else if (m_isCheck && chara.checkStatusChange() is >= 0 and var stat)
            YesNoMenu.singleton.startMenu("", $"<b>{chara.getStatusName(stat)}<B>のボーナスが高いですが<N>本当に振りなおしますか？", StatusChange_DoProc);
        else
            StatusChange_DoProc();
    }

    void StatusChange_DoProc()
    {
        // The reroll has to come first, since both the rows and the choice of sound below read the
        // new bonuses.
        chara.Reroll();
        initStatusDisp();
        imgChara.flash_ret(0.1f);
        // Asked about the new bonuses this time: -1 gets the plain sound, and a stat worth warning
        // about gets the other.
        Play(chara.checkStatusChange() == -1 ? SE_TYPE.MiniBtn_OK : SE_TYPE.OK);
    }

    void onStatusKeyBtn_click(int stat)
    {
        if (chara.IsLocked(stat))
            onStatusKeyBtn_click_off(stat);
        else
            onStatusKeyBtn_click_on(stat);
    }

    void onStatusKeyBtn_click_off(int stat) => Prompts.Ask(
        $"<b>{chara.getStatusName(stat)}<B>のロックを解除しますか？<N><N>（魔法石は返ってきません）", () => StatusKey_off_callback(stat), SE_TYPE.Tab);

    void onStatusKeyBtn_click_on(int stat)
    {
        // Refused in this order: first a bonus below HighBonus, then a null LockPrice, which means
        // no further lock is for sale. Otherwise price holds the cost that is asked for.
        if (chara.Bonus(stat) < NamedGrowth.HighBonus)
            Prompts.Refuse("ボーナスが<r>20<R>以上でないと<N>ロックできません。");
        else if (chara.LockPrice is not int price)
            Prompts.Refuse("ロックは３つまでしかできません。");
        else
        {
            string question = $"魔法石{price}を使い、<N><b>{chara.getStatusName(stat)}<B>をロックしますか？";
            YesNoMenu.singleton.startMenu_cost("", question, InventoryType.magicstone, price, () => StatusKey_on_callback(stat));
            Play(SE_TYPE.Tab);
        }
    }

    void StatusKey_on_callback(int stat)
    {
        // TryLock can still fail after the player agreed, so its result picks the sound, and the
        // rows are redrawn either way.
        Play(chara.TryLock(stat) ? SE_TYPE.OK : SE_TYPE.Error);
        initStatusDisp();
    }

    void StatusKey_off_callback(int stat)
    {
        // No stones are handed back here, as the question before it warned.
        chara.Unlock(stat);
        initStatusDisp();
        Play(SE_TYPE.OK);
    }
}

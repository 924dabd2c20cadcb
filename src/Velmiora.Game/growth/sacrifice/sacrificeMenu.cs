/*
 * Runs the window in which a monster is sacrificed or reincarnated. startMenu fixes the kind for
 * this opening; a press on a way to pay passes MayReincarnate, stores the charge in payment and
 * calls doSacrifice. Nothing is charged until CarryOut, which runs payment and then hands the
 * fixed choice to the caller's callback. An ad's reward comes back through a flag that Update
 * picks up on a later frame.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Game.Growth;

public delegate void SACRIFICEMENU_REINCARNATION_CALLBACK(bool _isFix);

/// <summary>The character menu's window for sacrificing a monster or reincarnating it. A reincarnation is paid for here.</summary>
public sealed partial class sacrificeMenu : PartingWindow
{
    SACRIFICEMENU_SACRIFICE_CALLBACK? m_MenuEnd_callback;
    SACRIFICEMENU_REINCARNATION_CALLBACK? m_Reincarnation_callback;
    SACRIFICEMENU_TYPE m_MenuType;
    bool m_isReincanation_FIX;
    /// <summary>
    /// Set when an ad's reward arrives for the current opening; Update clears it and goes on with
    /// the reincarnation.
    /// </summary>
    bool m_isADCallback;

    /// <summary>Counts the openings, so that an ad's late reward is never spent on another monster.</summary>
    int opening;

    /// <summary>Run in the frame that the monster becomes a seed, so that quitting while the window folds costs nothing.</summary>
    Action? payment;

    public enum SACRIFICEMENU_TYPE { sacrifice, reincarnation }

    protected override bool MindsAwakening => true;

    static saveData Save => saveData.singleton;

    public void setCallback_MenuEnd(SACRIFICEMENU_SACRIFICE_CALLBACK _callback) => m_MenuEnd_callback = _callback;

    public void setCallback_Reincanation(SACRIFICEMENU_REINCARNATION_CALLBACK _callback) => m_Reincarnation_callback = _callback;

    public void startMenu(ESAVECHR_INDEX _charaIndex, SACRIFICEMENU_TYPE _type)
    {
        var chara = Save.CharaSave.getData(_charaIndex);
        (m_MenuType, m_isADCallback) = (_type, false);
        // Makes an earlier ad request stale: one asked for at opening 4 no longer matches once
        // this is 5.
        opening++;
        objYesNo_reincarnation.Active = _type == SACRIFICEMENU_TYPE.reincarnation;
        if (_type == SACRIFICEMENU_TYPE.sacrifice)
        {
            OpenSacrifice(chara);
            return;
        }
        // The saved option counts only once the feature is unlocked; before that the window starts
        // unfixed whatever the setting holds.
        m_isReincanation_FIX = Reincarnation.IsFixedUnlocked && Save.Setting.isFIX_Reincarnation();
        Open(chara, "転生", SacrificeGains.OfReincarnation(chara));
        // Reads m_charaSave and m_isReincanation_FIX, so it comes after both belong to this
        // monster.
        ShowWaysToPay();
    }

    protected override void Update()
    {
        base.Update();
        if (!m_isADCallback)
            return;
        // Cleared before the call, so one reward leads to one attempt even if that attempt is
        // refused.
        m_isADCallback = false;
        doReincarnation_callback();
    }

    protected override void CarryOut()
    {
        tutoManager.singleton.cutinTutorial(ETUTO_CUTIN_TYPE.SACRIFICED);
        // A sacrifice must leave before payment is reached, since the field keeps the charge of an
        // earlier reincarnation.
        if (m_MenuType == SACRIFICEMENU_TYPE.sacrifice)
        {
            base.CarryOut();
            return;
        }
        payment?.Invoke();
        m_Reincarnation_callback?.Invoke(m_isReincanation_FIX);
    }

    protected override void hideMenu()
    {
        m_MenuEnd_callback?.Invoke();
        base.hideMenu();
    }

    void onFIX_ReincanationBtn_click(bool isOn)
    {
        if (TakesInput)
        {
            Save.Setting.setFIX_Reincarnation(m_isReincanation_FIX = isOn);
            SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        }
        // Runs even when the press was ignored, which sets the toggle back to the choice still in
        // force.
        ShowWaysToPay();
    }

    /// <summary>Tells the player why not, when the answer is no.</summary>
    bool MayReincarnate()
    {
        if (!TakesInput)
            return false;
        string? refusal = Reincarnation.Refusal(m_charaSave, m_isReincanation_FIX);
        if (refusal != null)
            Prompts.Refuse(refusal);
        return refusal == null;
    }

    void doReincarnation()
    {
        if (!MayReincarnate())
            return;
        // Copied to a local because the lambda would otherwise read the field when the reward
        // arrives, and the two would match at any opening.
        int asking = opening;
        // Shows an ad only when the free ones are used up and today's ad one is not. With both
        // used, the callback below gives the refusal.
        if (Save.Daily.isFreeReincarnation() && !Save.Daily.isADReincarnation())
            AdvertiseRoot.singleton.ShowRewordAd(() => doReincarnation_ADcallback(asking), AD_REWARD_TYPE.reincarnation);
        else
            doReincarnation_callback();
    }

    void doReincarnation_ADcallback(int asking) => m_isADCallback = asking == opening;

    /// <summary>Checks once more, since the fixed option may have been changed while an ad's reward was on its way.</summary>
    void doReincarnation_callback()
    {
        if (!MayReincarnate())
            return;
        if (Save.Daily.isFreeReincarnation() && Save.Daily.isADReincarnation())
        {
            Prompts.Refuse("本日の無料転生は<br>終了しています。");
            return;
        }
        // Only picks which allowance to use; it is marked as used when CarryOut invokes it.
        payment = Save.Daily.isFreeReincarnation() ? Save.Daily.useADReincarnation : Save.Daily.useFreeReincarnation;
        doSacrifice();
    }

    void doReincarnation_cake()
    {
        if (!MayReincarnate())
            return;
        var (item, count) = Reincarnation.Price(m_charaSave);
        var purse = Save.Inventory;
        // Asks first only when paid stones would have to be used. With a price of 150, 200 stones
        // in all and 100 of them free, it asks; with 120 in all it skips the question and the next
        // step refuses.
        if (item == InventoryType.magicstone && purse.getMagicStone_total() >= count && purse.getMagicStone_noMoney() < count)
            YesNoMenu.singleton.startMenu("", "<r>魔法石（有償）を消費します。<R><N>よろしいですか？", doReincarnation_cake_proc);
        else
            doReincarnation_cake_proc();
    }

    void doReincarnation_cake_proc()
    {
        // Tested again because the player may have answered a question in between.
        if (!TakesInput)
            return;
        var (item, count) = Reincarnation.Price(m_charaSave);
        // Only stones can fall short here, as Price names a cake only when at least one is held.
        if (Save.Inventory.getResource(item) < count)
        {
            Prompts.Refuse("魔法石が足りません");
            return;
        }
        // Captures the item and count just checked, so a later change in what Price would answer
        // does not alter the charge.
        payment = () => Save.Inventory.addResource(item, -count);
        doSacrifice();
    }
}

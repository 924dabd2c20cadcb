/*
 * Runs the parting window as a small state machine. Open fills the window and enters start, the
 * one state that accepts an answer. Fold then plays the closing and records the answer as
 * sacrifice or end, and Update waits for the fold, calls CarryOut if the sacrifice was confirmed,
 * and hides the window. Derived windows open it through Open or OpenSacrifice and may override
 * CarryOut, hideMenu and MindsAwakening.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

public delegate void SACRIFICEMENU_SACRIFICE_CALLBACK();

/// <summary>
/// Shows what giving up a monster brings, and asks. It takes one answer an opening: what was confirmed is carried out
/// once the window has folded, and no click in between can repeat it or take it back.
/// </summary>
public abstract partial class PartingWindow : Behaviour
{
    const float SACRIFICEMENU_STARTTIME = 0.2f;
    /// <summary>
    /// Drives both the fold and the wait in Update, so the window has finished folding when the
    /// answer is carried out.
    /// </summary>
    const float SACRIFICEMENU_ENDTIME = 0.15f;

    /// <summary>
    /// Starts at none explicitly; the enum's default is start, which would make a window that was
    /// never opened count as open.
    /// </summary>
    readonly SeqData<SACRIFICEMENU_SEQ> m_Seq = new() { seq = SACRIFICEMENU_SEQ.none };

    enum SACRIFICEMENU_SEQ { start, main, sacrifice, end, none }

    /// <summary>
    /// Stays true during the fold, so the result screen refuses its exits until the answer has been
    /// carried out.
    /// </summary>
    public bool IsOpen => m_Seq.seq != SACRIFICEMENU_SEQ.none;

    protected bool TakesInput => m_Seq.seq == SACRIFICEMENU_SEQ.start;

    /// <summary>
    /// Null until the first Open, so Species must not be read before then.
    /// </summary>
    protected CharaParam_save m_charaSave { get; private set; } = null!;

    protected SACRIFICEMENU_SACRIFICE_CALLBACK? m_Sacrifice_callback { get; private set; }

    protected CharaBaseParamData Species => CharaBaseParam_excel.singleton.getData(m_charaSave.charaType);

    /// <summary>Whether an awakening alone is reason to warn and to ask twice.</summary>
    protected virtual bool MindsAwakening => false;

    public void setCallback_Sacrifice(SACRIFICEMENU_SACRIFICE_CALLBACK _callback) => m_Sacrifice_callback = _callback;

    protected void OpenSacrifice(CharaParam_save chara)
    {
        Open(chara, "生贄", SacrificeGains.OfSacrifice(chara));
        // Open hides these buttons for windows that bring their own, so they are switched on only
        // after it.
        objYesNo_sacrifice.Active = true;
        // Awakening outranks rarity. The empty last case clears a warning left by an earlier
        // opening.
        txtStar3Alert.Text = MindsAwakening && chara.Awake > 0 ? "覚醒しています！"
            : Species.Rare > Chara_Rare.star2 ? "☆☆☆モンスターです！"
            : "";
    }

    /// <summary>Opens with no buttons but those of the derived window.</summary>
    protected void Open(CharaParam_save chara, string title, SacrificeGains gains)
    {
        m_charaSave = chara;
        objYesNo_sacrifice.Active = false;
        objMenuWindow.Title.Text = title;
        ShowGains(gains);
        objMenuWindow.Active = true;
        objMenuWindow.Frame.PopOpen(SACRIFICEMENU_STARTTIME);
        m_Seq.setSeq(SACRIFICEMENU_SEQ.start);
    }

    protected void doSacrifice() => Fold(SACRIFICEMENU_SEQ.sacrifice, SE_TYPE.Sacrifice);

    protected void endMenu() => Fold(SACRIFICEMENU_SEQ.end, SE_TYPE.Cancel);

    protected virtual void CarryOut() => m_Sacrifice_callback?.Invoke();

    protected virtual void hideMenu()
    {
        objMenuWindow.Close();
        m_Seq.setSeq(SACRIFICEMENU_SEQ.none);
    }

    protected override void Update()
    {
        if (m_Seq.seq is not (SACRIFICEMENU_SEQ.sacrifice or SACRIFICEMENU_SEQ.end))
            return;
        if (m_Seq.wait_addSeq2(SACRIFICEMENU_ENDTIME) == SEQWAIT_RESULT.WAITING)
            return;
        // CarryOut runs before hideMenu, so the callback is called while IsOpen is still true.
        if (m_Seq.seq == SACRIFICEMENU_SEQ.sacrifice)
            CarryOut();
        hideMenu();
    }

    void Fold(SACRIFICEMENU_SEQ step, SE_TYPE sound)
    {
        // The first answer moves the state out of start, so later clicks end here, as does a
        // prompt confirmed after the window was cancelled.
        if (!TakesInput)
            return;
        objMenuWindow.Frame.FoldShut(SACRIFICEMENU_ENDTIME);
        m_Seq.setSeq(step);
        SoundRoot.singleton.PlaySE(sound);
    }

    void onSacrificeYesBtn_click()
    {
        if (!TakesInput)
            return;
        // The arms are tried in order, so an awakened three-star monster is announced as awakened
        // when MindsAwakening is set. Rarities not listed give null and are sacrificed without a
        // prompt.
        string? precious = Species.Rare switch
        {
            _ when MindsAwakening && m_charaSave.Awake > 0 => "覚醒しているモンスター",
            Chara_Rare.star3 => "☆☆☆モンスター",
            Chara_Rare.star4 or Chara_Rare.spirit => "☆☆☆☆モンスター",
            _ => null,
        };
        if (precious == null)
            doSacrifice();
        else
            Prompts.Ask($"<b>{precious}<B>を<N>生贄に捧げて良いですか？", SacrificeYes_checkagain);
    }

    /// <summary>
    /// The second question. The window stays in start during both prompts, since only doSacrifice,
    /// through Fold, moves it on.
    /// </summary>
    void SacrificeYes_checkagain() => Prompts.Ask("本当に生贄に捧げますね？", doSacrifice);
}

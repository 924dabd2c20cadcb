/*
 * Runs the dialog through its states in m_Seq: none at rest, main while it takes input, yes or no
 * while it folds shut. startMenu creates the upgrade, fills the view and enters main; the level
 * buttons change the choice and redraw. A purchase or a cancel leaves main through Fold, and
 * Update closes the window after the animation.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The dialog in which the player chooses how many levels to add to an artifact, and pays for them.</summary>
public sealed partial class artifactLVUPMenu(artifactsceneRoot objArtifactRoot) : Behaviour
{
    const float OpenSeconds = 0.25f;
    const float MENU_ENDTIME = 0.15f;
    const string Highlight = "#00ffff";

    readonly SeqData<artifactLV_SEQ> m_Seq = new() { seq = artifactLV_SEQ.none };
    /// <summary>
    /// Null until startMenu, which replaces it, so each opening begins again at one level.
    /// </summary>
    ArtifactUpgrade upgrade = null!;

    enum artifactLV_SEQ { main, yes, no, none }

    /// <summary>
    /// Turns taps away during the fold, so a second tap on "yes" cannot buy again.
    /// </summary>
    bool TakesInput => m_Seq.seq == artifactLV_SEQ.main;

    /// <summary>True from the opening until the closing has finished.</summary>
    public bool isEnable() => objCanvas.Active;

    public void startMenu(artifactType _type)
    {
        upgrade = new ArtifactUpgrade(_type);
        ShowArtifact();
        initArtifactInfo();
        objCanvas.Active = true;
        objCanvas.Frame.PopOpen(OpenSeconds);
        m_Seq.setSeq(artifactLV_SEQ.main);
    }

    protected override void Update()
    {
        if (m_Seq.seq is artifactLV_SEQ.main or artifactLV_SEQ.none)
            return;
        if (m_Seq.seq2 == 0)
        {
            m_Seq.wait_addSeq2(MENU_ENDTIME);
            return;
        }
        // The root's effect is held back until the dialog has folded, and a cancel skips it.
        if (m_Seq.seq == artifactLV_SEQ.yes)
            objArtifactRoot.artifactLVUP_effect();
        objCanvas.Close();
        m_Seq.setSeq(artifactLV_SEQ.none);
    }

    void onLVADDBtn_click(int _add) => ChangeChoice(() => upgrade.Change(_add));

    void onLVMaxBtn_click() => ChangeChoice(upgrade.ChooseMost);

    void ChangeChoice(Action change)
    {
        if (!TakesInput)
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        change();
        initArtifactInfo();
    }

    void onYesButton_click()
    {
        if (!TakesInput || !upgrade.m_COST_DATA.isLVUP_able)
            return;
        const string Question = "<b>メタモルストーン<B>を使用します。<N>よろしいですか？";
        // Needing 10 of an ordinary material with 7 held puts 3 here, and the player is asked
        // before those are used. It is 0 when none is due.
        int universal = upgrade.m_COST_DATA.AmountOf(InventoryType.material_all);
        if (universal > 0)
            YesNoMenu.singleton.startMenu_cost("", Question, InventoryType.material_all, universal, onYesButton_click_proc);
        else
            onYesButton_click_proc();
    }

    void onYesButton_click_proc()
    {
        // Both are tested again because the question may be answered later; Buy works the cost out
        // afresh and takes nothing if it cannot be paid.
        if (!TakesInput || !upgrade.Buy())
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        undermenuRoot.singleton.setArtifact_CheckMark();
        tutoManager.singleton.cutinTutorial(ETUTO_CUTIN_TYPE.ARTIFACT_MAKE);
        Fold(artifactLV_SEQ.yes);
    }

    void onNoButton_click()
    {
        if (!TakesInput)
            return;
        Fold(artifactLV_SEQ.no);
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    /// <summary>
    /// Leaves main before the animation starts. Update waits the same MENU_ENDTIME, so the two
    /// durations must stay equal.
    /// </summary>
    void Fold(artifactLV_SEQ step)
    {
        m_Seq.setSeq(step);
        objCanvas.Frame.FoldShut(MENU_ENDTIME);
    }

    void onInfoBtn_click()
    {
        YesNoMenu.singleton.startMenu_OK($"<color={Highlight}>{upgrade.Row.name}</color>", Explanations[upgrade.m_selectedArtifactType]);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }
}

/*
 * Holds the state of the result screen and answers the player's choices. Start reads the run into
 * `result` and fills the widgets, after which the steps play up to end_wait, where input is
 * accepted. Each exit goes through Leave, which commits the result, notes the next scene and
 * starts the end step. A sacrifice by hand goes through objSacrificeMenu and its callback instead,
 * and leaves the screen open for an exit.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Game.Growth;

/// <summary>The end of a forging run, shown over the battle: the seed becomes a monster, grows, and is kept or sacrificed.</summary>
[Scene(ESubSceneType.itemWorldEndScene)]
public sealed partial class itemworldEndRoot : Behaviour
{
    /// <summary>
    /// Equals the 0.2 s wait in Update_platechange, so the flash is at its brightest when the
    /// plates swap. Change the two together.
    /// </summary>
    const float PLATEANIM_TIME = 0.2f;
    const float LEVELUP_TIME = 0.15f;
    const float CHARAIN_TIME = 0.15f;

    readonly SeqData<itemworldEnd_SEQ> m_Seq = new();
    readonly CharaParam m_CharaParam = new();
    ForgingResult result = null!;
    ESceneType m_EndSceneType;

    /// <summary>
    /// Declared in playing order, because addSeq moves on to the following step; a new step belongs
    /// where it should play.
    /// </summary>
    enum itemworldEnd_SEQ { init, title_anim, platechange, LVUP, charain, reward, end_wait, end }

    static saveData Save => saveData.singleton;

    CharaParam_save Monster => result.m_CharaParamSave;

    /// <summary>
    /// Leave moves the sequence out of end_wait, so this turns false after the first accepted exit
    /// and a second click cannot commit again.
    /// </summary>
    bool TakesInput => m_Seq.seq == itemworldEnd_SEQ.end_wait && !objSacrificeMenu.IsOpen && gameRoot.singleton.isBtnClickable();

    protected override void Start()
    {
        SceneChanger.singleton.showUDMenu(false);
        result = new ForgingResult();
        objSacrificeMenu.setCallback_Sacrifice(doSacrificrBtn_callback);
        PrepareSpeaker();
        ShowSeed();
        // Goes before ShowName, which takes the name from the m_CharaParam loaded here.
        ShowMonster(Monster);
        ShowName();
        ShowOutcome();
        tutoManager.singleton.manageSceneBtn();
    }

    protected override bool OnBack()
    {
        // The home button's own flag stays on after leaving, even though its parent is hidden; the
        // check in Leave is what stops a repeat.
        if (gameRoot.singleton.isActive_SubScene() && objBtnEnd.Active)
            onBackButton_click();
        return true;
    }

    void onBackButton_click() => Leave(ESceneType.MainScene);

    void onPowerupButton_click() => Leave(ESceneType.CharaMenuScene);

    void onItemworldButton_click()
    {
        // The quest is reset only when the exit was accepted, so an ignored click leaves it as it
        // was.
        if (Leave(ESceneType.ItemWorldScene))
            Save.Quest.resetQuest_itemworld();
    }

    bool Leave(ESceneType scene)
    {
        if (!TakesInput)
            return false;
        itemworldEnd_EndProc();
        m_EndSceneType = scene;
        m_Seq.setSeq(itemworldEnd_SEQ.end);
        return true;
    }

    void itemworldEnd_EndProc()
    {
        gameData.singleton.charaMenu_selected = result.Commit();
        // Read after Commit, so that the flag reflects the committed result.
        if (result.m_isAutoSacrifice)
            ShowSacrifice();
        controls.Active = objAutoSacrificeBallown.Active = false;
        SoundRoot.singleton.PlaySE(SE_TYPE.Scene_OK);
    }

    void initSacrificeBtn()
    {
        objBtnSacrifice.Active = m_CharaParam.isSacrificeAble();
        objAutoSacrificeWindow.Active = result.m_isAutoSacrificeAble;
        // The layout's caption names one star, so only two-star monsters need another.
        if (result.Rarity == Chara_Rare.star2)
            objAutoSacrificeCheck.Get<Label>("text").Text = "<color=#ff22ff>星２</color>はオート生贄";
        ShowAutoSacrifice();
    }

    void ShowAutoSacrifice()
    {
        objAutoSacrificeCheck.IsOn = Save.Setting.getAutoSacrifice(result.Rarity);
        // The balloon warns only when the setting is on, the run allows an automatic sacrifice and
        // the monster has not been sacrificed by hand.
        objAutoSacrificeBallown.Active = objAutoSacrificeCheck.IsOn && result is { m_isAutoSacrificeAble: true, m_isSacrifice: false };
    }

    void onAutoSacrificeBtn_click()
    {
        // Changes the saved setting for this rarity first; the toggle and balloon are then read
        // back from it, so they cannot drift apart.
        Save.Setting.changeAutoSacrifice(result.Rarity);
        ShowAutoSacrifice();
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void onSacrificrBtn_click()
    {
        if (!TakesInput)
            return;
        // Any favourite mark blocks the sacrifice before the menu opens.
        if (Monster.newFavorite != EFAVORITE_TYPE.none)
        {
            Prompts.Refuse(Refusals.FavoriteIsSpared);
            return;
        }
        objSacrificeMenu.startMenu(Monster);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    /// <summary>
    /// Called by the menu once it has folded. The sequence stays in end_wait, so the exits work
    /// again as soon as the menu has closed.
    /// </summary>
    void doSacrificrBtn_callback()
    {
        result.Sacrifice();
        ShowSacrifice();
    }

    /// <summary>Shows the levels that the commit will give the skills of a monster with the strongest mark.</summary>
    void doAutoSkillMax_effect()
    {
        if (!result.LevelsItsSkills)
            return;
        var preview = new CharaParam_save();
        preview.Init(Monster);
        foreach (var (slot, gain) in SkillLevelling.Plan(Monster))
        {
            // Gains go onto the preview, while the plan is drawn up from Monster. A gain of 2 for
            // slot 1 adds 2 to preview.DNA[1].value and makes that slot sparkle.
            preview.DNA[slot].value += gain;
            Sparkle(slot);
        }
        ShowMonster(preview);
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
    }
}

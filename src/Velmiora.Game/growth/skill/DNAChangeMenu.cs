/*
 * Lets the player re-roll or delete a skill with a hammer, or swap neighbouring sub-skills for
 * free. m_Seq decides what is allowed: changeMode takes choices and hammers, switchMode shows the
 * swap buttons, and skilldel lasts while a hammer swings. A hammer button checks the selection,
 * the room for returned experience and the stock, then calls Swing, whose end runs doDNAChange or
 * doDNADel. ShowChange afterwards redraws this window and informs the character menu.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>Re-rolls or deletes one of a monster's natural skills with a hammer, and reorders its sub-skills.</summary>
public sealed partial class DNAChangeMenu : Singleton<DNAChangeMenu>
{
    const int MainSkill = 0;
    const int NoSkill = -1;
    const float DNACHANGEMENU_STARTTIME = 0.2f;

    readonly SeqData<DNACHANGEMENU_SEQ> m_Seq = new();
    ESAVECHR_INDEX m_charaIndex;
    int m_skillIndex;
    bool m_goldhummer_confirm;
    DNACHANGE_TYPE m_changeType;

    enum DNACHANGEMENU_SEQ { changeMode, skilldel, switchMode }

    enum DNACHANGE_TYPE { change, del }

    static saveData Save => saveData.singleton;

    /// <summary>
    /// Looked up in the save at each use, so m_charaIndex must be set before anything that reads
    /// Chara, Species or SkillCount.
    /// </summary>
    CharaParam_save Chara => Save.CharaSave.getData(m_charaIndex);

    CharaBaseParamData Species => CharaBaseParam_excel.singleton.getData(Chara.charaType);

    int SkillCount => CharaBaseParam_excel.singleton.getDNANum(Chara.charaType, Chara.Awake);

    bool IsChoosing => m_Seq.seq == DNACHANGEMENU_SEQ.changeMode;

    /// <summary>
    /// Selects sub-skill 1 before initMenu, which corrects the choice if that slot is not offered.
    /// The mode is set before initDNAChangeMode, which draws from it.
    /// </summary>
    public void startMenu(ESAVECHR_INDEX _charaIndex)
    {
        m_charaIndex = _charaIndex;
        m_Seq.setSeq(DNACHANGEMENU_SEQ.changeMode);
        m_goldhummer_confirm = false;
        onSkill_click_proc(1);
        initMenu();
        initMenu_switch();
        initDNAChangeMode();
        objMenuWindow.Open(DNACHANGEMENU_STARTTIME);
    }

    /// <summary>
    /// Index 0 is the main skill, so NoSkill would read the slot before it; callers rule out -1
    /// first.
    /// </summary>
    DNAData SkillAt(int index) => Chara.getDNA(CharaParam_save.MainSkillSlot + index);

    /// <summary>The experience that a swing gives back to the pool, which must have room for it before a hammer is spent.</summary>
    Goods Returned => SkillAt(m_skillIndex) is { type: not DNAType.none, value: > 0 } skill ? Goods.Skill(skill.type, skill.value) : default;

    /// <summary>
    /// The range is tested before SkillAt, so NoSkill simply counts as not offered.
    /// </summary>
    bool IsOffered(int index) => index >= 0 && index < SkillCount && SkillAt(index).type != DNAType.none;

    void initMenu()
    {
        objCharaGrp.setGrp(Species.Grp);
        CountLabel.Fitted(txtHummerNum, "×{0}", Save.Inventory.getResource(InventoryType.skilldel));
        CountLabel.Fitted(txtGoldHummerNum, "×{0}", Save.Inventory.getResource(InventoryType.goldhummer));
        foreach (var (index, chip) in objDNAPlate.Index())
        {
            chip.Active = IsOffered(index);
            if (chip.Active)
                chip.Init(SkillAt(index).type, awake: false);
        }
        // A deletion can empty the selected slot. The choice then falls to the last filled
        // sub-skill: with 1 and 2 filled and 3 just deleted, to 2. The main skill is not chosen
        // this way, even where it may be re-rolled.
        if (!IsOffered(m_skillIndex))
        {
            if (Enumerable.Range(1, objDNAPlate.Length - 1).LastOrDefault(IsOffered, NoSkill) is not NoSkill and var last)
                onSkill_click_proc(last);
            else
                onSkill_click_proc_none();
        }
        objMainDNAPlate_black.Active = !Species.isMultiMainDNA();
        initGoldHummer();
    }

    void initMenu_switch()
    {
        // A swap needs both sub-skill slots: a count of 3 shows only the first button, 4 shows
        // both. It goes by slots, not by filled ones.
        foreach (var (index, button) in objSwitchBtn.Index())
            button.Active = SkillCount > index + 2;
        nothingToSwitch.Active = !objSwitchBtn[0].Active;
    }

    void initDNAChangeMode()
    {
        objSkillChange_root.Active = IsChoosing;
        objSkillSwitch_root.Active = !IsChoosing;
        // The caption names the mode that a press leads to, not the present one.
        objModeChangeBtn.Caption.Text = IsChoosing ? "並び替えへ" : "スキル変更へ";
    }

    void initGoldHummer()
    {
        objGoldhummer_confirm.IsOn = m_goldhummer_confirm;
        objDelBtnSeal.Active = !m_goldhummer_confirm;
    }

    void onSkill_click(int _index)
    {
        if (!IsChoosing)
            return;
        onSkill_click_proc(_index);
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void onSkill_click_proc(int _index)
    {
        // Leaves the former selection in place when the species cannot re-roll its main skill.
        if (_index == MainSkill && !Species.isMultiMainDNA())
            return;
        m_skillIndex = _index;
        objSelectPlate.Active = true;
        objSelectPlate.Y = ChipY(_index);
    }

    void onSkill_click_proc_none()
    {
        m_skillIndex = NoSkill;
        objSelectPlate.Active = false;
    }

    void onChangeBtn_click()
    {
        // The NoSkill test has to come before Returned, which reads the selected slot.
        if (!IsChoosing || m_skillIndex == NoSkill || Prompts.RefuseUnheld(Returned))
            return;
        if (Save.Inventory.getResource(InventoryType.skilldel) <= 0)
            Prompts.Refuse("<b>忘却ハンマー<B>を持っていません。");
        else
            Swing(DNACHANGE_TYPE.change);
    }

    void onGoldHummerConfirmBtn_click(bool isOn)
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        m_goldhummer_confirm = isOn;
        initGoldHummer();
    }

    void onDelBtn_click()
    {
        // Turns away both NoSkill (-1) and the main skill (0): a main skill can at most be
        // re-rolled, never deleted here.
        if (!IsChoosing || m_skillIndex <= MainSkill || !m_goldhummer_confirm || Prompts.RefuseUnheld(Returned))
            return;
        if (Save.Inventory.getResource(InventoryType.goldhummer) <= 0)
            Prompts.Refuse("<b>ゴールデンハンマー<B>を持っていません。");
        else
            YesNoMenu.singleton.startMenu("", "スキルを削除して良いですか？<br><r>貴重なアイテムを消費します<R>", onDelBtn_click_YEScallback);
    }

    void onDelBtn_click_YEScallback() => Swing(DNACHANGE_TYPE.del);

    void onDNAMenuModeChangeBtn_click()
    {
        m_Seq.setSeq(IsChoosing ? DNACHANGEMENU_SEQ.switchMode : DNACHANGEMENU_SEQ.changeMode);
        initDNAChangeMode();
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void onDNASwitchBtn_click(int _index)
    {
        Save.CharaSave.switchDNA(m_charaIndex, _index);
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        ShowChange();
    }

    void onHideBtn_click()
    {
        // Closing waits for the swing to end, since FinishSwing still has to spend the hammer and
        // alter the selected skill.
        if (m_Seq.seq == DNACHANGEMENU_SEQ.skilldel)
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        objMenuWindow.Close();
    }

    void doDNAChange()
    {
        // Must come before changeDNA: Spend reads the old skill's type and experience from the
        // slot that is about to be rewritten.
        Spend(InventoryType.skilldel);
        Save.CharaSave.changeDNA(m_charaIndex, m_skillIndex);
    }

    void doDNADel()
    {
        // Refunds while the slot still holds the skill, as in doDNAChange.
        Spend(InventoryType.goldhummer);
        Save.CharaSave.delDNA(m_charaIndex, m_skillIndex);
    }

    /// <summary>Uses up a hammer, and gives the selected skill's experience back to the pool.</summary>
    void Spend(InventoryType hammer)
    {
        Save.Inventory.addResource(hammer, -1);
        Save.DNA.addDNAExp(SkillAt(m_skillIndex).type, SkillAt(m_skillIndex).value);
    }

    void ShowChange()
    {
        // Redraws the chips and hammer counts and moves the selection if its slot is now empty.
        initMenu();
        charaMenuRoot.singleton.callbackSkillChange();
    }
}

/*
 * Opens the skill windows for the selected monster and raises its skills in one tap. While the
 * skill menu is open the list and the three command buttons are off, and DNAMenuEnd_callback
 * brings them back. Changed skills are shown through charaUpdate_callback, which redraws the
 * plate, the board and the strongest buttons.
 */
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Game.Growth;

public sealed partial class charaMenuRoot
{
    public void callbackSkillChange()
    {
        charaUpdate_callback();
        objDNAMenu.DNAMenu_Refresh();
    }

    void onDNAButton_click()
    {
        if (!gameRoot.singleton.isBtnClickable() || !CanAct)
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        objDNAMenu.startMenu(m_selected_charaIndex);
        objCharaDragMenu.setEnable(false);
        btnDNA.Active = btnSacrifice.Active = btnReincarnation.Active = false;
        Lessons.cutinTutorial(ETUTO_CUTIN_TYPE.DNAMENU);
    }

    void onSkillChangeBtn_click()
    {
        if (!CanAct)
            return;
        DNAChangeMenu.singleton.startMenu(m_selected_charaIndex);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    void updateStrongestBtn()
    {
        btnStrongest.Active = btnStrongest_status.Active = Lessons.isCharaMenu_DNABtn() && !IsMimic;
        btnStrongest.setEnable(SkillLevelling.IsImprovable(Record));
        btnStrongest_status.setEnable(SkillLevelling.IsImprovable(Record, SkillLevelling.StatSlots));
    }

    void onStrongestBtn_click(bool isStatus)
    {
        if (!CanAct)
            return;
        // Maximise returns the skills to mark, and each gets a sparkle at its place on the board.
        foreach (var skill in SkillLevelling.Maximise(Record, isStatus ? SkillLevelling.StatSlots : SkillLevelling.AllSlots))
            EffectSystem.singleton.createEffect(EffectType.kira_m, objDNABoard.getDNA_pos(skill));
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        // Levelling the stat slots keeps the skill menu and redraws it, while levelling all slots
        // closes it.
        if (isStatus)
            objDNAMenu.DNAMenu_Refresh();
        else
            objDNAMenu.endMenu();
        charaUpdate_callback();
    }
}

/*
 * Lets the player pick a team and edit its members and name, drawing what it shows from the party
 * stored in the save. The handlers change Party first and then refresh the labels, so the screen
 * follows the stored team. Start builds a team with default wishes, and autoParty_callback builds
 * one again with the wishes it is given. Both pass on the enemy figures, so setEnemy_Speed_Dex has
 * to run before Start for the first build to see them; until then both are 0.
 */
using System.Globalization;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

/// <summary>The pre-battle screen's panel for choosing a team and its members. The first team builds itself.</summary>
public sealed partial class partyWindow : Behaviour
{
    const int TeamCount = (int)EPARTY_INDEX.max;

    bool m_NameChangeBtn_hide;
    int m_EnemySpeed;
    int m_EnemyDex;

    static saveData.strParty Party => saveData.singleton.Party;

    static bool IsAutoTeam => Party.getSelectedTeam() == EPARTY_INDEX.AUTO;

    static bool HasRoom => Party.getNum(false) < BattleEntry.PartyLimit;

    public void setEnemy_Speed_Dex(int speed, int dex) => (m_EnemySpeed, m_EnemyDex) = (speed, dex);

    /// <summary>The enemy's speed and dexterity, which the automatic team is built to outmatch.</summary>
    public int getEnemy_Speed() => m_EnemySpeed;

    public int getEnemy_Dex() => m_EnemyDex;

    public void NameChangeBtn_hide()
    {
        // The flag is set before the redraw because setPartyName reads it, and it keeps the button
        // hidden in later redraws too.
        m_NameChangeBtn_hide = true;
        setPartyName();
    }

    public void hideAutoCategory_Speed_Dex() => objPartyWindowAuto.hideAutoCategory_Speed_Dex();

    protected override void Start() => autoProc_first();

    void autoProc_first()
    {
        Party.autoParty(new AutoPartySettingData(), auto: true, getEnemy_Speed(), getEnemy_Dex());
        Redraw();
    }

    void autoParty_callback(AutoPartySettingData wishes)
    {
        Party.autoParty(wishes, auto: false, getEnemy_Speed(), getEnemy_Dex());
        Redraw();
    }

    void Redraw()
    {
        objDragMenu.refresh();
        setPartyInfo();
        setPartyName();
    }

    void setPartyInfo()
    {
        // Empty positions are filtered out first, so a character index is only looked up where a
        // member stands.
        int power = Stored.Total(Enumerable.Range(0, Party.getIndexMax())
            .Where(position => Party.isCharaExist(position, false))
            .Select(position => saveData.singleton.CharaData.getData(Party.getCharaIndex(position, false)).getPower()));
        txtPartyMember.Text = $"{Party.getNum(false)}／{BattleEntry.PartyLimit}";
        txtPartyTotalPower.Text = $"総戦闘力{power}";
        objDragMenu.setPlateEnable_noParty(HasRoom);
    }

    void setPartyName()
    {
        string name = Party.getPartyName(Party.getSelectedTeam());
        // The name can be typed by the player, so it is escaped for display, while the size below
        // is measured on the raw name.
        txtPartyName.Text = RichText.Escape(name);
        // Counts text elements, so an emoji made of two chars counts once: 6 elements give size
        // 34, 7 give 32 and 8 give 28.
        txtPartyName.FontSize = new StringInfo(name).LengthInTextElements switch { < 7 => 34, 7 => 32, _ => 28 };
        btnReset.Active = !IsAutoTeam;
        objNameChangeBtn.Active = !IsAutoTeam && !m_NameChangeBtn_hide;
        objNameChangeRoot.Close();
        for (int team = 0; team < TeamCount; team++)
            imgPartyTab[team].Color = team == (int)Party.getSelectedTeam() ? ChosenTab : OtherTab;
    }

    void onPlate_click()
    {
        // The automatic team can't be edited by hand, so a click on a plate does nothing there.
        if (IsAutoTeam)
            return;
        var monster = (ESAVECHR_INDEX)objDragMenu.m_selected_charaIndex;
        // Membership is tested before room, so a member can still be removed from a full team. A
        // newcomer clicked when the team is full is not added.
        if (Party.getPartyIndex(monster, false) >= 0)
            Party.delChara(monster, false);
        else if (HasRoom)
            Party.addChara(monster, false);
        objDragMenu.updateSelectedPlate();
        setPartyInfo();
    }

    void onClick_partyChangeButton(int add)
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        // TeamCount is added before the remainder because C# keeps the sign of a negative number:
        // from team 0, a step of -1 gives TeamCount - 1.
        Party.setSelectedTeam((EPARTY_INDEX)(((int)Party.getSelectedTeam() + add + TeamCount) % TeamCount));
        Redraw();
    }

    void onClick_autoButton()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        objPartyWindowAuto.startWindow();
    }

    void onClick_resetButton()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        YesNoMenu.singleton.startMenu("", "パーティーをリセットして良いですか？", () =>
        {
            // This runs from the menu's callback, so the click itself only asks the question.
            Party.delAllChara(false);
            Redraw();
            SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        });
    }

    void onPartyNameChangeStartBtn_click()
    {
        // The button stays hidden while the name is being typed; setPartyName closes the input and
        // decides again whether to show it.
        objNameChangeBtn.Active = false;
        objNameChangeRoot.Open();
        inputChangePartyName.Text = "";
        txtChangePartyName.Clear();
        inputChangePartyName.Focus();
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    void onPartyNameChangeOKBtn_click()
    {
        // An empty name is ignored and the input stays open.
        if (inputChangePartyName.Text == "")
            return;
        Party.setPartyName(Party.getSelectedTeam(), inputChangePartyName.Text);
        setPartyName();
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
    }
}

/*
 * Draws the header of the battle screen and keeps it in step with the rules object it is given.
 * ShowBattle fills in what holds for the whole fight and ends in ShowLayer, which writes the place
 * and passes on to ShowRemaining for the head counts and the wave. The later two can also be
 * called alone, when only the layer or the counts have changed. Build creates the labels, so it
 * has to come before any of them.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;
using static Velmiora.Game.Battle.battleSceneRoot;

namespace Velmiora.Game.Battle;

/// <summary>The top of the battle screen: both sides' names, health and numbers, and where the fight is.</summary>
sealed class BattleHeader(BattleRules rules) : Behaviour
{
    /// <summary>
    /// Indexed by the wave, counted from zero, so CurrentWave has to stay within 0 to 2.
    /// </summary>
    static readonly string[] WaveNames = ["第１陣", "第２陣", "第３陣"];

    /// <summary>A longer name shrinks only as far as its line needs.</summary>
    const float TeamNameFont = 38;

    readonly CountLabel txtAlliesLeft = new("残り{0}", TextStyles.Caption with { Color = Palette.Soul });
    readonly CountLabel txtEnemiesLeft = new("残り{0}", TextStyles.Caption with { Color = Color.Hex(0xffb3c0) });
    Label txtPlayerTeamName = null!;
    Label txtEnemyTeamName = null!;
    Label txtEnemyOrder = null!;
    Label txtStageNum = null!;
    Node objFieldWindow = null!;
    Label objFieldWindow_text = null!;
    /// <summary>
    /// The wave now on display. It starts at 0, matching the text that Build gives the label, so
    /// the first wave appears without a pulse.
    /// </summary>
    int m_EnemyOrder_disp;

    public void ShowBattle()
    {
        string player = saveData.singleton.Setting.getPlayerName();
        // The name is the player's own text, and escaping keeps any markup in it from being read
        // as formatting.
        txtPlayerTeamName.Text = player == "" ? "ヴェルミオラ軍" : RichText.Escape(player) + "軍";
        txtEnemyTeamName.Text = rules.EnemyTeamName;
        // An artifact-collection battle shows no count of enemies left.
        txtEnemiesLeft.Active = rules.Quest != QuestType.artifactCollection;
        txtEnemyOrder.Active = rules.Waves > 1;
        objFieldWindow_text.Text = FIELDEFFECT_data[(int)rules.m_FieldEffect].name;
        // A field effect without a name has nothing to announce, so its window is hidden.
        objFieldWindow.Active = objFieldWindow_text.Text != "";
        ShowLayer();
    }

    public void ShowLayer()
    {
        // The tower stage is stored from zero, so stage 0 shows as floor 1. The dungeon layer is
        // shown as it stands, and other fights leave the label blank.
        txtStageNum.Text = rules.IsDungeon ? $"第{BattleRules.Layer}層"
            : rules.Quest == QuestType.tower ? $"塔{saveData.singleton.Quest.getTower_NowStage() + 1}階"
            : "";
        ShowRemaining(reservesOnly: false);
    }

    /// <summary>
    /// With reservesOnly the caller has both sides counted by their reserves alone. The wave is
    /// checked on every call, whichever count is asked for.
    /// </summary>
    public void ShowRemaining(bool reservesOnly)
    {
        txtAlliesLeft.Show(rules.CountAlive(EBTL_Team.Ally, reservesOnly));
        txtEnemiesLeft.Show(rules.CountAlive(EBTL_Team.Enemy, reservesOnly));
        Update_RemainNum_orderDisp(rules.CurrentWave());
    }

    void Update_RemainNum_orderDisp(int wave)
    {
        // Called at each recount, so without this test the label would pulse even when the wave
        // had not changed.
        if (wave == m_EnemyOrder_disp)
            return;
        (m_EnemyOrder_disp, txtEnemyOrder.Text) = (wave, WaveNames[wave]);
        // Ends a pulse still under way, so that the new one does not start from a half-grown
        // scale.
        txtEnemyOrder.FinishTweens();
        txtEnemyOrder.ScaleTo(1.75f, 0.2f).Yoyo(2);
    }

    protected override Node Build() => new Node("header")
    {
        Ui.Band(FieldTop, Canvas.ScreenHeight / 2, lineOnTop: false),
        (txtPlayerTeamName = Ui.Text("", TextStyles.Caption, 440, 56).Font(TeamNameFont).Left().At(-510, 920)),
        (txtEnemyTeamName = Ui.Text("", TextStyles.Caption, 440, 56).Font(TeamNameFont).Right().At(510, 920)),
        new battleTeamUI(rules, EBTL_Team.Ally).At(-292, 864),
        new battleTeamUI(rules, EBTL_Team.Enemy).At(292, 864),
        Ui.Icon("battle", 104).At(0, 886),
        txtAlliesLeft.Left().At(-510, 808),
        txtEnemiesLeft.Right().At(510, 808),
        (txtStageNum = Ui.Text("", TextStyles.Heading).At(0, 806)),
        (txtEnemyOrder = Ui.Text(WaveNames[0], TextStyles.Heading).At(200, 808)),
        (objFieldWindow = Ui.Panel(Frames.GoldPlate, 440, 68).At(305, 722).Holding(
            Ui.Icon("warning", 48).At(-180, 0),
            objFieldWindow_text = Ui.Text("", TextStyles.SmallCaption, 350, 56).At(24, 0))),
    };
}

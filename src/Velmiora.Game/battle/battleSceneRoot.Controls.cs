using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

// The speed buttons, and the settings that the battle shows.
partial class battleSceneRoot
{
    const float LeastSpeed = 0.5f;

    /// <summary>From here up the speed changes in halves, below it in quarters.</summary>
    const float BriskSpeed = 2;

    float m_BattleSpeed = 1;

    /// <summary>Numbers and balloons stay half as long.</summary>
    public bool IsBrisk => m_BattleSpeed >= BriskSpeed;

    static float TopSpeed => artifactData.singleton.getBattleSpeed();

    /// <summary>The fastest that the fight can run, which holds for the whole battle.</summary>
    public static float FastestSpeed => Math.Max(TopSpeed, LeastSpeed);

    public void onAutoRetire_ChangeCallback(int per)
    {
        objAutoRetire.Active = Rules.IsDungeon && per > 0;
        txtAutoRetire.Text = objAutoRetire.Active ? $"オート撤退 {per}％以下" : "";
    }

    void battleInit_mode()
    {
        objGolem.Active = false;
        if (Rules.Quest == QuestType.artifactCollection)
            battleInit_mode_artifactCollection();
        onAutoRetire_ChangeCallback(Save.Setting.getItemworld_forceRetire());
    }

    /// <summary>Shows the golem's panel, which counts the damage and the course's points; the header hides the enemies' count.</summary>
    void battleInit_mode_artifactCollection() => objGolem.Active = true;

    /// <summary>A player who has never chosen a speed gets the highest.</summary>
    void initBattleSpeed()
    {
        float stored = Save.Setting.getBattleSpeed(gameRoot.singleton.isCurrentQuest_EventBtl());
        setBattleSpeed(stored > 0 ? Math.Clamp(stored, LeastSpeed, TopSpeed) : TopSpeed);
    }

    /// <summary>The buttons keep the speed in range; a tutorial at the battle's start stands it at 0.</summary>
    void setBattleSpeed(float speed)
    {
        m_BattleSpeed = speed;
        Save.Setting.setBattleSpeed(gameRoot.singleton.isCurrentQuest_EventBtl(), m_BattleSpeed);
        objBtlSpeenBtn_UP.Active = m_BattleSpeed < TopSpeed;
        objBtlSpeenBtn_DOWN.Active = m_BattleSpeed > LeastSpeed;
        txtBattleSpeed.Text = $"×{m_BattleSpeed}";
    }

    void onBattleSpeed_click(int add)
    {
        if (!gameRoot.singleton.isBtnClickable())
            return;
        setBattleSpeed(Math.Clamp(m_BattleSpeed + add * (IsBrisk ? 0.5f : 0.25f), LeastSpeed, TopSpeed));
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }
}

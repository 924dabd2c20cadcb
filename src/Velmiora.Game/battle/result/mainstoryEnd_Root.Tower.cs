/*
 * Chooses the prize for a cleared tower floor and runs the timer that starts the next battle by
 * itself. The prize follows from the floor number alone, except on the top floor in easy mode.
 * Once the result screen waits after a tower win, Update_endwait_tower runs each frame, while the
 * toggle button switches the setting, redraws the window and starts the count afresh.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Game.Battle;

// The tower's floor rewards, and the countdown that climbs on without being asked.
public sealed partial class mainstoryEnd_Root
{
    const float TOWER_AUTOREBTL_TIME = 3;

    static readonly Prize[] towerRewardList_cmn =
    [
        new(gold, 100), new(gold, 100), new(key1, 1), new(evoStone, 10), new(magicstone, 10),
        new(treasureConv, 1), new(normalGacha, 2), new(devilmon1, 1), new(skilldel, 2), new(gold, 100),
    ];

    static readonly Prize[] towerRewardList_5 =
    [
        new(treasureConv, 1), new(key1, 2), new(treasureConv, 1), new(key2, 1), new(treasureConv, 1),
        new(normalGacha, 2), new(treasureConv, 1), new(material_guerrilla, 5), new(treasureConv, 1), new(key2, 1),
    ];

    static readonly Prize[] towerRewardList_9 =
    [
        new(devilmon2, 1), new(material_rare, 2), new(devilmon2, 2), new(reincarnation, 1), new(key2, 2),
        new(material_rare, 2), new(reincarnation, 2), new(devilmon2, 2), new(key3, 2), new(devilmon2, 3),
    ];

    /// <summary>
    /// Read at floor / 10, so floor 10 takes entry 1 and floor 100 takes entry 10, which needs
    /// eleven entries.
    /// </summary>
    static readonly Prize[] towerRewardList_10 =
    [
        new(gold, 100), new(devilmon2, 2), new(magicstone, 300), new(devilmon3, 5), new(evoStone, 500), new(material_speed, 1),
        new(magicstone, 500), new(evoStone, 500), new(devilmon3, 5), new(magicstone, 300), new(slime_heart, 1),
    ];

    static readonly Prize towerRewardList_easy = new(evoStone, 10);

    float m_TowerAutoRebtl_timer;
    int shownCountdown = -1;

    /// <summary>The item for the floor that has just been cleared.</summary>
    public static Prize getTowerReward()
    {
        int floor = Save.Quest.getTower_NowStage() + 1;
        if (floor == TowerSceneRoot.TOWER_MAXLV && Save.Quest.getTower_EasyMode())
            return towerRewardList_easy;
        // Floors ending in 0, 5 or 9 pick by the tens, the others by the last digit: floor 39
        // takes towerRewardList_9[3], floor 37 takes towerRewardList_cmn[7].
        return (floor % 10) switch
        {
            0 => towerRewardList_10[floor / 10],
            9 => towerRewardList_9[floor / 10],
            5 => towerRewardList_5[floor / 10],
            var step => towerRewardList_cmn[step],
        };
    }

    void Init_towerAutobtlWindow()
    {
        objTowerAutoRebtl_Window.Active = true;
        objTowerAutoRebtl_Check.IsOn = txtTowerAutoRebtl_text.Active = Root.isTowerAutoRebtl();
        objTowerAutoRebtl_Check.Y = txtTowerAutoRebtl_text.Active ? 26 : 0;
    }

    void onTowerAutobtl_changebtn_click()
    {
        Root.changeTowerAutoRebtl();
        Init_towerAutobtlWindow();
        m_TowerAutoRebtl_timer = 0;
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void Update_endwait_tower()
    {
        // An open sub window only pauses the timer, which keeps its value.
        if (!Root.isTowerAutoRebtl() || Root.isSubWindow_open())
            return;
        m_TowerAutoRebtl_timer += Time.Delta;
        // The 0.8 shortens the first number and leaves a brief zero: 3 shows for 0.8 seconds, 2
        // and 1 for a second each, and 0 for the last 0.2.
        int countdown = (int)(TOWER_AUTOREBTL_TIME - m_TowerAutoRebtl_timer + 0.8f);
        if (countdown != shownCountdown)
            (shownCountdown, txtTowerAutoRebtl_text.Text) = (countdown, $"連戦まで<color=#00ffff>{countdown}</color>");
        if (m_TowerAutoRebtl_timer >= TOWER_AUTOREBTL_TIME)
            onBackButton_click(Exit.Rebattle);
    }
}

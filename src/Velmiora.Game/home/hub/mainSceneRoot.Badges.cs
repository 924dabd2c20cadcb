/*
 * Switches the badges on the home screen's buttons on and off from what HomeBadges and
 * MissionStanding report. RefreshBadges sets five of them in one go. The treasure and reservation
 * badges depend on the clock, so each has its own timer that spaces out the look into the save,
 * and both go dark while Root has no usable time.
 */
using Velmiora.Engine;

namespace Velmiora.Game.Home;

public sealed partial class mainSceneRoot
{
    const float TreasureCheckSeconds = 3;
    const float ReserveCheckSeconds = 1.5f;

    float m_updateTreasureTimer;
    float m_updateReserveItemworldTimer;

    void RefreshBadges()
    {
        Update_missionCheck();
        Update_infoCheck();
        Update_bookCheck();
        Update_optionCheck();
        Update_ExBattleCheck();
    }

    void Update_infoCheck() => imgInfoCheck.Active = !Save.Tuto.isTutoNow() && (HomeBadges.HasUnreadNews() || HomeBadges.HasPresent());

    void Update_bookCheck() => imgBookCheck.Active = !Save.Tuto.isTutoNow() && HomeBadges.BookCalls();

    /// <summary>
    /// Unlike the news, book and event badges, this one is not held back during the tutorial.
    /// </summary>
    void Update_optionCheck() => imgOptionCheck.Active = HomeBadges.HasNewMagazine();

    void Update_ExBattleCheck() => imgEventBtlBtnCheck.Active = !Save.Tuto.isTutoNow() && HomeBadges.EventsCall();

    void Update_missionCheck() => objMissionBoard.setMissionCheck(MissionStanding.AnyClaimable());

    void Update_treasureCheck()
    {
        if (!Root.isTimeEnable())
        {
            Update_treasureCheck_setOff();
            return;
        }

        // This timer runs down from 3 and starts at 0, so the first call checks at once.
        if (m_updateTreasureTimer > 0)
        {
            m_updateTreasureTimer -= Time.Delta;
            return;
        }

        m_updateTreasureTimer = TreasureCheckSeconds;
        var (calls, wait) = HomeBadges.Treasure();
        // Treasure folds two reasons into one flag, so CanSetTreasure is asked again to tell them
        // apart; if it says no, a box must be ready.
        if (calls && HomeBadges.CanSetTreasure())
            Update_treasureCheck_setAki();
        else if (calls)
            Update_treasureCheck_setOpen();
        else if (wait is { } left)
            Update_treasureCheck_setTime(left);
        else
            Update_treasureCheck_setOff(); // nothing held or unpacking, as once the last box is opened over this screen
    }

    void Update_treasureCheck_setOff() => imgTreasureCheck.Active = objTreasureMess.Active = false;

    /// <summary>A slot is free and a box waits to go in it.</summary>
    void Update_treasureCheck_setAki() => (imgTreasureCheck.Active, objTreasureMess.Active) = (true, false);

    /// <summary>A box is ready to open.</summary>
    void Update_treasureCheck_setOpen() => (imgTreasureCheck.Active, objTreasureMess.Active) = (true, false);

    void Update_treasureCheck_setTime(TimeSpan left)
    {
        (imgTreasureCheck.Active, objTreasureMess.Active) = (false, true);
        // Seconds are not shown, so 45 seconds left reads as 0分.
        txtTreasureMess.Text = HomeBadges.Countdown(left);
    }

    void Update_TreasureCampain() => objTreasureCampain.Active = Root.isTreasurecampaign();

    void Update_ReserveItemworldCheck()
    {
        // Losing the reservation clears the badge at once, without waiting for the timer.
        if (!Root.isTimeEnable() || !HomeBadges.HasReservation())
        {
            imgReserveItemworldCheck.Active = false;
        }
        else if ((m_updateReserveItemworldTimer += Time.Delta) >= ReserveCheckSeconds)
        {
            m_updateReserveItemworldTimer = 0;
            // This timer counts up, so a new reservation is first looked at after 1.5 seconds. The
            // remaining time must be below zero; exactly zero doesn't count yet.
            imgReserveItemworldCheck.Active = Save.CharaSeed.getResrve_restTime() < TimeSpan.Zero;
        }
    }
}

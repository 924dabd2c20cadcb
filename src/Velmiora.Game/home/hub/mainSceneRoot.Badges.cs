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

    void Update_optionCheck() => imgOptionCheck.Active = HomeBadges.HasNewMagazine();

    void Update_ExBattleCheck() => imgEventBtlBtnCheck.Active = !Save.Tuto.isTutoNow() && HomeBadges.EventsCall();

    void Update_missionCheck() => objMissionBoard.setMissionCheck(MissionStanding.AnyClaimable());

    void Update_treasureCheck()
    {
        if (!Root.isTimeEnable())
        {
            imgTreasureCheck.Active = objTreasureMess.Active = false;
            return;
        }

        if (m_updateTreasureTimer > 0)
        {
            m_updateTreasureTimer -= Time.Delta;
            return;
        }

        m_updateTreasureTimer = TreasureCheckSeconds;
        var (calls, wait) = HomeBadges.Treasure();
        imgTreasureCheck.Active = calls;
        objTreasureMess.Active = wait != null;
        if (wait is { } left)
            txtTreasureMess.Text = "あと" + HomeBadges.Countdown(left);
    }

    void Update_TreasureCampain() => objTreasureCampain.Active = Root.isTreasurecampaign();

    void Update_ReserveItemworldCheck()
    {
        if (!Root.isTimeEnable() || !HomeBadges.HasReservation())
        {
            imgReserveItemworldCheck.Active = false;
        }
        else if ((m_updateReserveItemworldTimer += Time.Delta) >= ReserveCheckSeconds)
        {
            m_updateReserveItemworldTimer = 0;
            imgReserveItemworldCheck.Active = Save.CharaSeed.getResrve_restTime() < TimeSpan.Zero;
        }
    }
}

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
        bool pastTutorial = !Save.Tuto.isTutoNow();
        Update_missionCheck();
        imgInfoCheck.Active = pastTutorial && (HomeBadges.HasUnreadNews() || HomeBadges.HasPresent());
        imgBookCheck.Active = pastTutorial && HomeBadges.BookCalls();
        imgOptionCheck.Active = HomeBadges.HasNewMagazine();
        imgEventBtlBtnCheck.Active = pastTutorial && HomeBadges.EventsCall();
    }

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

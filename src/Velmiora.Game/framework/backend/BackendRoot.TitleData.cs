/*
 * Fetches the title data as one task of the backend chain and hands its usable parts to the save.
 * A part that reads as null is passed over, so the save keeps what it had. News and presents also
 * stay in two arrays, from which reloadTitleData can fill the save again without another request.
 */
using Velmiora.Backend;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

partial class BackendRoot
{
    strNewsInfo_Data[] m_infoData = [];
    strPresent_Data[] m_presentData = [];

    /// <summary>Puts the news and presents of the last title data into the save, which passes over those that it has.</summary>
    public void reloadTitleData()
    {
        foreach (var news in m_infoData.Where(news => news.year != 0))
        {
            Save.Info.uploadInfo(news);
            missionRoot.singleton.setChange_forMainScene();
        }
        // An entry with presentID 0 passes the title data's check with its other fields untested,
        // so it must be dropped here.
        foreach (var present in m_presentData.Where(present => present.presentID != 0))
        {
            Save.Present.addPresent(present);
            missionRoot.singleton.setChange_forMainScene();
        }
    }

    /// <summary>The one task whose failure does not hold up the rest.</summary>
    void download_TitleData() => Send(Operations.GetTitleData, Nothing.Value, reply => TitleData_proc(new TitleData(reply.Values)), error =>
    {
        EndChain(error);
        if (!isLoggingIn)
            doBackendTask();
    });

    void TitleData_proc(TitleData data)
    {
        if (data.PickupChara is { } chara)
            Save.Backend.setPickupChara(chara);
        if (data.Pickup is { } pickup)
            Save.Backend.setPickup(pickup);
        if (data.Event is { } run)
            Save.Backend.setCurrentEventQuest(
                run.eventID, run.eventNo, run.year, run.month, run.day, run.start_year, run.start_month, run.start_day);
        // An absent or rejected list becomes empty, so a reload adds nothing from an earlier
        // reply.
        m_infoData = data.News ?? [];
        m_presentData = data.Presents ?? [];
        reloadTitleData();
        if (data.ROMVersion is { } version)
            (m_ROMVersion, m_getROMVersion) = (version, true);
        ContinueChain("タイトルデータ 取得完了");
    }
}

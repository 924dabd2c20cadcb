using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

partial class missionRoot
{
    /// <summary>A level of a daily or normal mission that has just been completed, counted from 0.</summary>
    public readonly record struct MissionClearData(MISSION_category category, int missionIndex, int LV);

    /// <summary>Tells the home screen to work out its badges and its mission board again.</summary>
    public bool m_changeFlag_forMainScene;

    /// <summary>Holds the clear notices back, as during a summon.</summary>
    public bool m_stopFlag;

    /// <summary>The clear notices that have not been shown yet, oldest first.</summary>
    public Queue<MissionClearData> m_MissionClear_list { get; } = [];

    public void setStopFlag(bool isStopped) => m_stopFlag = isStopped;

    public void setChange_forMainScene() => m_changeFlag_forMainScene = true;

    /// <summary>Reads the home screen's refresh flag and clears it.</summary>
    public bool isChange_forMainScene()
    {
        bool isChanged = m_changeFlag_forMainScene;
        m_changeFlag_forMainScene = false;
        return isChanged;
    }

    /// <summary>Counts towards a goal. Nothing counts during the tutorial.</summary>
    public void addProgress(MISSION_COLLECTION_TYPE type, int add) =>
        Report(type, category => Save.Mission.addProgress(category, type, add));

    /// <summary>Raises a goal's counters to a new best.</summary>
    public void setProgress(MISSION_COLLECTION_TYPE type, int num) =>
        Report(type, category => Save.Mission.setProgress(category, type, num));

    void Report(MISSION_COLLECTION_TYPE type, Action<MISSION_category> count)
    {
        if (Save.Tuto.isTutoNow() || !isMission_SaveCollection(type))
            return;
        if (isMission_Daily(type))
            Count(MISSION_category.daily, type, count);
        Count(MISSION_category.normal, type, count);
        setChange_forMainScene();
    }

    /// <summary>Moves one counter and queues a notice for every level that this completes.</summary>
    void Count(MISSION_category category, MISSION_COLLECTION_TYPE type, Action<MISSION_category> count)
    {
        int before = Save.Mission.getProgress(category, type);
        count(category);
        int after = Save.Mission.getProgress(category, type);
        for (int index = 0; index < getMission_NUM(category); index++)
        {
            var row = getData(category, index);
            if (row.collection_type != type)
                continue;
            for (int level = row.LevelAt(before); level < row.LevelAt(after); level++)
                m_MissionClear_list.Enqueue(new MissionClearData(category, index, level));
        }
    }
}

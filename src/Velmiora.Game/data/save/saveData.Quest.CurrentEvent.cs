/*
 * Forwards each call to the QuestData method that takes an event, passing CurrentEvent, so that a
 * caller need not know which event is being played. CurrentEvent asks gameRoot anew at every call
 * and nothing is kept here, so a change of event between two calls sends them to different
 * progress. The choice of slot, the handling of no event and the marking for saving are left to
 * the methods called.
 */
namespace Velmiora.Game.Data;

partial class saveData
{
    // The event operations, for the event whose battle is being prepared or fought.
    partial class QuestData
    {
        public EEVENTQUESTSTAGE_ID getCurrentEventQuest_ClearStage() => getEventQuest_ClearStage(CurrentEvent);

        public void addCurrentEventQuest_ClearStage() => addEventQuest_ClearStage(CurrentEvent);

        public bool isCurrentEventQuest_start() => isEventQuest_start(CurrentEvent);

        public void setCurrentEventQuest_start() => setEventQuest_start(CurrentEvent);

        public int getCurrentEventQuest_soul() => getEventQuest_soul(CurrentEvent);

        public void addCurrentEventQuest_soul(int add) => addEventQuest_soul(CurrentEvent, add);

        public int getCurrentEventQuest_point() => getEventQuest_point(CurrentEvent);

        public int getCurrentEventQuest_totalpoint() => getEventQuest_totalpoint(CurrentEvent);

        /// <summary>
        /// A negative amount spends points: the balance falls, but the total that
        /// isCurrentEventQuest_start reads stays.
        /// </summary>
        public void addCurrentEventQuest_point(int add) => addEventQuest_point(CurrentEvent, add);

        public int getCurrentEventQuest_ArtifactLV(EVENTARTIFACT_SHOPINDEX row) => getEventQuest_ArtifactLV(CurrentEvent, row);

        public void addCurrentEventQuest_ArtifactLV(EVENTARTIFACT_SHOPINDEX row) => addEventQuest_ArtifactLV(CurrentEvent, row);

        public int getCurrentEventQuest_ShopBuyNum(int row) => getEventQuest_ShopBuyNum(CurrentEvent, row);

        public void addCurrentEventQuest_ShopBuyNum(int row) => addEventQuest_ShopBuyNum(CurrentEvent, row);

        public int getCurrentEventQuest_maxDangeonClearLV() => getEventQuest_maxDangeonClearLV(CurrentEvent);

        /// <summary>
        /// A layer below the best one so far does not lower it.
        /// </summary>
        public void setCurrentEventQuest_maxDangeonClearLV(int layer) => setEventQuest_maxDangeonClearLV(CurrentEvent, layer);

        public int getCurrentEventQuest_rewardGetLV() => getEventQuest_rewardGetLV(CurrentEvent);

        public void addCurrentEventQuest_rewardGetLV() => addEventQuest_rewardGetLV(CurrentEvent);
    }
}

using System.Text.Json;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>The quest in progress, the party's state between the layers of a dungeon, and all long-term quest progress.</summary>
    public sealed partial class QuestData() : SaveRecord(savedataType.Quest)
    {
        /// <summary>The quest in progress; none between quests.</summary>
        public QuestType type;
        public itemworldQuestData itemworld = new();
        public itemworldQuest_PlayData itemworld_playdata = new();
        public mainstoryQuestData mainstory = new();

        /// <summary>Gold stolen during the quest in progress.</summary>
        public int bonusGold;

        static EEVENTQUEST_INDEX CurrentEvent => gameRoot.singleton.getEventQuestType();

        public QuestCategoryType getCurrentQuestCategoryType() => gameRoot.getQuestCategoryType(type);

        public void setQuest_mainstory() => Start(QuestType.mainStory);

        public void setQuest_type(QuestType questType)
        {
            itemworld.clearLV = 1;
            Start(questType);
        }

        public void setQuest_Itemworld(ESAVESEED_INDEX seed)
        {
            itemworld.seed_index = seed;
            setQuest_type(QuestType.ItemWorld);
        }

        public void endQuestType() => Set(ref type, QuestType.none);

        /// <summary>The long-term progress alone, which is all that the daily backup keeps of this record.</summary>
        public string getQuestJson() => JsonSerializer.Serialize(mainstory, SaveJson.Shape(typeof(mainstoryQuestData)));

        internal override SaveRecord ParseBackup(string json)
        {
            var copy = (QuestData)MemberwiseClone();
            copy.mainstory = (mainstoryQuestData)SaveJson.Parse(json, typeof(mainstoryQuestData));
            copy.mainstory.Repair();
            return copy;
        }

        protected override void SetDefaults()
        {
            mainstory = new mainstoryQuestData();
            mainstory.Repair();
            itemworld_playdata.init();
            itemworld.seed_index = ESAVESEED_INDEX.none;
            itemworld.clearLV = 1;
            type = QuestType.none;
            bonusGold = 0;
        }

        protected override void Repair()
        {
            itemworld ??= new();
            (itemworld_playdata ??= new()).Repair();
            (mainstory ??= new()).Repair();
            // A restart resumes the quest in progress by these, so they must name a quest, a seed and a monster there are.
            Stored.RequireIn(type, QuestType.none, QuestType.max - 1, "the quest in progress");
            Stored.RequireIn(itemworld.seed_index, ESAVESEED_INDEX.none, ESAVESEED_INDEX.max - 1, "the dungeon's seed");
            Stored.RequireIn(itemworld.endType, itemworldEndType.goal, itemworldEndType.none, "how the last dungeon ended");
            Stored.RequireIn(itemworld_playdata.MamuruChara, ESAVECHR_INDEX.none, ESAVECHR_INDEX.max - 1, "マァムル's form");
            int[] layers = [itemworld.clearLV, itemworld.event_beforeclearLV, itemworld.event2_beforeclearLV, itemworld.eventAwake_beforeclearLV];
            Stored.RequireCounts([.. layers, bonusGold], "a dungeon's layer or the gold stolen");
        }

        protected override void Resume() => itemworld_playdata.Resume();

        void Start(QuestType questType)
        {
            type = questType;
            bonusGold = 0;
            initItemworldPlayData_Status();
        }
    }
}

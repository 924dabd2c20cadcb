using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    // Long-term progress: the main story, the challenges and the monthly tower.
    partial class QuestData
    {
        const int ChallengeCount = 14;
        const int FirstHardChallenge = 5;
        const int TowerLevelsPerSeason = 10;
        const int TowerFloors = 100;

        public sealed class mainstoryQuestData
        {
            /// <summary>The number of stages cleared, which is also the next one to play.</summary>
            public ESTAGE_ID clearStage;

            /// <summary>How the last single battle of any kind ended.</summary>
            public bool isWin;

            /// <summary>The normal challenges cleared; from five on, the hard challenge chosen.</summary>
            public ECHALLENGESTAGE_ID challengeStage;
            public int[] challenge_clearLV = [];
            public EventQuestData[] eventData = [];
            public int towerStage;
            public int towerClearNum;
            public int towerVersion;
            public int towerInYear;
            public int towerInMonth;
            public int towerClearMAXLV;
            public int towerGetRewardNum;
            public bool towerEasyMode;

            internal void Repair()
            {
                if (Stored.IsMissing(challenge_clearLV))
                    challenge_clearLV = Stored.Filled(ChallengeCount, stage => stage < (int)challengeStage ? 1 : 0);
                Stored.Fit(ref challenge_clearLV, ChallengeCount);
                Stored.Fit(ref eventData, (int)eventDataListIndex.max, _ => new EventQuestData());
                foreach (var slot in eventData)
                    slot.Repair();
                // Each counts the stages or floors cleared, and so picks the next one to play.
                Stored.RequireIn(clearStage, ESTAGE_ID.stg1, ESTAGE_ID.max, "the story stage");
                Stored.RequireIn(challengeStage, ECHALLENGESTAGE_ID.normal1, ECHALLENGESTAGE_ID.max - 1, "the challenge stage");
                Stored.RequireIn(towerStage, 0, TowerFloors, "the tower floor");
                Stored.RequireCounts(challenge_clearLV, "a hard challenge's clears");
                Stored.RequireCounts([towerClearNum, towerClearMAXLV, towerGetRewardNum], "the tower's seasons, levels or rewards");
            }
        }

        public ESTAGE_ID getClearStage_mainstory() => mainstory.clearStage;

        public void addClearStage_mainstory() => Set(ref mainstory.clearStage, mainstory.clearStage + 1);

        public bool isWin_mainstory() => mainstory.isWin;

        public void setWin_mainstory(bool isWin) => Set(ref mainstory.isWin, isWin);

        public ECHALLENGESTAGE_ID getClearStage_challenge() => mainstory.challengeStage;

        public void addClearStage_challenge() => changeClearStage_challenge(1);

        public void changeClearStage_challenge(int add) => Set(ref mainstory.challengeStage, mainstory.challengeStage + add);

        /// <summary>How often a hard challenge has been cleared; 0 for the normal ones.</summary>
        public int getChallengeStage_LV(ECHALLENGESTAGE_ID stage) =>
            (int)stage is >= FirstHardChallenge and < ChallengeCount ? mainstory.challenge_clearLV[(int)stage] : 0;

        public void addChallengeStage_LV(ECHALLENGESTAGE_ID stage) => Add(ref mainstory.challenge_clearLV[(int)stage]);

        public int getChallengeStage_CurrentLV() => getChallengeStage_LV(mainstory.challengeStage);

        public void addChallengeStage_CurrentLV() => addChallengeStage_LV(mainstory.challengeStage);

        /// <summary>The stage to play next in the kind of quest that is being prepared.</summary>
        public int getClearStage_currentMode() => gameRoot.singleton.getBattlestart_QuestType() switch
        {
            QuestType.Challenge => (int)mainstory.challengeStage,
            QuestType.mainStory => (int)mainstory.clearStage,
            _ => (int)getCurrentEventQuest_ClearStage(),
        };

        public int getTower_NowStage() => mainstory.towerStage;

        /// <summary>The level of the floor to play. Every completed season adds ten; easy mode takes one season off.</summary>
        public int getTower_NowStageLV() => (int)Math.Min(
            ((long)mainstory.towerClearNum - (mainstory.towerEasyMode ? 1 : 0)) * TowerLevelsPerSeason + mainstory.towerStage + 1, int.MaxValue);

        public void setTower_addStage()
        {
            mainstory.towerClearMAXLV = Math.Max(mainstory.towerClearMAXLV, getTower_NowStageLV());
            Add(ref mainstory.towerStage);
        }

        public void resetTower_ClearStage()
        {
            mainstory.towerEasyMode = false;
            Set(ref mainstory.towerStage, 0);
        }

        public int getTower_ClearNum() => mainstory.towerClearNum;

        public void addTower_ClearNum() => Add(ref mainstory.towerClearNum);

        public int getTower_ClearMaxLV() => mainstory.towerClearMAXLV;

        public bool getTower_EasyMode() => mainstory.towerEasyMode;

        public void setTower_EasyMode() => Set(ref mainstory.towerEasyMode, true);

        public bool isTower_firstPlay() => checkTower_YearMonth(0, 0);

        public bool checkTower_YearMonth(int year, int month) => mainstory.towerInYear == year && mainstory.towerInMonth == month;

        public void setTower_YearMonth(int year, int month)
        {
            mainstory.towerInYear = year;
            Set(ref mainstory.towerInMonth, month);
        }

        public int getTower_GetRewardNum() => mainstory.towerGetRewardNum;

        public void addTower_GetRewardNum() => Add(ref mainstory.towerGetRewardNum);
    }
}

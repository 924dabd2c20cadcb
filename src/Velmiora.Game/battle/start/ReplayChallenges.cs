using Velmiora.Game.Data;

namespace Velmiora.Game.Battle;

/// <summary>The challenges after the first five, which grow a level with every clear.</summary>
public static class ReplayChallenges
{
    public const int First = 5;
    public const int Last = 13;

    const int CappedStage = 9;
    const int CappedClears = 5;

    static saveData.QuestData Quest => saveData.singleton.Quest;

    /// <summary>The chosen challenge has no harder level left, and can only be tried.</summary>
    public static bool IsMastered =>
        (int)Quest.getClearStage_challenge() == CappedStage && Quest.getChallengeStage_CurrentLV() >= CappedClears;

    public static int Score =>
        Stored.Total(Enumerable.Range(First, Last - First + 1).Select(stage => Quest.getChallengeStage_LV((ECHALLENGESTAGE_ID)stage)));

    public static bool Includes(ECHALLENGESTAGE_ID stage) => (int)stage >= First;
}

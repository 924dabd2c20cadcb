using static Velmiora.Game.Data.artifactType;

namespace Velmiora.Game.Data;

// How far each artifact may be raised.
partial class artifactData
{
    /// <summary>No artifact's cap lies higher: those without one stop here, and the others' cost tables end sooner.</summary>
    public const int HighestArtifactLV = NoCap;

    const int NoCap = 999;
    const int LastStageWithPartyCap = 68;

    /// <summary>What an artifact's level cap depends on.</summary>
    public enum artifactLVMax_type
    {
        none,
        limitbreak,
        LVmax,
        partyNum,
        material_UP,
        mineSkip,
    }

    static bool IsPartyCapped => (int)saveData.singleton.Quest.getClearStage_mainstory() <= LastStageWithPartyCap;

    public artifactLVMax_type getArtifact_LvMaxType(artifactType _type) => _type switch
    {
        partyNum => artifactLVMax_type.partyNum,
        itemworldSkip => artifactLVMax_type.LVmax,
        material_UP => artifactLVMax_type.material_UP,
        mine_skip => artifactLVMax_type.mineSkip,
        (>= animalHP and <= spiritATK) or (>= paramHP and <= paramDEX) => artifactLVMax_type.limitbreak,
        _ => NamedArtifacts.Contains(_type) ? artifactLVMax_type.limitbreak : artifactLVMax_type.none,
    };

    public int getArtifact_MaxLV(artifactType _type) => getArtifact_LvMaxType(_type) switch
    {
        // A count of limit breaks near the top of an int lifts the cap to the top, never round below zero.
        artifactLVMax_type.limitbreak => Stored.Sum(19, Saved.m_LimitLV),
        artifactLVMax_type.LVmax => Saved.getArtifactLV(LVMax) - 7,
        artifactLVMax_type.partyNum => IsPartyCapped ? 13 : NoCap,
        artifactLVMax_type.material_UP => Saved.m_LimitLV <= 30 ? 20 : 21 + (Saved.m_LimitLV - 30) / 5,
        artifactLVMax_type.mineSkip => saveData.singleton.minegameData.stageNum / 500,
        _ => NoCap,
    };

    /// <summary>Tells the player how to lift the cap.</summary>
    public string getArtifact_LVCapText(artifactType _type) => getArtifact_LvMaxType(_type) switch
    {
        artifactLVMax_type.limitbreak => "古代兵器撃退戦で限界突破してください",
        artifactLVMax_type.LVmax => "フロイトの宝剣のＬＶを上げてください<br>（フロイトの宝剣のＬＶ－７まで）",
        artifactLVMax_type.partyNum when IsPartyCapped => "メインストーリー24-3を<br>クリアしてください",
        artifactLVMax_type.material_UP => "真限界突破を5回するたびに、<br>上限ＬＶが上がります。",
        artifactLVMax_type.mineSkip => "精霊の谷を500層進むたびに、<br>上限ＬＶが上がります。（最大5）",
        _ => "",
    };

    /// <summary>How many artifacts have reached level 35.</summary>
    public int getAdditionalLimitBreak() => Enumerable.Range(0, (int)MAX).Count(type => Saved.getArtifactLV((artifactType)type) >= 35);
}

using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

/// <summary>What it takes to set out, and what setting out writes into the save.</summary>
public static class BattleEntry
{
    public const int CollectionSkipTickets = 5;

    const int ARTIFACTCOLLECTION_MAGICSTONE_PER = 30;
    const int LeastCostInStones = 1000;

    /// <summary>How many monsters the coming quest lets in.</summary>
    public static int PartyLimit =>
        Root.getCurrentQuestPartyType() == EPARTY_TYPE.mini ? saveData.MiniParty_CharaNum : artifactData.singleton.getPartyMaxNum();

    /// <summary>No one more could be taken along.</summary>
    public static bool IsPartyFull => Save.Party.getNum(false) >= Math.Min(PartyLimit, Save.CharaSave.getHaveNum());

    public static bool MayPayInStones => Root.getArtifactCollection_cost() >= LeastCostInStones;

    /// <summary>The price of the next collection battle, in the currency that the player has chosen.</summary>
    public static Prize CollectionFee => Root.isArtifactCollection_useMagicstone()
        ? new(InventoryType.magicstone, Root.getArtifactCollection_cost() / ARTIFACTCOLLECTION_MAGICSTONE_PER)
        : new(InventoryType.soul, Root.getArtifactCollection_cost());

    /// <summary>Tickets repeat the last result on this course, so there has to be one.</summary>
    public static bool MaySkipCollection =>
        Root.getArtifactCollection_point() > 0 && Save.Inventory.getResource(InventoryType.skip_ticket) >= CollectionSkipTickets;

    static saveData Save => saveData.singleton;

    static gameRoot Root => gameRoot.singleton;

    public static void Record(bool isTicket)
    {
        Root.delBattle_RetireFlag();
        if (Root.m_QuestType == QuestType.mainStory)
            Save.Quest.setQuest_mainstory();
        else if (Root.m_QuestType == QuestType.ItemWorld)
            Save.Quest.setQuest_Itemworld(Root.getBattlestart_SeedIndex());
        else
            Save.Quest.setQuest_type(Root.m_QuestType);
        if (Root.m_QuestType == QuestType.artifactCollection)
            PayForCollection(isTicket);
    }

    static void PayForCollection(bool isTicket)
    {
        var fee = CollectionFee;
        Save.Inventory.addResource(fee.Item, -fee.Count);
        Save.Daily.addArtifactCollection_num();
        if (isTicket)
        {
            Save.Inventory.addResource(InventoryType.skip_ticket, -CollectionSkipTickets);
            Save.Quest.setWin_mainstory(true);
        }
        missionRoot.singleton.addProgress(MISSION_COLLECTION_TYPE.artifactcollection, 1);
    }
}

using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Battle.battleSceneRoot;

namespace Velmiora.Game.Battle;

// How a party wears out, and what it carries from layer to layer.
partial class BattleRules
{
    /// <summary>The battle seconds over which the drain's pace is taken.</summary>
    const float STAMINA_INTERVAL = 1;

    /// <summary>How fast stamina drains outside a dungeon; 0 on most fields.</summary>
    float m_StaminaDelPer;

    /// <summary>The artifact that keeps the shallow layers free of stamina reaches this one.</summary>
    public bool IsFlowerAtWork =>
        IsDungeon && Save.Artifact.isExist(artifactType.itemworldStamina) && Layer <= Artifacts.getItemworldStamina();

    /// <summary>Whether the run is written on reaching this layer, as the player has chosen.</summary>
    public static bool isSaveQuest(int layer) =>
        Save.Setting.getItemWorld_saveLight() switch { 1 => layer % 5 == 0, 2 => true, _ => false };

    public bool isStaminaDelStage() => IsDungeon || m_StaminaDelPer > 0;

    public void Update_Stamina(float addTime)
    {
        float pace = StaminaPace();
        if (pace == 0 || !(isSkipNow() || HasEnemyArrived()))
            return;
        float drain = addTime / SUPER_GAMEBALANCE_stamina * pace / STAMINA_INTERVAL / 100 / BuffFactor(EBTL_Team.Ally, battle_allbuff.STAMINA_SAVE);
        foreach (var ally in OnField(EBTL_Team.Ally))
        {
            bool isHardy = ally.getCharaParam().isNamedChara()
                && NamedCharaParam.isNamedChara_RankBonus(ally.charaType, NamedChara_RankBonus.Itemworld_stamina);
            float rearSaving = ally.isNearAttack() ? 1 : BuffFactor(EBTL_Team.Ally, battle_allbuff.STAMINA_SAVE_BACK);
            ally.delStamina(drain * (isHardy ? 0.95f : 1) / rearSaving);
        }
    }

    /// <summary>Withdraws one member who is as tired as the player allows, if a reserve is left to take its place.</summary>
    public void Update_Stamina_Retire()
    {
        int percent = Save.Setting.getItemworld_forceRetire();
        if (!IsDungeon || percent == 0)
            return;
        int spare = CountAlive(EBTL_Team.Ally, reservesOnly: true);
        strBattleCharaParam? tired = null;
        foreach (var ally in Slots(EBTL_Team.Ally))
        {
            if (ally is { IsAlive: false })
                spare--;
            else if (ally?.stamina < (percent + 1) / 100f)
                tired ??= ally;
        }
        if (spare >= 1 && tired != null)
            do_selfDeath(tired);
    }

    /// <summary>Between layers the party shakes off its statuses and a maid tends the others. Returns the maid, if there is one.</summary>
    public strBattleCharaParam? Update_nextBattle_maid()
    {
        strBattleCharaParam? maid = null;
        foreach (var ally in OnField(EBTL_Team.Ally))
        {
            ally.DebufAllclear();
            if (ally.isDNA_Enable(DNAType.MAID))
                maid = ally;
        }
        foreach (var ally in OnField(EBTL_Team.Ally))
        {
            if (maid != null && ally != maid)
                Heal(ally, (int)(maid.getDNA_EffectValue_per(DNAEffectType.MAID_HEAL) * ally.MaxHP));
        }
        return maid;
    }

    /// <summary>Keeps the party's state and the time in the quest record, from which a run is resumed.</summary>
    public void Update_nextBattle_savePlaydata()
    {
        bool write = isSaveQuest(Layer);
        if (gameRoot.singleton.isTimeEnable())
            Save.Quest.setItemworldPlayData_Date(gameRoot.singleton.getNowTime(), write);
        else
            Save.Quest.setItemworldPlayData_NoDate();
        foreach (var member in Members(EBTL_Team.Ally))
            Save.Quest.setItemworldPlayData_Param(member.btlchrIndex, member, write);
    }

    float StaminaPace()
    {
        if (!IsDungeon)
            return m_StaminaDelPer;
        if (IsFlowerAtWork || (Quest != QuestType.ItemWorld && Layer <= Artifacts.getItemworldStamina()))
            return 0;
        return Layer switch { >= 70 => 0.94f, >= 60 => 0.95f, >= 50 => 0.96f, >= 20 => 0.98f, _ => 1 };
    }

    bool HasEnemyArrived()
    {
        foreach (var enemy in OnField(EBTL_Team.Enemy))
        {
            if (view.HasArrived(enemy))
                return true;
        }
        return false;
    }
}

using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Story;

namespace Velmiora.Dev.Playthrough;

/// <summary>The monster list: rare monsters who lag are reborn, the spare are sacrificed, and the party gets their skills.</summary>
sealed class Training(Player player)
{
    /// <summary>A rare monster is forged anew when it has fallen below this share of the best level.</summary>
    const float LaggingShare = 0.8f;

    public void TendCorps()
    {
        foreach (var slot in Corps.Ranked.Where(slot => IsLagging(Corps.Stats(slot)) && MayReincarnate))
            Act(slot, "btnReincarnation", HasFreeReincarnation ? "btnFree" : "btnPaid");
        foreach (var slot in Corps.Ranked.Skip(Corps.PartySize + 1).Where(slot => Corps.Stats(slot).isSacrificeAble()))
            Act(slot, "btnSacrifice", "btnSacrificeYes");
        foreach (var slot in Corps.Ranked.Take(Corps.PartySize))
        {
            if (IsWorthRank(slot))
            {
                Act(slot, "btnRankup", "btnRankupDo");
                player.Game.Back();
            }
            if (TutorialSchedule.SkillsUnlocked && SkillLevelling.IsImprovable(player.Save.CharaSave.getData(slot)))
                Act(slot, "btnStrongest");
        }
    }

    bool HasFreeReincarnation => !(player.Save.Daily.isFreeReincarnation() && player.Save.Daily.isADReincarnation());

    /// <summary>One is reborn at a time, so that the party stays strong enough to forge it.</summary>
    bool MayReincarnate => TutorialSchedule.ReincarnationUnlocked
        && Corps.Ranked.Count > Corps.PartySize
        && Corps.Seeds.All(seed => player.Save.CharaSeed.getData(seed).getRare_pure() < Chara_Rare.star3)
        && player.Save.CharaSeed.isEmptySpace()
        && (HasFreeReincarnation || player.Holds(InventoryType.reincarnation) > 0);

    static bool IsLagging(CharaParam monster) =>
        monster.getRare_pure() >= Chara_Rare.star3 && monster.charaType != ECHARATYPE_ID.mamuru && monster.LV < Corps.TopLevel * LaggingShare;

    bool IsWorthRank(ESAVECHR_INDEX slot) => Corps.Stats(slot).getRare_pure() >= Chara_Rare.star3
        && new RankUp(slot) is { IsPossible: true } rank
        && rank.getRankupCost_soul() * 2 <= player.Holds(InventoryType.soul);

    void Act(ESAVECHR_INDEX slot, params string[] taps)
    {
        player.Go(ESceneType.CharaMenuScene, "btnCharaMenu");
        if (charaMenuRoot.singleton.m_selected_charaIndex != slot)
            player.Pick((int)slot);
        player.Tap(taps);
    }
}

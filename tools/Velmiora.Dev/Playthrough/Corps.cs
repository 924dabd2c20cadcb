using Velmiora.Game.Data;

namespace Velmiora.Dev.Playthrough;

/// <summary>The player's monsters, judged as a player would judge them.</summary>
static class Corps
{
    public static int PartySize => artifactData.singleton.getPartyMaxNum();

    public static int LevelCap => artifactData.singleton.getMaxLV();

    /// <summary>Best first, by what they are without the skill points that could be moved to another.</summary>
    public static List<ESAVECHR_INDEX> Ranked => [.. saveData.singleton.CharaData.FilledSlots().OrderByDescending(slot => Worth(Stats(slot)))];

    public static List<CharaParam> Party => [.. Ranked.Take(PartySize).Select(Stats)];

    public static int Power => Party.Sum(monster => monster.getPower());

    public static int TopLevel => Party.Max(monster => monster.LV);

    /// <summary>Most promising first.</summary>
    public static List<ESAVESEED_INDEX> Seeds =>
    [
        .. Enumerable.Range(0, (int)ESAVESEED_INDEX.max).Select(slot => (ESAVESEED_INDEX)slot)
            .Where(saveData.singleton.CharaSeed.isData_Exist)
            .OrderByDescending(slot => saveData.singleton.CharaSeed.getData(slot).getRare_pure()),
    ];

    public static CharaParam Stats(ESAVECHR_INDEX slot) => saveData.singleton.CharaData.getData(slot);

    static int Worth(CharaParam monster) => monster.MaxHP_pure + monster.Dexterity_pure + monster.Speed_pure
        + 2 * (monster.Attack_pure + monster.MagicAttack_pure + monster.Deffence_pure);
}

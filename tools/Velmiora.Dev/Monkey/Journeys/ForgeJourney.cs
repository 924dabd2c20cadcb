using Velmiora.Dev.Driving;
using Velmiora.Dev.Playthrough;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Monkey.Journeys;

/// <summary>Forging runs, fought or skipped with tickets, left to their end or given up, and left by every exit of the result.</summary>
sealed class ForgeJourney : KillJourney
{
    /// <summary>Long enough for a few layers of a fought run; a skipped one is over by then.</summary>
    const int LongestFight = 40 * Time.StepsPerSecond;

    /// <summary>Home, the monster's menu and the next forging: each commits the run.</summary>
    static readonly string[] Exits = ["btnEnd", "btnPowerUp", "cvs_itemworldEnd/btnItemworld"];

    public override int Moves => 4;

    public override IReadOnlyList<Account> Accounts { get; } =
    [
        Account.Of("seeds", save => save.CharaSeed.getSeedNum() + save.CharaSeed.getNameSeedNum()),
        Account.Of("monsters", save => save.CharaSave.getHaveNum()),
        .. Account.Items(InventoryType.gold, InventoryType.soul, InventoryType.skip_ticket),
        Account.Of("boxes", save => save.Inventory.treasureStockNum.Sum()),
        Account.Of("box table place", save => save.Inventory.getTreasureDrop_index()),
        Account.Of("runs counted", save => save.Mission.getProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.itemWorld)),
        Account.Of("soul experience", save => save.monsterData.monsterSoulData.Sum(soul => soul.SoulExp)),
        Account.Of("skill pool", save => save.DNA.m_DNAExp.Sum()),
    ];

    public override void Play(Player player, Random dice, KillRun run)
    {
        for (int i = 0; i < Moves && Corps.Seeds.Count > 0; i++)
        {
            player.Go(ESceneType.ItemWorldScene, "btnItemworld");
            var seeds = Corps.Seeds;
            var seed = seeds[dice.Next(Math.Min(seeds.Count, 3))];
            player.Pick((int)seed);
            player.Tap("btnBattleStart");
            bool isSkipped = dice.Next(2) == 0 && player.Holds(InventoryType.skip_ticket) > 0;
            Fight(player, isSkipped ? "btnTicket" : "cvs_BattleStart/btnStart", dice.Next(LongestFight));
            run.Done($"the run of {seed}");
            if (dice.Next(4) == 0 && player.Game.CanTap("btnSacrifice"))
            {
                player.Tap("btnSacrifice", "btnSacrificeYes");
                player.Game.Wait(1);
                run.Done($"the sacrifice of what {seed} became");
            }
            string exit = Exits[dice.Next(Exits.Length)];
            player.Tap(exit);
            run.Done($"leaving the result of {seed} by {exit}");
        }
        player.GoHome();
        run.Left("the forge");
    }

    /// <summary>Sets out, and gives up after a while unless the run has ended by then.</summary>
    static void Fight(Player player, string button, int patience)
    {
        var game = player.Game;
        long giveUp = game.Frames + patience;
        player.Tap(button);
        while (!(SceneChanger.singleton.SubScenes.Contains(ESubSceneType.itemWorldEndScene) && game.CanTap("btnEnd")))
        {
            if (game.Frames > giveUp && game.CanTap("btnRetire"))
                player.Tap("btnRetire");
            else if (game.Frames > giveUp + LongestFight * 10)
                throw new DriveException($"The run does not end. On screen:\n{game.Tree()}");
            player.Settle();
        }
    }
}

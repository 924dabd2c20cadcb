using Velmiora.Dev.Driving;
using Velmiora.Dev.Playthrough;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Monkey.Journeys;

/// <summary>
/// Digs in the mine, most of them of open ground, with the stones, the gate, the three tools and now and then a floor
/// cleared for stamina. A find must never be in the file without the dig that found it, nor a dig without its find.
/// </summary>
sealed class DigJourney : KillJourney
{
    /// <summary>Low enough for a clear or two before the refills.</summary>
    const int StartingStamina = 30;

    static readonly MineCell Nowhere = new(-1, -1);

    static readonly (MINEGAME_CHARGETYPE Kind, string Button)[] Refills =
        [(MINEGAME_CHARGETYPE.free, "btnFree"), (MINEGAME_CHARGETYPE.AD, "btnAD"), (MINEGAME_CHARGETYPE.stone, "btnStone")];

    public override int Moves => 60;

    public override IReadOnlyList<Account> Accounts { get; } =
    [
        Account.Of("floor", save => save.minegameData.getStageNum()),
        new("map", save => save.minegameData.loadMapData()),
        .. Enum.GetValues<MINEGAME_ITEM>().Where(tool => tool is >= 0 and < MINEGAME_ITEM.max)
            .Select(tool => Account.Of($"{tool}", save => save.minegameData.getItemNum(tool))),
        Account.Of("steps", save => save.minegameData.getMiniStamina()),
        Account.Of("refills today", save => save.minegameData.healNum.Sum()),
        .. Account.AllItems(),
    ];

    static MineMap Map => MineGameRoot.singleton.Map;

    static int Stamina => saveData.singleton.minegameData.getItemNum(MINEGAME_ITEM.kuwa);

    public override void Prepare(saveData save) => save.minegameData.delStamina(Stamina - StartingStamina);

    public override void Play(Player player, Random dice, KillRun run)
    {
        player.Go(ESceneType.MineGame, "btn_minegame");
        // The first visit opens the hints.
        if (!player.Game.CanTap("btnAutoClear"))
            player.Game.Back();
        run.Done("entering the mine");
        for (int i = 0; i < Moves && Move(player, dice) is { } move; i++)
            run.Done(move);
        player.Tap("btnBack");
        player.GoHome();
        run.Left("the mine");
    }

    /// <returns>What was done, for the report; null when nothing is left to do.</returns>
    static string? Move(Player player, Random dice)
    {
        var game = player.Game;
        var stone = MineMap.Cells.FirstOrDefault(cell => Map.getMapTips(cell) == MINETIPS_TYPE.ITEM && Map.MapTips_isOpen(cell), Nowhere);
        var tools = Enum.GetValues<MINEGAME_ITEM>()
            .Where(tool => tool is > MINEGAME_ITEM.kuwa and < MINEGAME_ITEM.max && saveData.singleton.minegameData.getItemNum(tool) > 0).ToList();
        var frontier = MinePlay.Frontier().ToList();
        var refills = Refills.Where(refill => saveData.singleton.minegameData.getHealRestNum(refill.Kind) > 0).Select(refill => refill.Button).ToList();
        (int Weight, bool Can, Func<string> Make)[] kinds =
        [
            (55, frontier.Count > 0 && Stamina > 0, () => Dig(game, Towards(frontier, dice))),
            (20, stone != Nowhere, () => BreakStone(game, stone)),
            (15, Map.m_getTreasureNum >= MineMap.StonesToOpenGate, () => GoDown(player)),
            (8, tools.Count > 0 && frontier.Count > 0, () => Use(player, tools[dice.Next(tools.Count)], frontier[dice.Next(frontier.Count)])),
            (2, Stamina >= MineLoot.getAutoClearStamina(), () => ClearFloor(player)),
            (30, Stamina < MineLoot.getAutoClearStamina() && refills.Count > 0, () => Refill(player, refills[dice.Next(refills.Count)])),
        ];
        int roll = dice.Next(kinds.Where(kind => kind.Can).Sum(kind => kind.Weight));
        foreach (var (weight, can, make) in kinds.Where(kind => kind.Can))
        {
            if (roll < weight)
                return make();
            roll -= weight;
        }
        return null;
    }

    /// <summary>Mostly the tile nearest a stone still to be broken, so that floors are passed, as players pass them.</summary>
    static MineCell Towards(List<MineCell> frontier, Random dice)
    {
        var stones = MineMap.Cells.Where(cell => Map.getMapTips(cell) == MINETIPS_TYPE.ITEM).ToList();
        if (stones.Count == 0 || dice.Next(3) == 0)
            return frontier[dice.Next(frontier.Count)];
        return frontier.MinBy(cell => stones.Min(stone => Math.Abs(stone.X - cell.X) + Math.Abs(stone.Y - cell.Y)));
    }

    static string Dig(Driver game, MineCell cell)
    {
        game.TapTile(cell);
        return $"digging {TileOf(cell)}";
    }

    static string BreakStone(Driver game, MineCell stone)
    {
        game.TapTile(stone);
        return $"breaking the stone at {TileOf(stone)}";
    }

    /// <summary>Two stones ask first, three only say so; then the bonus of the next floor.</summary>
    static string GoDown(Player player)
    {
        int floor = saveData.singleton.minegameData.getStageNum();
        player.Tap(TileOf(Map.Gate));
        player.Game.Wait(1);
        player.Settle();
        return $"going down from floor {floor + 1}";
    }

    static string Use(Player player, MINEGAME_ITEM tool, MineCell cell)
    {
        player.Tap($"btn_{tool}");
        player.Game.TapTile(cell);
        player.Game.Wait(1);
        return $"a {tool} at {TileOf(cell)}";
    }

    static string ClearFloor(Player player)
    {
        int floor = saveData.singleton.minegameData.getStageNum();
        player.Tap("btnAutoClear");
        player.Game.Wait(1);
        player.Settle();
        return $"clearing floor {floor + 1} for stamina";
    }

    /// <summary>Short of the price of a clear, its button opens the refills instead.</summary>
    static string Refill(Player player, string button)
    {
        player.Tap("btnAutoClear", button);
        player.Game.Wait(1);
        // The free refill closes its window, and the back key would then leave the mine.
        if (player.Game.CanTap(button))
            player.Game.Back();
        return $"a refill by {button}";
    }

    static string TileOf(MineCell cell) => $"tile{cell.X}_{cell.Y}";
}

using Velmiora.Game.Framework;
using static Velmiora.Game.Data.saveData;

namespace Velmiora.Game.Data;

/// <summary>
/// The changes that may wait in memory rather than go to the file with the frame that made them. None waits longer than
/// the screen it was made on: the store writes them all when the player leaves the screen, when the game goes to the
/// background and when it quits. A change that waits for any other reason is a fault, and <c>./dev monkey</c> fails on it.
/// </summary>
public enum HeldWrite
{
    /// <summary>A drop of a pending write that gave no reason.</summary>
    none = -1,
    groundDig,
    staminaClock,
    fastBattle,
    runState,
    stolenGold,
    eventLevelReset,
    news,
    presents,
}

/// <summary>Where each kind of held-back change may be made, what it holds back, and why it is worth the wait.</summary>
public static class HeldWrites
{
    /// <param name="Screens">The scenes that may make it, whatever lies over them; empty for any.</param>
    public sealed record Rule(HeldWrite Name, savedataType[] Records, ESceneType[] Screens, string Reason);

    /// <summary>In the order of <see cref="HeldWrite"/>.</summary>
    public static readonly Rule[] All =
    [
        new(HeldWrite.groundDig, [savedataType.MineGame], [ESceneType.MineGame],
            "A run of quick digs of open ground is written once, with the dig that spends a point of stamina. A dig that finds something is written at once, with its find."),
        new(HeldWrite.staminaClock, [savedataType.MineGame], [ESceneType.MineGame, ESceneType.ShopScene],
            "Starting the stamina clock changes nothing that shows until the first point comes back, which is written."),
        new(HeldWrite.fastBattle, [savedataType.Quest, savedataType.Inventory], [ESceneType.BattleScene],
            "A fast battle runs a layer in a few frames, and would otherwise write the run and its takings a thousand times."),
        new(HeldWrite.runState, [savedataType.Quest], [ESceneType.BattleScene, ESceneType.mainstoryEndScene],
            "The party's state between the layers of a dungeon is written as often as the player chose in the settings."),
        new(HeldWrite.stolenGold, [savedataType.Quest], [ESceneType.BattleScene],
            "Gold is stolen a coin at a time in the fight, and goes with the run's next write."),
        new(HeldWrite.eventLevelReset, [savedataType.Quest], [ESceneType.MainScene],
            "Entering a limited event forgets the last one's depth, which only that event's next run reads."),
        new(HeldWrite.news, [savedataType.Info], [],
            "The backend sends all of its news again at every start."),
        new(HeldWrite.presents, [savedataType.Present], [],
            "The backend sends all of its presents again at every start."),
    ];

    public static Rule Of(HeldWrite name) => All[(int)name];

    /// <summary>Whether a change of that record may wait on that scene for that reason.</summary>
    public static bool Allows(HeldWrite name, savedataType record, ESceneType scene) =>
        name != HeldWrite.none && Array.IndexOf(Of(name).Records, record) >= 0 && (Of(name).Screens.Length == 0 || Array.IndexOf(Of(name).Screens, scene) >= 0);
}

using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests;

/// <summary>
/// The game without a screen: the real tables, a new save in memory and a clock that moves only when it is set.
/// Rule tests derive from it, or make one; either way it becomes what every <c>singleton</c> refers to.
/// </summary>
public class GameFixture
{
    /// <summary>A Wednesday morning, when no campaign runs.</summary>
    public static readonly DateTime Morning = new(2025, 3, 12, 10, 0, 0);

    public GameFixture()
    {
        Rng.Seed(1);
        MasterData.Load();
        Start(KeyValueFile.InMemory(), Morning);
    }

    public KeyValueFile SaveFile { get; private set; } = null!;

    public static saveData Save => saveData.singleton;

    public static gameRoot Root => gameRoot.singleton;

    /// <summary>The game time. Setting it is the arrival of a server time.</summary>
    public static DateTime Now
    {
        get => Root.getNowTime();
        set => (BackendRoot.singleton.m_DateTime, BackendRoot.singleton.m_isTimeReady, Root.m_gameTimer) = (value, true, 0);
    }

    /// <summary>Starts a run on a save file; without a time, the server cannot be reached.</summary>
    public void Start(KeyValueFile file, DateTime? time)
    {
        SaveFile = file;
        _ = new BackendRoot();
        _ = new gameRoot();
        _ = new saveData(file);
        if (time != null)
            Now = time.Value;
    }

    /// <summary>Quits, and starts again on the same file at the same time.</summary>
    public void Restart()
    {
        Save.Flush();
        Start(SaveFile, Now);
    }

    /// <summary>Gives the player a monster with no skills but its stat skills.</summary>
    public static ESAVECHR_INDEX AddMonster(ECHARATYPE_ID type, int level = 1) =>
        Save.CharaSave.registerChara(new CharaParam_save(type, level));

    /// <summary>Takes every soul stone out of the item box.</summary>
    public static void EmptyTheStock()
    {
        for (var kind = (ECHARATYPE_ID)0; kind < ECHARATYPE_ID_def.monster_max; kind++)
        {
            for (int awake = 0; awake < 2; awake++)
            {
                while (Save.Inventory.getMonster(kind, awake) > 0)
                    Save.Inventory.delMonster(kind, awake);
            }
        }
    }

    public static CharaSeedParam RollSeed(ECHARATYPE_ID type)
    {
        var seed = new CharaSeedParam();
        seed.Init(type);
        return seed;
    }
}

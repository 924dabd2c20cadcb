using Velmiora.Dev.Driving;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;

namespace Velmiora.Dev.Bench;

/// <summary>The largest battle, thirty against fifty: watched, and as the catch-up of eight hours away.</summary>
sealed class BattleBenchmark : IBenchmark
{
    const int Frames = 900;
    const int MissedLayers = 960;

    public void Run(Bench bench)
    {
        Live(bench);
        CatchUp(bench);
    }

    static void Live(Bench bench)
    {
        using var game = AtHome();
        Battles.Choose(QuestType.mainStory);
        var stage = battleStageDara_excel.singleton.getData_currentMode();
        (stage.num, stage.enemyTeam) = (battleSceneRoot.enemy_MAXNum, mainstory_enemyTeam.magicparty_fire);
        var rules = game.EnterBattle().Rules;
        // The driver notes every sound that is played, and its list would grow in the frames measured.
        game.Sounds.Capacity = 1 << 16;

        bench.Frames(game, Frames, KeepEveryoneUp);
        bench.Row("battle, 30 against 50: update", Timings.Of(Frames, () =>
        {
            KeepEveryoneUp();
            game.Step();
        }));
        bench.FrameRow("battle, 30 against 50: frame", bench.Frames(game, Frames, KeepEveryoneUp));
        if (battleSceneRoot.singleton.Step != battleSceneRoot.BATTLESCENE_SEQ.main)
            throw new DriveException("The battle ended before it was measured.");

        // Healing only the nearly dead keeps the field full and the health labels changing.
        void KeepEveryoneUp()
        {
            foreach (var fighter in rules.Everyone)
                fighter.HP = fighter.HealthShare < 0.4f ? fighter.MaxHP : fighter.HP;
            Revive(rules, EBTL_Team.Ally);
            Revive(rules, EBTL_Team.Enemy);
        }
    }

    static void CatchUp(Bench bench)
    {
        using var game = AtHome();
        Battles.Choose(QuestType.event_dungeon, EEVENTQUEST_INDEX.event01);
        for (int layer = 1; layer <= MissedLayers; layer++)
        {
            var row = battleStageDara_excel.singleton.getData_itemworld(QuestType.ItemWorld, layer);
            (row.num, row.LV) = (battleSceneRoot.enemy_MAXNum, Math.Min(row.LV, 60));
        }
        var rules = game.EnterBattle().Rules;
        game.WaitUntil(() => !rules.isSkipNow());
        int first = BattleRules.Layer;
        rules.initSkipTime(MissedLayers);

        var updates = Timings.While(rules.isSkipNow, () =>
        {
            Revive(rules, EBTL_Team.Ally);
            game.Step();
        });
        bench.Row($"catching up {BattleRules.Layer - first} layers: update", $"{updates}; {updates.Sorted.Length} frames");
    }

    /// <summary>Keeps a side fresh, and brings back those who have left the field.</summary>
    static void Revive(BattleRules rules, EBTL_Team team)
    {
        foreach (var member in rules.Members(team))
        {
            if (!member.IsOnField)
                member.HP = member.MaxHP;
            member.stamina = Math.Max(member.stamina, 0.9f);
        }
    }

    static Driver AtHome()
    {
        var game = Driver.Start(Preset.Late);
        game.EnterHome();
        Battles.Field(count: saveData.Party_CharaNum);
        return game;
    }
}

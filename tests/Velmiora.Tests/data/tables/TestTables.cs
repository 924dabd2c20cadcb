using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Data;

/// <summary>Starts a new save on the game's tables, with some of them replaced by a test's own.</summary>
static class TestTables
{
    public static TableReader Reader(bool strict, params (string Name, string Text)[] replaced) =>
        new(name => Array.Find(replaced, table => table.Name == name).Text ?? Content.ReadText($"tables/{name}")) { Strict = strict };

    public static saveData NewGame(params (string Name, string Text)[] replaced)
    {
        Rng.Seed(1);
        MasterData.Load(Reader(strict: false, replaced));
        _ = new BackendRoot();
        _ = new gameRoot();
        return new saveData(KeyValueFile.InMemory());
    }

    /// <summary>A character table in which every type has the same row.</summary>
    public static (string, string) Characters(
        string stats = "50 30 0 20 10 15", int rarity = 1, string tribe = "animal", string attribute = "-",
        string weapon = "-", string attack = "punch", string mainSkills = "COUNTER - - - - - -", string table = "characters.txt",
        string awakening = "0 0 0 0 0 0")
    {
        string row = $"* m 名前 {rarity} g {tribe} 0 {attack} {stats} {awakening} 100 100 {attribute} 0 {weapon} {mainSkills} 説明\n";
        return (table, string.Concat(Enumerable.Repeat(row, table == "characters.txt" ? 101 : 34)));
    }

    /// <summary>A skill table in which only the given skills have conditions or drop. Cells: equip, sub, side, drop.</summary>
    public static (string, string) Skills(params (DNAType Skill, string Cells)[] skills) => ("skills.txt", string.Concat(
        Enumerable.Range(0, (int)DNAType.all_max)
            .Select(row => $"* - 名前 {skills.FirstOrDefault(given => (int)given.Skill == row).Cells ?? "none none 0 0"} 0 0 0 説明\n")));

    public static void SetLevel(artifactType type, int level) => saveData.singleton.Artifact.m_ArtifactLV[(int)type] = level;

    public static void Play(QuestType type, EEVENTQUEST_INDEX quest = EEVENTQUEST_INDEX.none)
    {
        gameRoot.singleton.setBattlestart_QuestType(type);
        gameRoot.singleton.setEventQuestType(quest);
    }
}

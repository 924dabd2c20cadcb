using Velmiora.Dev.Driving;
using Velmiora.Dev.Shots;
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Tests.Battle;

/// <summary>The battle's text, with the longest names that the tables can put together.</summary>
public sealed class BattleTextTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Early);

    public BattleTextTests() => game.EnterHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryTextOfABattleAndItsResultIsReadableWithTheLongestNames()
    {
        var (longest, named, plain) = (LongestMonster(), LongestNamed(), AddMonster(ECHARATYPE_ID.chara06, title: 0, level: 20));
        Battles.Choose(QuestType.mainStory);
        // The longest team's name of all.
        battleStageDara_excel.singleton.getData_currentMode().enemyTeam = mainstory_enemyTeam.artifact_golemEX;
        Battles.Field([longest, named, plain]);
        game.EnterBattle();
        game.Wait(0.5f);
        AssertReadable("the battle");
        // A name that fits keeps the size of its label, and the longest are not crushed to fit.
        Assert.Equal(28, Name(plain).SeenSize, precision: 1);
        Assert.True(Narrowing(Name(longest)) > 2 / 3f && Narrowing(Name(named)) > 2 / 3f);

        game.Fell(EBTL_Team.Enemy);
        game.WaitUntil(() => game.CanTap("btnEnd"));
        // Until the speaker's balloon has popped open.
        game.Wait(0.5f);
        AssertReadable("the result");
    }

    [Fact]
    public void TheEscapeButtonLeavesTheHealthTheStaminaAndTheNameInSight()
    {
        Battles.Choose(QuestType.mainStory);
        Battles.Field(count: 2);
        game.EnterBattle();
        game.Tap("battlePlate1");
        var escape = game.Visible<Node>().Single(node => node.Name == "btnEscape");
        var plate = escape.Parent!;
        // Four digits on both sides of the stroke are more health than any member has.
        plate.Children.OfType<Label>().Single(label => label.Text.StartsWith("HP ")).Text = "HP 9999/9999";
        var readings = plate.Children.OfType<Label>().Where(label => !label.Text.StartsWith("LV")).Select(label => label.TextOnCanvas);
        Assert.All(readings, reading => Assert.False(escape.CanvasRect.Overlaps(reading), $"{escape.CanvasRect} covers {reading}"));
    }

    void AssertReadable(string where)
    {
        // Numbers and balloons pop up from half their size, so each is measured as the shots measure it: at rest.
        foreach (var label in game.Visible<Label>().Where(label => label.Text != ""))
        {
            Assert.False(label.Overflows, $"\"{label.Text}\" does not fit in {where}");
            float size = Album.RestingSize(label);
            Assert.True(size > TextStyles.Least - 0.05f, $"\"{label.Text}\" is drawn at {size} in {where}");
        }
    }

    Label Shown(string text) => game.Visible<Label>().First(label => RichText.Strip(label.Text) == text);

    Label Name(ESAVECHR_INDEX slot)
    {
        var chara = saveData.singleton.CharaData.getData(slot);
        string title = CharaPersonalData_excel.singleton.GetData(chara.personal, chara.charaType, chara.LV);
        return Shown(title + CharaBaseParam_excel.singleton.getData(chara.charaType).name);
    }

    /// <summary>How much the letters are narrowed to fit: the width they take beside the width at the size drawn.</summary>
    static float Narrowing(Label label) => label.TextRect.Size.X * label.Scale.X / (label.PreferredSize.X * label.DrawnSize / label.FontSize);

    static IEnumerable<ECHARATYPE_ID> PlayersKinds(bool named) => Enum.GetValues<ECHARATYPE_ID>().Where(type => named
        ? type is >= ECHARATYPE_ID.named00 and < ECHARATYPE_ID_def.named_max
        : type is >= 0 and < ECHARATYPE_ID_def.monster_max);

    /// <summary>A monster with the longest title and the longest name.</summary>
    static ESAVECHR_INDEX LongestMonster()
    {
        var titles = CharaPersonalData_excel.singleton;
        int title = Enumerable.Range(0, titles.m_DataNum).MaxBy(row => titles.GetData(row, ECHARATYPE_ID.chara00, 1).Length);
        var type = PlayersKinds(named: false).MaxBy(type => CharaBaseParam_excel.singleton.getData(type).name.Length);
        return AddMonster(type, title, level: 20);
    }

    /// <summary>The named character whose title and name together are the longest, at the level that gives that title.</summary>
    static ESAVECHR_INDEX LongestNamed()
    {
        var (type, level) = PlayersKinds(named: true).SelectMany(type => new[] { 1, 50, 100 }.Select(level => (type, level)))
            .MaxBy(named => CharaPersonalData_excel.singleton.GetData(-1, named.type, named.level).Length
                + CharaBaseParam_excel.singleton.getData(named.type).name.Length);
        return AddMonster(type, -1, level);
    }

    static ESAVECHR_INDEX AddMonster(ECHARATYPE_ID type, int title, int level) =>
        saveData.singleton.CharaSave.registerChara(new CharaParam_save(type, level) { personal = title });
}

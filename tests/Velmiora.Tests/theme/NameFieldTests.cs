using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Tests.Theme;

/// <summary>Every field for a name, the army's in the settings and a party's before a battle, as a player types into it.</summary>
public sealed class NameFieldTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Middle);

    public NameFieldTests() => game.EnterHome();

    public void Dispose() => game.Dispose();

    string Notice => game.Visible<NameNotice>().SingleOrDefault()?.Text ?? "";

    void Open(string field, bool doubleClick = false)
    {
        string opener = field == "army" ? "btnName" : "btnRename";
        if (field == "army")
            game.Tap("btn_setting");
        else
            game.Press("btn_mainstory", "btnPartyNext");
        if (doubleClick)
            game.DoubleClick(opener);
        else
            game.Tap(opener);
    }

    string Keep(string field)
    {
        game.Tap(field == "army" ? "btnNameOk" : "btnRenameOk");
        return field == "army" ? game.Save.Setting.playerName : game.Save.Party.getPartyName(game.Save.Party.getSelectedTeam());
    }

    /// <summary>Each field takes the same letters, and says the same of what it leaves out: a letter it cannot draw, or what is past ten.</summary>
    [Theory]
    [InlineData("army", "ともしび😀", "ともしび", NameField.RefusedText)]
    [InlineData("party", "ともしび😀", "ともしび", NameField.RefusedText)]
    [InlineData("army", "あいうえおかきくけこさしすせ", "あいうえおかきくけこ", "入力できるのは10文字までです")]
    [InlineData("party", "あいうえおかきくけこさしすせ", "あいうえおかきくけこ", "入力できるのは10文字までです")]
    [InlineData("party", "😀あいうえおかきくけこさ", "あいうえおかきくけこ", NameField.RefusedText + "<br>入力できるのは10文字までです")]
    [InlineData("army", "Ｖｅｌ灯核の民", "Ｖｅｌ灯核の民", "")]
    [InlineData("party", "Ｖｅｌ灯核の民", "Ｖｅｌ灯核の民", "")]
    public void EveryNameFieldTakesTheSameLettersAndSaysTheSame(string field, string typed, string kept, string said)
    {
        Open(field);
        game.Type(typed);

        Assert.Equal(said, Notice);
        Assert.Equal(kept, Keep(field));
    }

    /// <summary>What a field said of the letters it left out goes as soon as an input goes in whole, a deletion too.</summary>
    [Theory]
    [InlineData("army", "type")]
    [InlineData("party", "type")]
    [InlineData("army", "delete")]
    [InlineData("party", "delete")]
    public void ANoticeGoesAtTheNextInputThatGoesIn(string field, string next)
    {
        Open(field);
        game.Type("灯😀");
        Assert.Equal(NameField.RefusedText, Notice);

        if (next == "type")
            game.Type("核");
        else
            game.Stage.Input.Focus!.Press(EditKey.Backspace);
        Assert.Equal("", Notice);
    }

    /// <summary>Typing goes into the field however its window was opened, by a double click too.</summary>
    [Theory]
    [InlineData("army")]
    [InlineData("party")]
    public void AFieldOpenedByADoubleClickTakesTheTyping(string field)
    {
        Open(field, doubleClick: true);
        game.Type("灯核");

        Assert.Equal("灯核", Keep(field));
    }
}

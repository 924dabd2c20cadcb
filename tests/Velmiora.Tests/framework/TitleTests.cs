using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Tests.Data;

namespace Velmiora.Tests.Framework;

public class TitleTests
{
    [Fact]
    public void ANewPlayerIsSentToTheOpeningStory()
    {
        using var game = Driver.Start();
        game.Wait(2);
        Assert.False(gameRoot.singleton.isTimeEnable());

        game.Tap("btnStart");
        game.WaitUntil(() => game.Scene == ESceneType.EventScene);
        Assert.True(gameRoot.singleton.isTimeEnable());
        Assert.Equal(["bgm/Title", "se/titlecall", "se/Title"], game.Sounds.Take(3));
    }

    [Fact]
    public void BeforeTheFirstLoginThereIsNoIdToCopy()
    {
        using var game = Driver.Start();
        game.Platform.Clipboard = "kept";

        game.Tap("btnOption");
        game.Wait(0.3f);
        game.Tap("btnClipboard");

        Assert.Equal("kept", game.Platform.Clipboard);
        Assert.DoesNotContain("コピーしました", YesNoMenu.singleton.Message);
    }

    [Theory]
    [InlineData(true, false, ESceneType.BattleScene)]
    [InlineData(false, false, ESceneType.MainScene)]
    [InlineData(true, true, ESceneType.MainScene)]
    public void AnInterruptedForgingRunResumesWhileItsSeedExists(bool seedExists, bool forceHome, ESceneType expected)
    {
        _ = new GameFixture();
        var save = GameFixture.Save;
        save.Tuto.eneTutoCapter();
        var seed = save.CharaSeed.add(GameFixture.RollSeed(0));
        save.Quest.setQuest_Itemworld(seed);
        if (!seedExists)
            save.CharaSeed.delData(seed);

        Assert.Equal(expected, TitleRoute.Choose(forceHome));
    }

    /// <summary>The label names the record that could not be loaded, whether it is missing or holds a value out of range.</summary>
    [Theory]
    [InlineData("Party", null)]
    [InlineData("Quest", """{"type":11}""")]
    [InlineData("Tuto", """{"tutoCapter":9}""")]
    public void ADamagedSaveStopsAtTheTitleNamingTheRecordAndIsLeftUntouched(string key, string? text)
    {
        using var game = Driver.Start(Preset.Early);
        using (var file = KeyValueFile.Open(game.Profile.PathOf(GameApp.SaveFileName)))
        {
            if (text == null)
                file.Delete(key);
            else
                file.SetString(key, text);
            file.Commit();
        }
        string? kept = game.Record(key);
        string? daily = game.Record("Daily");

        game.Restart();
        game.Tap("btnOk");
        game.Tap("btnStart");
        game.Wait(10);
        Assert.True(game.Shows($"エラー: {key}"));

        game.Restart();
        Assert.Equal((kept, daily), (game.Record(key), game.Record("Daily")));
    }

    /// <summary>Damage that no record shows, found when the file opens: the title names the file, and home stays shut.</summary>
    [Fact]
    public void AFileThatFailsItsCheckStopsAtTheTitleNamingTheFile()
    {
        var kept = new DriveOptions { Preset = Preset.Early, Profile = Directory.CreateTempSubdirectory("velmiora-").FullName };
        Driver.Start(kept).Dispose();
        FileDamage.Do(Path.Combine(kept.Profile, GameApp.SaveFileName), "index");

        using (var game = Driver.Start(kept with { Preset = Preset.New }))
        {
            game.Tap("btnOk");
            game.Tap("btnStart");
            game.Wait(10);
            Assert.True(game.Shows("エラー: save.db"));
            Assert.Equal(ESceneType.titleScene, game.Scene);
        }
        Directory.Delete(kept.Profile, recursive: true);
    }

    [Fact]
    public void TheLineThatNamesTheDamageIsReadWhileTheDialogIsOpen()
    {
        using var game = Driver.Start(Preset.Early);
        using (var file = KeyValueFile.Open(game.Profile.PathOf(GameApp.SaveFileName)))
        {
            file.Delete("Party");
            file.Commit();
        }
        game.Restart();
        game.Wait(0.5f);

        var line = game.Visible<Label>().Single(label => label.Text.StartsWith("エラー: Party"));
        var dialog = game.Stage.Find("cvsYesNo")!;
        Assert.True(YesNoMenu.singleton.isEnable());
        Assert.True(line.Ancestor<Canvas>()!.Layer > ((Canvas)dialog).Layer, "the dialog's shade darkens the line");
        Assert.True(line.SeenSize >= 36, $"the line is seen at {line.SeenSize}");
        Assert.False(line.CanvasRect.Overlaps(dialog.Get<Image>("objYesNoBG").Parent!.CanvasRect));
        var logo = game.Visible<Image>().Single(image => image.Picture?.Name == "ui/title/logo");
        Assert.False(line.Parent!.CanvasRect.Overlaps(logo.CanvasRect), "the line's panel hides the logo's lantern");
    }
}

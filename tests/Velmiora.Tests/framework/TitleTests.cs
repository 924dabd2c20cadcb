/*
 * Checks the title screen: where its start button leads, what its options and messages do, and how
 * it meets saves that are damaged, out of date or surrounded by spoilt files. Most tests drive a
 * whole game, while the forging test asks TitleRoute directly. The damage tests first let a game
 * write a valid profile, then change its files and start again on the same profile. Where a test
 * makes its own folder, the game must be disposed before the folder is deleted, which is why those
 * games sit in a using block.
 */
using Microsoft.Data.Sqlite;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Tests.Data;
using Velmiora.Tests.Engine;

namespace Velmiora.Tests.Framework;

public class TitleTests
{
    [Fact]
    public void ANewPlayerIsSentToTheOpeningStory()
    {
        using var game = Driver.Start();
        game.Wait(2);
        // Game time stands still on the title and runs once the next scene has been reached.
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
        // A known text on the clipboard shows whether the button wrote anything at all, even an
        // empty ID.
        game.Platform.Clipboard = "kept";

        game.Tap("btnOption");
        game.Wait(0.3f);
        game.Tap("btnClipboard");

        Assert.Equal("kept", game.Platform.Clipboard);
        Assert.DoesNotContain("コピーしました", YesNoMenu.singleton.Message);
    }

    /// <summary>A kind of draw that the driver compiles takes 20 to 100 ms on a new machine: none while something opens over the title.</summary>
    [Fact]
    public void TheDriverIsNotWarmedWhileSomethingIsOpenOverTheTitle()
    {
        using var game = Driver.Start();
        game.Wait(1);
        Assert.False(DrawWarming.Held);

        game.Tap("btnOption");
        game.Wait(0.3f);
        Assert.True(DrawWarming.Held);

        // The options close, and a message says that there is no ID yet.
        game.Tap("btnClipboard");
        game.Wait(0.3f);
        Assert.True(DrawWarming.Held);

        game.Tap("btnOk");
        // Half a second lets the message close; warming may go on only once nothing lies over the
        // title.
        game.Wait(0.5f);
        Assert.False(DrawWarming.Held);
    }

    [Theory]
    [InlineData(true, false, ESceneType.BattleScene)]
    [InlineData(false, false, ESceneType.MainScene)]
    [InlineData(true, true, ESceneType.MainScene)]
    public void AnInterruptedForgingRunResumesWhileItsSeedExists(bool seedExists, bool forceHome, ESceneType expected)
    {
        // Constructed for its effect: it sets up the save that the static members below use,
        // without a running game.
        _ = new GameFixture();
        var save = GameFixture.Save;
        save.Tuto.eneTutoCapter();
        var seed = save.CharaSeed.add(GameFixture.RollSeed(0));
        save.Quest.setQuest_Itemworld(seed);
        // The quest still refers to the seed after it is deleted. Such a run cannot resume, so the
        // route is home, as it is when forceHome is set even though the seed exists.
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
        // The file is edited through a connection of its own while the game runs; the change takes
        // effect when Restart loads the save again.
        using (var file = KeyValueFile.Open(game.Profile.PathOf(GameApp.SaveFileName)))
        {
            if (text == null)
                file.Delete(key);
            else
                file.SetString(key, text);
            file.Commit();
        }
        // Both are read after the damage, so for the deleted Party the kept value is null and must
        // still be null at the end: the title may not fill in a default. Daily stands for an
        // undamaged record, which may not be rewritten either.
        string? kept = game.Record(key);
        string? daily = game.Record("Daily");

        game.Restart();
        game.Tap("btnOk");
        game.Tap("btnStart");
        // Ten seconds after the start button the error must still be on show, so pressing it has
        // not led past the damage.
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

        // Preset.New leaves the existing profile as it is, so the damaged file is the one that
        // gets opened.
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

        // Single also demands that the line is written once, not repeated by a second label.
        var line = game.Visible<Label>().Single(label => label.Text.StartsWith("エラー: Party"));
        var dialog = game.Stage.Find("cvsYesNo")!;
        Assert.True(YesNoMenu.singleton.isEnable());
        Assert.True(line.Ancestor<Canvas>()!.Layer > ((Canvas)dialog).Layer, "the dialog's shade darkens the line");
        Assert.True(line.SeenSize >= 36, $"the line is seen at {line.SeenSize}");
        // The dialog's box may not cover the line, so the two can be read together.
        Assert.False(line.CanvasRect.Overlaps(dialog.Get<Image>("objYesNoBG").Parent!.CanvasRect));
        var logo = game.Visible<Image>().Single(image => image.Picture?.Name == "ui/title/logo");
        Assert.False(line.Parent!.CanvasRect.Overlaps(logo.CanvasRect), "the line's panel hides the logo's lantern");
    }

    /// <summary>The player is told that a new game has begun and where the old save is, and can then start.</summary>
    [Fact]
    public void ASaveOfAnOlderVersionIsKeptAndThePlayerIsToldWhere()
    {
        var kept = new DriveOptions { Preset = Preset.Early, Profile = Directory.CreateTempSubdirectory("velmiora-").FullName };
        Driver.Start(kept).Dispose();
        string save = Path.Combine(kept.Profile, GameApp.SaveFileName);
        // A valid current save is marked as version 134, so the version number is what sets it
        // apart from one that loads.
        KeyValueFiles.Write(save, "SaveVersion", 134);

        using (var game = Driver.Start(kept with { Preset = Preset.New }))
        {
            game.Wait(0.5f);
            Assert.True(YesNoMenu.singleton.isEnable());
            // The message is rich text, so the file name and folder appear in it escaped and must
            // be escaped here before comparing.
            Assert.Contains(RichText.Escape(Path.GetFileName(save) + ".v134"), YesNoMenu.singleton.Message);
            Assert.Contains(RichText.Escape(kept.Profile), YesNoMenu.singleton.Message);
            game.Tap("btnOk");
            game.Tap("btnStart");
            // The opening story is where a new player is sent, which shows that a new game has
            // begun and the old progress was not taken over.
            game.WaitUntil(() => game.Scene == ESceneType.EventScene);
        }
        // The old save is kept beside the new one under its own name plus .v134, and must still
        // open and hold its old version.
        using (var copy = KeyValueFile.Open(save + ".v134"))
            Assert.Equal(134, copy.GetInt("SaveVersion"));
        Directory.Delete(kept.Profile, recursive: true);
    }

    /// <summary>
    /// The files beside the save are the player's to change or spoil: the game still starts, and nothing of them is
    /// shown. A row without a key once stopped the start; a settings file that never ends took all the memory.
    /// </summary>
    [Theory]
    [InlineData("preferences.db", "keyless row")]
    [InlineData("preferences.db", "folder")]
    [InlineData("preferences.db", "link to a device")]
    [InlineData("save.db", "keyless row")]
    [InlineData("settings.json", "link to a device")]
    [InlineData("settings.json", "pipe")]
    [InlineData("settings.json", "folder")]
    [InlineData("settings.json", "too large")]
    public void SpoiltFilesBesideTheSaveDoNotStopTheGame(string name, string damage)
    {
        var kept = new DriveOptions { Preset = Preset.Early, Profile = Directory.CreateTempSubdirectory("velmiora-").FullName };
        Driver.Start(kept).Dispose();
        string path = Path.Combine(kept.Profile, name);
        if (damage == "keyless row")
        {
            // The oversized tag and the run of x's would show up in a label if the game displayed
            // this value; the check for xxxx below looks for that.
            KeyValueFiles.Write(path, "playerid", "<size=400>" + new string('x', 100));
            // Without pooling, the connection lets go of the file when it is disposed at the end
            // of this block, before the game opens it.
            using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
            connection.Open();
            // The row goes in by plain SQL because its key is NULL.
            using var command = new SqliteCommand("INSERT INTO entries VALUES (NULL, 'lost')", connection);
            command.ExecuteNonQuery();
        }
        else if (damage == "too large")
        {
            using var file = File.Create(path);
            // 1 << 30 is 1,073,741,824 bytes, reached by setting the length without writing any
            // content.
            file.SetLength(1 << 30);
        }
        else
        {
            FileDamage.Replace(path, damage);
        }

        using (var game = Driver.Start(kept with { Preset = Preset.New }))
        {
            game.Wait(0.5f);
            Assert.False(game.Shows("エラー"));
            Assert.DoesNotContain(game.Visible<Label>(), label => label.Text.Contains("xxxx"));
            game.Tap("btnStart");
            // Reaching MainScene and not the opening story shows that the Early save was still
            // loaded despite the damage.
            game.WaitUntil(() => game.Scene == ESceneType.MainScene);
        }
        Directory.Delete(kept.Profile, recursive: true);
    }
}

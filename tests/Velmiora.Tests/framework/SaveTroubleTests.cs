/*
 * Checks what the player is told, and what stays on disk, when the save cannot be opened or
 * written. One test blocks the opening of the file with a directory; the others start a game on
 * the Middle preset, and two of those make its SaveFile refuse writes and follow the notices in
 * YesNoMenu. Every game of a test uses the same temporary profile folder, so a later start finds
 * what an earlier one saved. Games must be disposed before the folder is deleted.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

public sealed class SaveTroubleTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmiora-profile").FullName;

    string SavePath => Path.Combine(folder, GameApp.SaveFileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AWholeSaveThatCannotBeOpenedIsNotCalledDamagedAndIsKept()
    {
        using (var first = Start())
            first.Save.Inventory.addResource(InventoryType.gold, 77);
        byte[] whole = File.ReadAllBytes(SavePath);
        // SQLite keeps its write-ahead log under this name. A directory in its place makes the
        // opening fail while the save itself stays whole.
        var obstacle = Directory.CreateDirectory(SavePath + "-wal");

        using (var shut = Start())
        {
            shut.Wait(1);
            Assert.True(shut.Shows("エラー: 読み書きできません"));
            Assert.Contains("権限を確かめて", YesNoMenu.singleton.Message);
            Assert.DoesNotContain("破損", YesNoMenu.singleton.Message);
            Assert.Contains("se/Error", shut.Sounds);
        }
        Assert.Equal(whole, File.ReadAllBytes(SavePath));

        obstacle.Delete();
        using var again = Start();
        var gold = again.Save.Inventory.getResource(InventoryType.gold);
        // 1077 is the 77 added in the first run on top of the 1000 a new save starts with, so the
        // old save was loaded and not replaced.
        Assert.Equal((saveData.savedataType.max, 1077), (again.Save.getSaveComplete(), gold));
    }

    [Fact]
    public void AFullDiskIsToldAtItsFirstFailedWriteAndTheSaveCatchesUpOnceThereIsRoom()
    {
        using var game = Start(Preset.Middle);
        game.EnterHome();
        var disk = game.App.SaveFile;

        disk.RefuseWrites = true;
        game.Save.Inventory.addResource(InventoryType.gold, 5);
        game.Wait(0.5f);
        Assert.Contains("空き容量が足りず", YesNoMenu.singleton.Message);
        Assert.Equal(1, ErrorSounds(game));

        // Told once, however often the store tries again.
        game.Tap("btnOk");
        // A further change during the same failure gives the store another reason to write, yet
        // neither a sound nor a dialog may follow.
        game.Save.Inventory.addResource(InventoryType.gold, 5);
        game.Wait(5);
        Assert.Equal(1, ErrorSounds(game));
        Assert.False(YesNoMenu.singleton.Active);

        disk.RefuseWrites = false;
        game.Wait(3);
        // The record is read back from the store: its first inventory number must be the current
        // gold, including what was added while writes were refused.
        Assert.Contains("\"inventory\":[" + game.Save.Inventory.getResource(InventoryType.gold) + ",", game.Record("Inventory"));

        // A new failure after it had caught up is told again, and again when the player quits with it unsaved.
        disk.RefuseWrites = true;
        game.Save.Inventory.addResource(InventoryType.gold, 5);
        game.Wait(0.5f);
        Assert.Equal(2, ErrorSounds(game));
        game.Tap("btnOk");
        game.Wait(0.5f);
        game.App.Quit();
        // With changes unsaved, Quit asks first and leaves the game running; btnYes then ends it
        // although the write still fails.
        Assert.False(game.Platform.HasQuit);
        Assert.Contains("それでも終了しますか", YesNoMenu.singleton.Message);
        Assert.Equal(3, ErrorSounds(game));
        game.Tap("btnYes");
        game.Wait(0.5f);
        Assert.True(game.Platform.HasQuit);
        Assert.Equal((false, StorageFault.NoRoom), (game.App.SaveAndClose(), game.App.UnsavedBecause));
        disk.RefuseWrites = false;
    }

    [Fact]
    public void QuittingWithEverythingSavedAsksNothing()
    {
        using var game = Start(Preset.Middle);
        game.EnterHome();
        game.Save.Inventory.addResource(InventoryType.gold, 5);
        // No time passes between the change and Quit, so a change made in the same frame must not
        // raise the question either.
        game.App.Quit();
        Assert.True(game.Platform.HasQuit);
        Assert.False(YesNoMenu.singleton.Active);
    }

    [Fact]
    public void TheNoticeWaitsForAnOpenQuestion()
    {
        using var game = Start(Preset.Middle);
        game.EnterHome();
        bool answered = false;
        YesNoMenu.singleton.startMenu("", "買いますか？", () => answered = true);

        game.App.SaveFile.RefuseWrites = true;
        game.Save.Inventory.addResource(InventoryType.gold, 5);
        game.Wait(0.5f);
        // The failure may not replace the open question or swallow its answer; its notice appears
        // once the question is closed.
        Assert.Equal("買いますか？", YesNoMenu.singleton.Message);

        game.Tap("btnYes");
        game.Wait(0.5f);
        Assert.True(answered);
        Assert.Contains("空き容量が足りず", YesNoMenu.singleton.Message);
        game.App.SaveFile.RefuseWrites = false;
    }

    static int ErrorSounds(Driver game) => game.Sounds.Count(sound => sound == "se/Error");

    /// <summary>
    /// Preset.New does not wipe a folder that already holds a save: the game goes on from that
    /// save.
    /// </summary>
    Driver Start(Preset preset = Preset.New) => Driver.Start(new DriveOptions { Preset = preset, Profile = folder });
}

using Microsoft.Data.Sqlite;
using Velmiora.Backend;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Tests.Backend;
using Velmiora.Tests.Data;

namespace Velmiora.Tests.Framework;

/// <summary>The built-in backend, on its own file in a profile that outlives the runs, as the player has it.</summary>
public sealed class OwnBackendTests : IDisposable
{
    const string Registered = "この端末で登録し直しました";
    const string Renewed = "新しく作り直しました";
    const string EarlierAside = "backend.db.damaged";

    static readonly Dictionary<string, Action<string>> Spoilers = new()
    {
        ["a changed password"] = folder => EditSave(folder, file => file.SetString("loginPass", "a-strangers-password")),
        ["a lost password"] = folder => EditSave(folder, file => file.Delete("loginPass")),
        ["a password that is too long"] = folder => EditSave(folder, file => file.SetString("loginPass", new string('p', 200))),
        ["a lost id"] = folder => EditSave(folder, file => file.Delete("backendID")),
        ["an id that is too short"] = folder => EditSave(folder, file => file.SetString("backendID", "short")),
        ["a hash that is not hexadecimal"] = folder => EditBackend(folder, "UPDATE user_data SET value = 'not-hex' WHERE key = 'Passward'"),
        ["pages overwritten past the schema"] = folder => Overwrite(Path.Combine(folder, "backend.db"), from: 4096),
        ["the backups' pages overwritten"] = folder =>
        {
            // Two pages amid the backups, which the login never reads and the next backup replaces.
            EditBackend(folder, "PRAGMA wal_checkpoint(TRUNCATE)");
            string file = Path.Combine(folder, "backend.db");
            Overwrite(file, from: (int)(new FileInfo(file).Length / 2 / 4096 * 4096), pages: 2);
            EditSave(folder, save => save.SetString("backupPlace", "another server"));
        },
        ["a folder in its place"] = folder =>
        {
            File.Delete(Path.Combine(folder, "backend.db"));
            Directory.CreateDirectory(Path.Combine(folder, "backend.db", "photos"));
        },
        ["a link to a device in its place"] = folder =>
        {
            File.Delete(Path.Combine(folder, "backend.db"));
            File.CreateSymbolicLink(Path.Combine(folder, "backend.db"), "/dev/zero");
        },
        ["another program's tables"] = folder =>
        {
            File.Delete(Path.Combine(folder, "backend.db"));
            EditBackend(folder, "CREATE TABLE players (name TEXT); CREATE TABLE sessions (started INT)");
        },
    };

    readonly string folder = Directory.CreateTempSubdirectory("velmiora-").FullName;

    string BackendFile => Path.Combine(folder, "backend.db");

    [Theory]
    [InlineData("a changed password", Registered)]
    [InlineData("a lost password", Registered)]
    [InlineData("a password that is too long", Registered)]
    [InlineData("a lost id", null)]
    [InlineData("an id that is too short", Registered)]
    [InlineData("a hash that is not hexadecimal", Registered)]
    [InlineData("pages overwritten past the schema", Renewed)]
    [InlineData("the backups' pages overwritten", Renewed)]
    [InlineData("a folder in its place", Renewed)]
    [InlineData("a link to a device in its place", Renewed)]
    [InlineData("another program's tables", Renewed)]
    public void ALoginThatThePlayerCannotMendIsMendedOnceWithTheSaveKept(string spoiler, string? notice)
    {
        string monsters;
        using (var first = Start(Preset.Early))
            monsters = first.Save.CharaSave.getJson();
        Spoilers[spoiler](folder);
        File.WriteAllText(Path.Combine(folder, EarlierAside), "an earlier damaged file");

        using (var game = Start())
        {
            game.EnterHome();
            if (notice != null)
            {
                game.WaitUntil(() => game.Shows(notice), 5);
                game.Back();
            }
            game.Wait(3);

            Assert.False(YesNoMenu.singleton.Active);
            Assert.True(BackendRoot.singleton.isServerTime_ready());
            Assert.Equal(monsters, game.Save.CharaSave.getJson());
        }
        Assert.Equal("an earlier damaged file", File.ReadAllText(Path.Combine(folder, EarlierAside)));
        var aside = Directory.GetFileSystemEntries(folder, "backend.db.damaged*").Where(path => !path.EndsWith(EarlierAside)).ToList();
        Assert.Equal(notice == Renewed ? 1 : 0, aside.Count);

        Credentials device;
        string shownId;
        using (var again = Start())
        {
            again.EnterHome();
            again.Wait(2);
            Assert.Equal((false, true), (YesNoMenu.singleton.Active, BackendRoot.singleton.isServerTime_ready()));
            Assert.Equal(aside, Directory.GetFileSystemEntries(folder, "backend.db.damaged*").Where(path => !path.EndsWith(EarlierAside)));
            (device, shownId) = (new(again.Save.GetString("backendID")!, again.Save.GetString("loginPass")!), again.Save.Backend.playerID);
        }
        Assert.Equal(AccountOf(device), shownId);
    }

    /// <summary>
    /// The save notes the grants that the backend last held, so that one paid for is not paid again while the backend
    /// has not heard so. A new account or file has heard of none, and the same grant on it is a new one.
    /// </summary>
    [Theory]
    [InlineData("a lost id")]
    [InlineData("another program's tables")]
    public void ANewAccountPaysTheGrantsThatItIsGiven(string spoiler)
    {
        var grant = new Grant((int)EServerAction.magicstone, 100);
        using (Start(Preset.Early))
        {
        }
        // As when the last word to the backend of a grant paid for did not reach it.
        var paid = new ServerActions([grant, .. ServerActions.Empty.ActionData[1..]]);
        EditSave(folder, file => file.SetString("backendActions", paid.ToJson()));
        Spoilers[spoiler](folder);
        Credentials device;
        using (var renewed = Start())
        {
            renewed.EnterHome();
            device = new(renewed.Save.GetString("backendID")!, renewed.Save.GetString("loginPass")!);
        }
        string player = AccountOf(device);
        using (var database = new Database(BackendFile))
            new OperatorDesk(database).QueueGrant(player, grant);

        using var game = Start();
        int stones = game.Save.Inventory.getResource(InventoryType.magicstone);
        game.EnterHome();
        game.Wait(3);

        Assert.Equal(stones + 100, game.Save.Inventory.getResource(InventoryType.magicstone));
    }

    /// <summary>A game that is back before the player has seen that it plays offline no longer says so.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileThatCannotBeOpenedForNowIsKeptAndTriedAgainWhenTheGameIsBack(bool isBackAtTheTitle)
    {
        using (Start(Preset.Early))
        {
        }
        // The file is on a drive that is not there yet.
        string drive = Path.Combine(folder, "drive");
        File.Move(BackendFile, BackendFile + ".kept");
        File.CreateSymbolicLink(BackendFile, Path.Combine(drive, "backend.db"));
        void PlugTheDriveIn()
        {
            Directory.CreateDirectory(drive);
            File.Move(BackendFile + ".kept", Path.Combine(drive, "backend.db"));
        }

        using var game = Start();
        if (isBackAtTheTitle)
        {
            game.LogIn();
            PlugTheDriveIn();
            game.SetClock(game.Clock.Now);
            game.EnterHome();
            game.Wait(2);
        }
        else
        {
            game.EnterHome();
            game.WaitUntil(() => game.Shows("開けませんでした"), 5);
            game.Tap("btnOk");
            PlugTheDriveIn();
            game.SetClock(game.Clock.Now);
            game.Wait(1);
        }

        Assert.Equal((false, true), (YesNoMenu.singleton.Active, BackendRoot.singleton.isServerTime_ready()));
        Assert.Empty(Directory.GetFileSystemEntries(folder, "backend.db.damaged*"));
    }

    /// <summary>Room on the disk is the player's to make, so a login that failed for want of it says so.</summary>
    [Theory]
    [InlineData("a full disk", true)]
    [InlineData("a full database", true)]
    [InlineData("a folder shut to the game", false)]
    public void ALoginThatTheDiskHadNoRoomForSaysSo(string cause, bool saysFull)
    {
        Exception met = cause switch
        {
            "a full disk" => new IOException("No space left on device", 28),
            "a full database" => new SqliteException("database or disk is full", 13),
            _ => new UnauthorizedAccessException("Access to the path is denied."),
        };
        using (Start(Preset.Early))
        {
        }

        using var game = Driver.Start(new DriveOptions { Profile = folder, Host = host => host with { Connect = _ => new CrampedBackend(met) } });
        game.EnterHome();
        game.WaitUntil(() => game.Shows("開けませんでした"), 5);

        Assert.Equal(saysFull, game.Shows("空き容量が足りず"));
        Assert.True(game.Shows("オフラインで遊べます"));
    }

    /// <summary>The file is opened ahead of the login, but one that is damaged is put aside as it stands, for the player to rescue.</summary>
    [Fact]
    public void ADamagedFileIsPutAsideAsItStands()
    {
        using (Start(Preset.Early))
        {
        }
        Spoilers["pages overwritten past the schema"](folder);
        byte[] spoilt = File.ReadAllBytes(BackendFile);

        using (var game = Start())
        {
            game.EnterHome();
            game.WaitUntil(() => game.Shows(Renewed), 5);
        }

        Assert.Equal(spoilt, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder, "backend.db.damaged"))));
    }

    /// <summary>A save that did not load logs in to no backend, and so has none opened ahead of the tap either.</summary>
    [Fact]
    public void ASaveThatDidNotLoadOpensNoBackendAhead()
    {
        using (Start(Preset.Early))
        {
        }
        foreach (string part in new[] { "-wal", "-shm", "" })
            File.Delete(BackendFile + part);
        FileDamage.Do(Path.Combine(folder, GameApp.SaveFileName), "cut short");

        using (var game = Start())
        {
            Assert.NotEqual(saveData.savedataType.max, game.Save.getSaveComplete());
            game.Wait(2);
        }

        Assert.False(File.Exists(BackendFile));
    }

    /// <summary>
    /// The file is made, or opened, and the log beside it started while the title waits, so that the login after the tap
    /// leaves the log's head and the file as they were. SQLite asks the disk to keep a write only as it starts a log,
    /// writing its head (and keeping the folder too when the log is new), and as it merges the log into the file: the
    /// window's thread, which the login runs on, then waits for no sync of it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFileIsReadyForTheLoginBeforeTheTapOnTheTitle(bool isLaterLaunch)
    {
        if (isLaterLaunch)
        {
            using (Start(Preset.Early))
            {
            }
            Assert.False(File.Exists(BackendFile + "-wal"));
        }
        using var game = Start();
        Assert.True(SpinWait.SpinUntil(() => Head(BackendFile + "-wal") != null, TimeSpan.FromSeconds(10)), "The log was not started ahead.");
        var before = (Head(BackendFile + "-wal"), Written(BackendFile));

        game.Tap("btnStart");
        game.WaitUntil(() => BackendRoot.singleton.m_isInitEnd);

        Assert.True(BackendRoot.singleton.isLoginSuccess());
        Assert.Equal(before, (Head(BackendFile + "-wal"), Written(BackendFile)));

        static string? Head(string log)
        {
            try
            {
                using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                byte[] head = new byte[32];
                return file.Read(head) == head.Length ? Convert.ToHexString(head) : null;
            }
            catch (FileNotFoundException)
            {
                return null;
            }
        }

        static (long, DateTime) Written(string path) => (new FileInfo(path).Length, File.GetLastWriteTimeUtc(path));
    }

    /// <summary>A battle hides the dialog as it ends, and a notice opened over a battle resumed from the title is read after it.</summary>
    [Fact]
    public void ANoticeThatABattleSweepsAwayUnreadIsShownAgainAndOnlyUntilItIsRead()
    {
        using (var first = Start(Preset.Early))
        {
            Battles.ChooseForging(ECHARATYPE_ID.chara00);
            Battles.Field(4);
            first.EnterBattle();
            first.Wait(1);
        }
        Spoilers["a changed password"](folder);

        using var game = Start();
        game.Tap("btnStart");
        game.WaitFor(ESceneType.BattleScene);
        game.WaitUntil(() => game.Shows(Registered), 5);
        game.Fell(EBTL_Team.Ally);
        game.WaitForBattleEnd();
        game.WaitUntil(() => game.Shows(Registered), 5);
        game.Tap("btnOk");
        game.WaitUntil(() => game.CanTap("btnEnd"));
        game.Tap("btnEnd");
        game.WaitFor(ESceneType.MainScene);
        game.Wait(2);

        Assert.False(YesNoMenu.singleton.Active);
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The id of the account that the device logs in to, which is the one that the title should show.</summary>
    string AccountOf(Credentials device)
    {
        using var database = new Database(BackendFile);
        var service = new BackendService(database, ServiceFixture.Calendar, TimeProvider.System);
        return service.GetPlayerId(service.LogIn(device).Token).Value;
    }

    Driver Start(Preset preset = Preset.New) => Driver.Start(new DriveOptions { Preset = preset, Profile = folder });

    static void EditSave(string folder, Action<KeyValueFile> edit)
    {
        using var file = KeyValueFile.Open(Path.Combine(folder, GameApp.SaveFileName));
        edit(file);
        file.Commit();
    }

    static void EditBackend(string folder, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "backend.db")};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>What a stray write does: the file keeps its header and its schema, and what follows, or some pages of it, is noise.</summary>
    static void Overwrite(string path, int from, int? pages = null)
    {
        using var file = File.OpenWrite(path);
        file.Position = from;
        byte[] noise = new byte[pages * 4096 ?? file.Length - from];
        new Random(7).NextBytes(noise);
        file.Write(noise);
    }
}

/*
 * Checks the service's rules on passwords, quotas, transfers and queued grants, and how the
 * embedded backend meets a file it cannot use. Tests join one or two players through the fixture,
 * act as them with their tokens and as the operator through Desk, then read the result back
 * through the service. The test framework makes a new instance for each case, so none sees
 * another's database. Where a test needs a record that the service would not write, it goes to the
 * file over a second connection.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Velmiora.Backend;

namespace Velmiora.Tests.Backend;

public sealed class ServiceTests : ServiceFixture
{
    [Fact]
    public void ADeviceWithAnotherPasswordCanTouchNothingOfTheAccount()
    {
        var (owner, _) = Join("a");
        // This session is opened before there is a password, so it is the later SetPassword that
        // must shut it out.
        string early = Service.LogIn(Device("a", "a-strangers-password")).Token;
        Service.SetUserData(owner, new() { ["Story3"] = "mine" });
        Service.SetPassword(owner, Password);

        AssertRefused(Failure.Forbidden, () => Service.SetUserData(early, new() { ["Story3"] = "theirs" }));
        // As many logins as a player may have sessions push the early one out, hence NotLoggedIn
        // below instead of Forbidden. The owner's session is older still but survives them, as the
        // last line shows.
        var late = Enumerable.Range(0, Limits.SessionsPerPlayer).Select(_ => Service.LogIn(Device("a", "a-strangers-password"))).ToList();

        Assert.False(late[^1].PasswordMatches);
        Assert.True(Service.LogIn(Device("a")).PasswordMatches);
        AssertRefused(Failure.NotLoggedIn, () => Service.GetTime(early));
        AssertRefused(Failure.Forbidden, () => Service.GetUserData(late[^1].Token, ["Story3"]));
        AssertRefused(Failure.Forbidden, () => Service.SetUserData(late[^1].Token, new() { ["Story3"] = "theirs" }));
        AssertRefused(Failure.Forbidden, () => Service.SetPassword(late[^1].Token, "a-strangers-password"));
        // The password's record lies under the key Passward and is left out of the reply even for
        // the owner.
        Assert.Equal(new Dictionary<string, string> { ["Story3"] = "mine" }, Service.GetUserData(owner, ["Story3", "Passward"]).Values);
    }

    [Fact]
    public void TheFilesHoldNoSecretAndOnlyTheirOwnerReadsThem()
    {
        var (token, id) = Join("a");
        Service.SetPassword(token, Password);

        // Takes in whatever files the database keeps beside its main one, not just backend.db.
        string stored = string.Concat(Directory.GetFiles(Folder).Select(ReadWhileOpen));

        // Finding the id proves that the search can see stored text; without it the absence of the
        // secrets would prove nothing.
        Assert.Contains(id, stored);
        Assert.All([token, Password, Device("a").CustomId], secret => Assert.DoesNotContain(secret, stored));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DatabasePath));
    }

    /// <summary>
    /// Each row breaks one rule. OneTooMany sends KeysPerPlayer - 1 keys and its own, which with
    /// the stored Old makes one more than allowed. OverTheQuota uses a letter of three bytes in
    /// UTF-8, so a third of the quota plus one letter is just too much.
    /// </summary>
    [Theory]
    [InlineData("../other", 'x', 1, 1)]
    [InlineData("Passward", 'x', 1, 1)]
    [InlineData("ServerAction", 'x', 1, 1)]
    [InlineData("Big", 'x', Limits.ValueLength + 1, 1)]
    [InlineData("OneTooMany", 'x', 1, Limits.KeysPerPlayer - 1)]
    [InlineData("OverTheQuota", 'あ', Limits.StoredBytes / 3 + 1, 1)]
    [InlineData("WithNul", '\0', 1000, 1)]
    public void ARefusedWriteChangesNothing(string key, char letter, int length, int otherKeys)
    {
        var (token, _) = Join("a");
        Service.SetUserData(token, new() { ["Old"] = "" });
        var values = Enumerable.Range(0, otherKeys).ToDictionary(i => $"Key{i}", _ => "");
        values[key] = new string(letter, length);

        AssertRefused(Failure.BadRequest, () => Service.SetUserData(token, values));

        // Key0 was acceptable in itself and came in the same call, so its absence shows that a
        // write is stored whole or not at all.
        Assert.Empty(Service.GetUserData(token, ["Key0"]).Values);
    }

    [Fact]
    public void AnAccountKeepsNoMoreThanItsQuotaOverAllItsWrites()
    {
        var (token, _) = Join("a");
        Service.SetPassword(token, Password);
        // The password's salt and hash, in hexadecimal, count too.
        int room = Limits.StoredBytes - 96;
        // The two halves add up to room exactly, also when it is odd. That this is accepted shows
        // that key names do not count, and that a quote counts as the one byte it is, not as its
        // longer form in JSON.
        Service.SetUserData(token, new() { ["Half"] = new string('"', room / 2), ["Rest"] = new string('"', room - room / 2) });

        var refusal = Assert.Throws<BackendException>(() => Service.SetUserData(token, new() { ["More"] = "x" }));
        Assert.Equal(Failure.BadRequest, refusal.Failure);
        Assert.Contains($"more than the {Limits.StoredBytes}", refusal.Message);

        // Emptying one value and adding another in the same write passes, because the quota is
        // judged on what the account would hold afterwards.
        Service.SetUserData(token, new() { ["Rest"] = "", ["More"] = "x" });
        Assert.Equal("x", Service.GetUserData(token, ["More"]).Values["More"]);
    }

    [Fact]
    public void AnAccountFilledBeforeTheQuotaIsNotReadWhole()
    {
        var (token, _) = Join("a");
        Service.SetUserData(token, new() { ["Small"] = "x" });
        using (var file = new SqliteConnection($"Data Source={DatabasePath};Pooling=false"))
        {
            file.Open();
            using var fill = file.CreateCommand();
            // Copies the player from the row of Small, so the test need not know how players are
            // stored. The service would refuse a value of this size.
            fill.CommandText = "INSERT INTO user_data SELECT player, 'Huge', $1 FROM user_data WHERE key = 'Small'";
            fill.Parameters.AddWithValue("$1", new string('x', Limits.StoredBytes + 1));
            fill.ExecuteNonQuery();
        }

        // The limit applies to the values asked for together: with Huge the read is refused, while
        // Small alone is still served.
        AssertRefused(Failure.BadRequest, () => Service.GetUserData(token, ["Small", "Huge"]));
        Assert.Equal("x", Service.GetUserData(token, ["Small"]).Values["Small"]);
    }

    [Theory]
    [InlineData("\"")]
    [InlineData("\u0001")]
    [InlineData("あ")]
    [InlineData("😀")]
    public void AReplyOfAFullAccountFitsWhatTheGameAccepts(string letter)
    {
        // Shares the quota evenly among the most keys allowed, counted in bytes: an emoji takes
        // four, so a key gets a quarter as many of them as of quotes.
        int each = Limits.StoredBytes / Limits.KeysPerPlayer / Encoding.UTF8.GetByteCount(letter);
        var values = Enumerable.Range(0, Limits.KeysPerPlayer)
            .ToDictionary(i => $"{i}".PadLeft(32, 'K'), _ => string.Concat(Enumerable.Repeat(letter, each)));

        // The lower bound makes sure that the account really was full; the upper one is the limit
        // under test.
        Assert.InRange(MessageJson.Write(new Entries(values)).Length, Limits.StoredBytes, MessageJson.MostBytes);
    }

    [Fact]
    public void OnlyTheOperatorOpensABackupAndOnlyUntilItIsTakenOver()
    {
        var (a, b) = (Join("a"), Join("b"));
        Service.SetUserData(a.Token, new() { ["Story3"] = "a's" });
        Service.SetPassword(a.Token, Password);
        // A player who names the other account in an upload gains nothing by it; only the desk's
        // entry counts.
        Write(b.Token, ServerActions.Empty with { AccountMove = a.Id });
        AssertRefused(Failure.Forbidden, () => Service.GetTransferData(b.Token, a.Id));

        Desk.AuthoriseTransfer(a.Id, b.Id);
        Assert.Equal(["Story3"], Service.GetTransferData(b.Token, a.Id).Values.Keys);
        // The permission runs one way: b may read a's backup, but a may not read b's.
        AssertRefused(Failure.Forbidden, () => Service.GetTransferData(a.Token, b.Id));

        // Clearing AccountMove is how the game reports the takeover done, and it ends the
        // permission.
        Write(b.Token, ActionsOf(b.Token) with { AccountMove = "" });
        AssertRefused(Failure.Forbidden, () => Service.GetTransferData(b.Token, a.Id));
    }

    [Fact]
    public void AnUploadUsesUpWhatWasSentAndKeepsWhatWasQueuedSince()
    {
        var (a, b) = (Join("a"), Join("b"));
        Grant stones = new(0, 100), souls = new(1, 50);
        Desk.QueueGrant(a.Id, stones);
        // Reading the actions is what marks them as sent. The souls and the transfer queued after
        // it have not been sent yet.
        Assert.Equal(stones, ActionsOf(a.Token).ActionData[0]);
        Desk.QueueGrant(a.Id, souls);
        Desk.AuthoriseTransfer(b.Id, a.Id);

        // Uses up the stones in slot 0 only. The souls stay in slot 1, so the next stones go into
        // the free slot 0.
        Write(a.Token, ServerActions.Empty);
        Desk.QueueGrant(a.Id, stones);
        // Nothing was read since the last upload, so this one uses up nothing.
        Write(a.Token, ServerActions.Empty);

        var left = ActionsOf(a.Token);
        // The stones come before the older souls because a grant fills the first free slot.
        Assert.Equal([stones, souls, Grant.None, Grant.None, Grant.None], left.ActionData);
        Assert.Equal(b.Id, left.AccountMove);
    }

    /// <summary>
    /// The first row spoils the title data, which is read without the bad record. The others spoil
    /// the password: one is no hexadecimal, the other decodes to 3 bytes, too few for the 48 of a
    /// salt and hash.
    /// </summary>
    [Theory]
    [InlineData("INSERT INTO title_data VALUES (NULL, 'no key')", true)]
    [InlineData("UPDATE user_data SET value = 'not hexadecimal' WHERE key = 'Passward'", false)]
    [InlineData("UPDATE user_data SET value = 'ABCDEF' WHERE key = 'Passward'", false)]
    public void ASpoiltRecordIsPassedOverOrMatchesNoPassword(string spoil, bool matches)
    {
        var (token, _) = Join("a");
        Service.SetPassword(token, Password);
        Desk.SetTitleData("ROMVersion", "89");
        Spoil(spoil);

        var login = Service.LogIn(Device("a"));

        Assert.Equal(matches, login.PasswordMatches);
        Assert.Equal("89", Service.GetTitleData(login.Token).Values["ROMVersion"]);
    }

    [Fact]
    public async Task TheEmbeddedBackendCallsAFileOfNoiseDamagedAndSetsItAsideUnderANameOfItsOwn()
    {
        string path = Path.Combine(Folder, "embedded.db");
        // Takes the first name that a damaged file would be given, so the backend has to move on
        // to .damaged2.
        File.WriteAllText(path + ".damaged", "kept");
        File.WriteAllText(path, new string('x', 4096));
        using var backend = new EmbeddedBackend(path, Calendar, Clock);

        var refusal = await Assert.ThrowsAsync<BackendException>(() => backend.Call(Operations.LogIn, "", Device("a")));
        Assert.Equal((Failure.Damaged, "embedded.db.damaged2"), (refusal.Failure, backend.SetAside()));
        // The same backend goes on with a new database once the old file is out of the way.
        Assert.True((await backend.Call(Operations.LogIn, "", Device("a"))).PasswordMatches);
        Assert.Equal(("kept", 4096L), (File.ReadAllText(path + ".damaged"), new FileInfo(path + ".damaged2").Length));
    }

    /// <summary>The game names a full disk to the player, so what the file met goes with the refusal.</summary>
    [Fact]
    public async Task TheEmbeddedBackendsRefusalCarriesWhatItsFileMet()
    {
        // A plain file stands where the path needs a folder, so the database cannot be created.
        // The constructor does not fail on this; the first call does.
        string blocker = Path.Combine(Folder, "a file");
        File.WriteAllText(blocker, "");
        using var backend = new EmbeddedBackend(Path.Combine(blocker, "embedded.db"), Calendar, Clock);

        var refusal = await Assert.ThrowsAsync<BackendException>(() => backend.Call(Operations.LogIn, "", Device("a")));
        Assert.True(Database.IsStorageFailure(refusal.InnerException!), $"{refusal.InnerException}");
    }

    static string ReadWhileOpen(string path)
    {
        // The database is still open, so the reader must allow others to write. Latin1 turns each
        // byte into one char, which keeps ASCII text findable among binary data.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }

    void Spoil(string sql)
    {
        // Without pooling the file is released on disposal, so the fixture can delete the folder.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    void Write(string token, ServerActions actions) => Service.SetUserData(token, new() { [ServerActions.Key] = actions.ToJson() });
}

/*
 * Tests the backend over real connections, together with the game that talks to it and the
 * operator's commands. Serve puts the fixture's Service behind HTTP or HTTPS on a free local port,
 * and Operate runs a command on the fixture's database file. A test can therefore change an
 * account directly, by request or by command, and look at the result from another side. Other
 * tests replace one end: a bare socket plays a broken server, and a second database file plays a
 * stuck one. Server and clients share this process, which matters where time or memory is
 * measured.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Hosting;
using Velmiora.Backend;
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Server;
using Velmiora.Tests.Backend;

namespace Velmiora.Tests.Server;

public sealed class ServerTests : ServiceFixture
{
    [Fact]
    public async Task ASaveMovesBetweenTwoProfilesAndAThirdPlayerReadsNeither()
    {
        using var server = Serve(out var address);
        string source, monsters;
        // The first game ends with this block, before the second starts, because the games work
        // through process-wide singletons. What is needed of it later is copied out first.
        using (var a = Driver.Start(new DriveOptions { Preset = Preset.Middle, Backend = address }))
        {
            // Adds the difference, so the total is 1234 whatever the preset holds: with 1000 gold
            // it adds 234, with more than 1234 a negative amount.
            a.Save.Inventory.addResource(InventoryType.gold, 1234 - a.Save.Inventory.getResource(InventoryType.gold));
            a.Save.nextDay();
            a.LogIn();
            (source, monsters) = (a.Save.Backend.playerID, a.Save.CharaSave.getJson());
        }
        using var b = Driver.Start(new DriveOptions { Preset = Preset.Late, Backend = address });
        b.LogIn();
        b.Save.Setting.setPlayerName("ビー");
        // The custom ID is kept to show at the end that the second profile still logs in as itself
        // after taking over the other's save.
        var (target, login) = (b.Save.Backend.playerID, BackendRoot.singleton.getCustomId());
        Assert.Equal((0, ""), Operate("transfer", source, target));

        using var third = new HttpBackend(address);
        string token = (await third.Call(Operations.LogIn, "", Device("c"))).Token;
        // A transfer under way opens neither of its two accounts to a player who is not part of
        // it.
        foreach (string account in (string[])[source, target])
        {
            var refusal = await Assert.ThrowsAsync<BackendException>(() => third.Call(Operations.GetTransferData, token, new Text(account)));
            Assert.Equal(Failure.Forbidden, refusal.Failure);
        }

        // The first restart finds the transfer and carries it out, which ends with the game
        // quitting. The second starts from the save that was moved.
        b.Restart();
        b.EnterHome();
        b.Tap("btn_setting");
        b.Tap("btnAccountMove");
        b.WaitUntil(() => b.Shows("引き継ぎしました。"));
        b.Tap("btnOk");
        b.WaitUntil(() => b.Platform.HasQuit);
        b.Restart();
        b.EnterHome();

        Assert.Equal((1234, monsters), (b.Save.Inventory.getResource(InventoryType.gold), b.Save.CharaSave.getJson()));
        // Gold and monsters came from the source, but the name and the login stay the target's
        // own.
        Assert.Equal(("ビー", login), (b.Save.Setting.getPlayerName(), BackendRoot.singleton.getCustomId()));
        // Nothing is left of the request, so a later start has no transfer to repeat.
        Assert.Empty(b.Save.serverAction.accountMove);
    }

    /// <summary>
    /// Reading requests and logins are held to the small limit, with or without a token, while
    /// user-data/set takes the same padding and succeeds. Granting is an operator's command and has
    /// no path here, hence the 404.
    /// </summary>
    [Theory]
    [InlineData("v1/time", "{}", false, 401)]
    [InlineData("v1/time", "{}", true, 200)]
    [InlineData("v1/login", """{"customId":"short","password":"short"}""", false, 400)]
    [InlineData("v1/login", "{}", false, 400)]
    [InlineData("v1/user-data/set", "null", true, 400)]
    [InlineData("v1/user-data/set", """{"values":{"A":null}}""", true, 400)]
    [InlineData("v1/user-data/get", """{"keys":[null]}""", true, 400)]
    [InlineData("v1/statistics", """{"values":{"tower":1e99}}""", true, 400)]
    [InlineData("v1/display-name", """{"value":"\u001b[2J"}""", true, 400)]
    [InlineData("v1/grant", "{}", true, 404)]
    [InlineData("v1/login", """{"customId":"the-login-of-player-a","password":"the-owners-password!"} SMALL""", false, 200)]
    [InlineData("v1/login", """{"customId":"the-login-of-player-a","password":"the-owners-password!"} SMALL+""", false, 413)]
    [InlineData("v1/user-data/get", """{"keys":["A"]} SMALL+""", true, 413)]
    [InlineData("v1/time", "{} SMALL+", true, 413)]
    [InlineData("v1/user-data/set", """{"values":{"A":"B"}} SMALL+""", true, 200)]
    public async Task ARequestGetsTheStatusThatItDeserves(string path, string body, bool loggedIn, int status)
    {
        using var server = Serve(out var address);
        using var http = new HttpClient { BaseAddress = address };
        if (loggedIn)
            http.DefaultRequestHeaders.Authorization = new("Bearer", Join("a").Token);
        // White space pads a request to the most that a small one may hold, or one byte past it.
        int padding = Limits.SmallBodyBytes - Encoding.UTF8.GetByteCount(body.Replace(" SMALL+", " ").Replace(" SMALL", " "));
        // The marker with the plus goes first, as the plain one is part of it and would leave a
        // stray "+". For "{} SMALL+" the padding is the limit less 3 bytes; 2 more spaces after
        // the two braces make the limit plus 1. The plain marker gets one space fewer and lands on
        // the limit exactly.
        body = body.Replace(" SMALL+", new string(' ', padding + 2)).Replace(" SMALL", new string(' ', padding + 1));

        Assert.Equal(status, (int)(await http.PostAsync(path, new StringContent(body))).StatusCode);
    }

    [Theory]
    [InlineData("\"")]
    [InlineData("\u0001")]
    [InlineData("<")]
    [InlineData("é")]
    [InlineData("あ")]
    [InlineData("😀")]
    public async Task AnAccountFullOfTheCostliestLettersComesBackWhole(string letter)
    {
        using var server = Serve(out var address);
        using var game = new HttpBackend(address);
        string token = (await game.Call(Operations.LogIn, "", Device("a"))).Token;
        // Every key that an account may have, each as long as may be, and every byte of the quota in the letter.
        string[] keys = [.. Enumerable.Range(0, Limits.KeysPerPlayer).Select(i => $"{i}".PadLeft(32, 'K'))];
        // Whole letters that fit into the quota. They are dealt out evenly, the first keys taking
        // one more each: 10 letters over 4 keys would be 3, 3, 2 and 2.
        int letters = Limits.StoredBytes / Encoding.UTF8.GetByteCount(letter);
        var values = keys.Select((key, i) => (key, i < letters % keys.Length ? letters / keys.Length + 1 : letters / keys.Length))
            .ToDictionary(pair => pair.key, pair => string.Concat(Enumerable.Repeat(letter, pair.Item2)));
        // Fills the bytes left by the division. With a three-byte letter and a quota of 10, three
        // letters take 9 bytes and one "x" the last. The sum is then the quota exactly, which the
        // write below may use because keys do not count towards it.
        values[keys[0]] += new string('x', Limits.StoredBytes - letters * Encoding.UTF8.GetByteCount(letter));

        await game.Call(Operations.SetUserData, token, new Entries(values));
        // One byte more on a single key is refused, though the request itself is small: the check
        // covers the account's whole content. The read that follows shows that the refused write
        // changed nothing.
        var refusal = await Assert.ThrowsAsync<BackendException>(
            () => game.Call(Operations.SetUserData, token, new Entries(new() { [keys[1]] = values[keys[1]] + "x" })));

        Assert.Equal(Failure.BadRequest, refusal.Failure);
        Assert.Equal(values, (await game.Call(Operations.GetUserData, token, new KeyList(keys))).Values);
    }

    [Fact]
    public async Task AWriteOfCountlessKeysIsRefusedBeforeItTakesMoreThanItsBody()
    {
        using var server = Serve(out var address);
        using var http = new HttpClient { BaseAddress = address };
        http.DefaultRequestHeaders.Authorization = new("Bearer", Join("a").Token);
        var json = new StringBuilder("""{"values":{""");
        // Stops 32 characters short, which leaves room for one more pair and the closing braces.
        // The body thus stays under MostBytes, and it is the number of keys that gets it refused.
        // The hexadecimal counter makes each key different and one byte per character.
        for (int i = 0; json.Length < MessageJson.MostBytes - 32; i++)
            json.Append($"\"{i:x}\":\"\",");
        // Drops the comma after the last pair, which would make the JSON invalid and the refusal
        // meaningless.
        byte[] body = Encoding.UTF8.GetBytes(json.Remove(json.Length - 1, 1).Append("}}").ToString());

        // Counts the whole process, so the client's share of sending the body is in the figure
        // too.
        long before = GC.GetTotalAllocatedBytes(precise: true);
        var reply = await http.PostAsync("v1/user-data/set", new ByteArrayContent(body));
        long taken = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        // Read as a dictionary, these keys took twelve times their body, and 24 such writes at once two gigabytes.
        // Refused at the first key too many, a write takes about twice its body.
        Assert.InRange(taken, 0, 4L * body.Length);
    }

    [Fact]
    public void AGameWhoseAccountIsFullLogsWhyAndPlaysOn()
    {
        using var server = Serve(out var address);
        using var game = Driver.Start(new DriveOptions { Backend = address });
        // The game and the direct login below must use the same credentials, so that the account
        // being filled is the one the game logs in to.
        game.Save.SetString("loginPass", Password);
        string token = Service.LogIn(new Credentials(BackendRoot.singleton.getCustomId(), Password)).Token;
        // Two of these leave about 2000 bytes free, too few for what the game stores at its login.
        string keepsake = new('k', Limits.StoredBytes / 2 - 1000);
        Service.SetUserData(token, new() { ["Keepsake1"] = keepsake, ["Keepsake2"] = keepsake });

        game.LogIn();

        Assert.Contains(game.Logged.Lines, line => line.Contains($"more than the {Limits.StoredBytes}"));
        // The game's write was refused as a whole, so not even its small gamever entry got in. The
        // login went on all the same, as the server time is ready.
        Assert.Empty(Service.GetUserData(token, ["gamever"]).Values);
        Assert.True(BackendRoot.singleton.isServerTime_ready());
    }

    [Fact]
    public async Task ACrowdLoggingInHoldsUpNoOtherPlayer()
    {
        using var server = Serve(out var address);
        var crowd = Enumerable.Range(0, 128).Select(i => (Line: new HttpBackend(address), Device: Device($"crowd{i}"))).ToList();
        // Only a password that the account has is stretched at a login.
        crowd.ForEach(member => Service.SetPassword(Service.LogIn(member.Device).Token, Password));
        using var player = new HttpBackend(address);
        string token = Join("a").Token;

        using var stop = new CancellationTokenSource();
        var logins = crowd.Select(member => Task.Run(async () =>
        {
            // Cancelling is noticed between calls, so each member finishes the login it is in.
            // That is why the tasks are awaited before the lines are disposed.
            while (!stop.IsCancellationRequested)
                await member.Line.Call(Operations.LogIn, "", member.Device);
        })).ToList();
        // Gives the crowd time to be in full swing before the first measurement.
        await Task.Delay(500);
        // Judged by the median, the 26th of 50 sorted waits, so that a few slow calls on a busy
        // machine do not fail the test.
        List<double> waits = [];
        for (int i = 0; i < 50; i++)
        {
            var watch = Stopwatch.StartNew();
            await player.Call(Operations.GetTime, token, Nothing.Value);
            waits.Add(watch.Elapsed.TotalMilliseconds);
        }
        stop.Cancel();
        await Task.WhenAll(logins);
        crowd.ForEach(member => member.Line.Dispose());

        // Alone it takes a millisecond or so; behind a lock that the stretching held, most waited over half a second.
        Assert.InRange(waits.Order().ElementAt(waits.Count / 2), 0, 100);
    }

    [Fact]
    public async Task AServerWhoseLoginsAreStuckHoldsUpNoOtherServer()
    {
        // Another program holds the first server's file, so that its logins wait inside their turns to stretch.
        string stuckPath = Path.Combine(Folder, "stuck.db");
        using var stuckDatabase = new Database(stuckPath);
        using var stuck = BackendServer.Build(new BackendService(stuckDatabase, Calendar, Clock), new Uri("http://127.0.0.1:0"));
        stuck.Start();
        // Without pooling, disposing the connection really closes the file.
        using var holder = new SqliteConnection($"Data Source={stuckPath};Pooling=false");
        holder.Open();
        // Not deferred, the transaction takes the write lock at once instead of at its first
        // write.
        var hold = holder.BeginTransaction(deferred: false);
        // One login more than half the processors, so 5 on a machine with 8. ToList starts the
        // calls here and now, and keeps each one from being started again when the list is read
        // later.
        var waiting = Enumerable.Range(0, Environment.ProcessorCount / 2 + 1)
            .Select(i => new HttpBackend(new Uri(stuck.Urls.Single())))
            .Select((line, i) => (Line: line, Login: line.Call(Operations.LogIn, "", Device($"waiting{i}"))))
            .ToList();
        await Task.Delay(500);

        using var server = Serve(out var address);
        using var player = new HttpBackend(address);
        var login = player.Call(Operations.LogIn, "", Device("a"));
        // The winner is noted while the first server is still stuck. The lock is then released and
        // the waiting logins are finished before the assertion, so a failure leaves no call
        // hanging.
        var first = await Task.WhenAny(login, Task.Delay(TimeSpan.FromSeconds(3)));
        hold.Rollback();
        await Task.WhenAll(waiting.Select(member => member.Login));
        waiting.ForEach(member => member.Line.Dispose());

        Assert.Same(login, first);
    }

    /// <summary>
    /// In turn: a connection closed without a word, text that is not HTTP, a body that is not JSON,
    /// a login without a token, a body cut short of its announced length, and a redirect. Each must
    /// end in the same Unavailable.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not http at all\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\n<html>")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 14\r\n\r\n{\"token\":null}")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{")]
    [InlineData("HTTP/1.1 307 Moved\r\nLocation: http://192.0.2.1/\r\nContent-Length: 0\r\n\r\n")]
    public async Task AServerThatTalksNonsenseIsJustUnavailable(string answer)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var backend = new HttpBackend(new Uri($"http://{listener.LocalEndpoint}"));
        // Not awaited yet, since the test itself has to accept the connection and answer it.
        var call = backend.Call(Operations.LogIn, "", Device("a"));
        using var peer = await listener.AcceptSocketAsync();
        // Later connections find nobody listening, so a further attempt fails at once instead of
        // waiting for an answer.
        listener.Stop();
        await peer.SendAsync(Encoding.ASCII.GetBytes(answer));
        // Ends the stream after the answer. Otherwise the client would go on waiting for the 98
        // bytes missing from the cut body.
        peer.Shutdown(SocketShutdown.Send);

        Assert.Equal(Failure.Unavailable, (await Assert.ThrowsAsync<BackendException>(() => call)).Failure);
    }

    [Fact]
    public async Task BeyondThisMachineBothSidesInsistOnTrustedHttps()
    {
        Assert.Throws<ArgumentException>(() => new HttpBackend(new Uri("http://192.0.2.1")));
        // Listening beyond this machine fails over plain HTTP, and also over HTTPS when no
        // certificate is given.
        Assert.Equal(1, Operate("serve", "--listen", "http://0.0.0.0:0").Status);
        Assert.Equal(1, Operate("serve", "--listen", "https://0.0.0.0:0").Status);

        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        string path = Path.Combine(Folder, "server.pem");
        // Certificate and private key go into one PEM file, so the second argument of
        // ServerCertificate can be null.
        File.WriteAllLines(path, [certificate.ExportCertificatePem(), key.ExportPkcs8PrivateKeyPem()]);
        using var server = Serve(out var address, new ServerCertificate(path, null));

        // This client accepts exactly the certificate made above. Its 401 shows that HTTPS works
        // and that the request got as far as the token check, so the game's failure below comes
        // from the certificate.
        using var pinned = new HttpClient(
            new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, shown, _, _) => certificate.Equals(shown) });
        Assert.Equal(HttpStatusCode.Unauthorized, (await pinned.PostAsync(address + "v1/time", new StringContent("{}"))).StatusCode);
        using var game = new HttpBackend(address);
        await Assert.ThrowsAsync<BackendException>(() => game.Call(Operations.LogIn, "", Device("a")));
    }

    [Fact]
    public void TheOperatorsCommandsWorkOnTheFile()
    {
        var (a, b) = (Join("a"), Join("b"));
        Service.SetDisplayName(b.Token, "ビー");
        Service.SetStatistics(a.Token, new() { ["tower"] = 9 });
        Service.SetStatistics(b.Token, new() { ["tower"] = 10, ["login"] = 1 });
        // Highest first and compared as numbers: as text, 9 would come before 10. A player without
        // a name leaves the last column empty.
        Assert.Equal((0, $"10\t{b.Id}\tビー\n9\t{a.Id}\t\n"), Operate("statistic", "tower"));

        Operate("title", "Event", "{}");
        Assert.Equal("{}", Service.GetTitleData(a.Token).Values["Event"]);
        // Without a value the command takes the operator's entry back, and the default with its
        // eventID shows again.
        Operate("title", "Event");
        Assert.Contains("eventID", Service.GetTitleData(a.Token).Values["Event"]);

        // An account holds five grants waiting to be collected; the sixth is refused, and the
        // fifth is still the last in the list.
        Assert.Equal([0, 0, 0, 0, 0, 1], Enumerable.Range(0, 6).Select(_ => Operate("grant", a.Id, "choko", "3").Status));
        Assert.Equal(new Grant((int)EServerAction.choko, 3), ActionsOf(a.Token).ActionData[4]);
        Assert.Equal((1, "There is no player X.\n"), Operate("transfer", "X", b.Id));
        Assert.Equal((1, $"{b.Id} cannot take over their own backup: name another player as the source.\n"), Operate("transfer", b.Id, b.Id));
        // The command's table must name each EServerAction from 0 up with its number, so a new
        // member of the enum fails here until it is added there. Negative members are left out.
        Assert.Equal(
            Enum.GetValues<EServerAction>().Where(kind => kind >= 0).ToDictionary(kind => $"{kind}", kind => (int)kind), ServerCommands.GrantKinds);
    }

    /// <summary>
    /// Port 0 lets the system choose a free port, so the address is known only after Start. The
    /// caller owns the server and disposes it.
    /// </summary>
    WebApplication Serve(out Uri address, ServerCertificate? certificate = null)
    {
        var server = BackendServer.Build(Service, new Uri(certificate == null ? "http://127.0.0.1:0" : "https://127.0.0.1:0"), certificate);
        server.Start();
        address = new Uri(server.Urls.Single());
        return server;
    }

    (int Status, string Output) Operate(params string[] arguments)
    {
        // A fixed line end keeps the expected texts the same on each platform. Output and errors
        // go to the one writer, which is read after Run has returned.
        var output = new StringWriter { NewLine = "\n" };
        return (ServerCommands.Run([.. arguments, "--db", DatabasePath], output, output), output.ToString());
    }
}

using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using Velmiora.Backend;
using Velmiora.Dev.Driving;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Serving;

/// <summary>
/// Measures the shared server as a stranger would load it: how large a late save's backup is beside the quota, how
/// much memory parallel reads of a full account take, and how long another player waits for the clock while a crowd
/// logs in. The server is the real program, in a process of its own, on a database that is thrown away after.
/// </summary>
static partial class ServerCommand
{
    const int ClockSamples = 200;

    /// <summary>What the service keeps of a password: a salt and a hash, in hexadecimal.</summary>
    const int StoredPasswordBytes = 96;

    static readonly TimeSpan CrowdWarmUp = TimeSpan.FromSeconds(1);

    public static int Run(int reads, int logins, string? serverPath)
    {
        ReportBackup();
        string folder = Directory.CreateTempSubdirectory("velmiora-server-").FullName;
        try
        {
            using var server = ServerProcess.Start(serverPath ?? Path.Combine(AppContext.BaseDirectory, "Velmiora.Server.dll"), folder);
            Console.WriteLine($"The server's memory at rest: {server.ResidentMegabytes()} MB");
            bool full = FillAndRead(server, reads).GetAwaiter().GetResult();
            bool refused = WriteCountlessKeys(server, reads).GetAwaiter().GetResult();
            WaitForTheClock(server, logins).GetAwaiter().GetResult();
            return full && refused ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What the game itself writes, from a late save, and the most that its records could ever grow to.</summary>
    static void ReportBackup()
    {
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Late });
        var values = Backup.FirstWrite(game.Save).Values.Concat(Backup.SecondWrite(game.Save).Values).ToList();
        int bytes = values.Sum(pair => Encoding.UTF8.GetByteCount(pair.Value));
        // The records have fixed lengths: only their numbers widen as a save grows. Digits in names widen too, to be safe.
        int widest = values.Sum(pair => Encoding.UTF8.GetByteCount(Number().Replace(pair.Value, int.MinValue.ToString())));
        Console.WriteLine($"A late save's daily backup: {bytes} bytes in {values.Count} keys, at most {widest} with every number at its widest");
        Console.WriteLine($"The quota: {Limits.StoredBytes} bytes an account, room for {Limits.StoredBytes / widest} widest backups");
    }

    [GeneratedRegex(@"-?\d+")]
    private static partial Regex Number();

    /// <summary>
    /// Fills an account to its quota with the text that JSON escapes most, in values as long as they may be, which a
    /// reply would hold whole if it did not write them in pieces, and reads it all at once on many connections.
    /// </summary>
    static async Task<bool> FillAndRead(ServerProcess server, int reads)
    {
        using var owner = new HttpBackend(server.Address);
        string token = (await owner.Call(Operations.LogIn, "", Device("full"))).Token;
        await owner.Call(Operations.SetPassword, token, new Text(Device("full").Password));
        int room = Limits.StoredBytes - StoredPasswordBytes;
        var values = Enumerable.Range(0, (room + Limits.ValueLength - 1) / Limits.ValueLength)
            .ToDictionary(i => $"Full{i}", i => new string('"', Math.Min(Limits.ValueLength, room - i * Limits.ValueLength)));
        foreach (var pair in values)
            await owner.Call(Operations.SetUserData, token, new Entries(new() { [pair.Key] = pair.Value }));
        string refusal = "";
        try
        {
            await owner.Call(Operations.SetUserData, token, new Entries(new() { ["OneMore"] = "x" }));
        }
        catch (BackendException e)
        {
            refusal = e.Message;
        }
        Console.WriteLine($"An account at its quota; one byte more is refused: {(refusal == "" ? "NOT REFUSED" : refusal)}");

        var readers = Enumerable.Range(0, reads).Select(_ => new HttpBackend(server.Address)).ToList();
        long before = server.ResidentMegabytes();
        server.ResetPeak();
        var everything = new KeyList([.. values.Keys]);
        var replies = await Task.WhenAll(readers.Select(reader => reader.Call(Operations.GetUserData, token, everything)));
        long peak = server.PeakMegabytes();
        await Task.Delay(TimeSpan.FromSeconds(2));
        readers.ForEach(reader => reader.Dispose());
        bool whole = replies.All(reply => reply.Values.Values.Sum(value => value.Length) == room);
        long replyBytes = MessageJson.Write(replies[0]).Length;
        Console.WriteLine($"{reads} parallel reads of {replyBytes} bytes each, {(whole ? "whole" : "NOT WHOLE")}");
        Console.WriteLine($"The server's memory: {before} MB before, {peak} MB at most, {server.ResidentMegabytes()} MB 2 s after");
        return whole && refusal != "";
    }

    /// <summary>
    /// As many writes at once of the largest body that a write may have, full of tiny keys: read as they came, they
    /// would make dictionaries ten times their size before the service could refuse them.
    /// </summary>
    static async Task<bool> WriteCountlessKeys(ServerProcess server, int writes)
    {
        using var owner = new HttpBackend(server.Address);
        string token = (await owner.Call(Operations.LogIn, "", Device("writer"))).Token;
        var json = new StringBuilder("""{"values":{""");
        for (int i = 0; json.Length < MessageJson.MostBytes - 32; i++)
            json.Append($"\"{i:x}\":\"\",");
        byte[] body = Encoding.UTF8.GetBytes(json.Remove(json.Length - 1, 1).Append("}}").ToString());

        var writers = Enumerable.Range(0, writes).Select(_ => new HttpClient { BaseAddress = server.Address }).ToList();
        writers.ForEach(writer => writer.DefaultRequestHeaders.Authorization = new("Bearer", token));
        long before = server.ResidentMegabytes();
        server.ResetPeak();
        var replies = await Task.WhenAll(writers.Select(writer => writer.PostAsync("v1/user-data/set", new ByteArrayContent(body))));
        long peak = server.PeakMegabytes();
        await Task.Delay(TimeSpan.FromSeconds(2));
        writers.ForEach(writer => writer.Dispose());
        bool refused = replies.All(reply => reply.StatusCode == System.Net.HttpStatusCode.BadRequest);
        Console.WriteLine($"{writes} parallel writes of {body.Length} bytes of tiny keys, {(refused ? "all refused" : "NOT ALL REFUSED")}");
        Console.WriteLine($"The server's memory: {before} MB before, {peak} MB at most, {server.ResidentMegabytes()} MB 2 s after");
        return refused;
    }

    /// <summary>The clock of one player, alone and then while a crowd of devices keeps logging in with their passwords.</summary>
    static async Task WaitForTheClock(ServerProcess server, int logins)
    {
        using var player = new HttpBackend(server.Address);
        string token = (await player.Call(Operations.LogIn, "", Device("player"))).Token;
        var crowd = Enumerable.Range(0, logins).Select(_ => new HttpBackend(server.Address)).ToList();
        // Only an account with a password has it stretched at each login.
        await Task.WhenAll(crowd.Select(async (device, i) =>
        {
            var login = await device.Call(Operations.LogIn, "", Device($"crowd{i}"));
            await device.Call(Operations.SetPassword, login.Token, new Text(Device($"crowd{i}").Password));
        }));

        var alone = await TimeTheClock(player, token);
        using var stop = new CancellationTokenSource();
        long loggedIn = 0;
        var crowding = crowd.Select((device, i) => Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                await device.Call(Operations.LogIn, "", Device($"crowd{i}"));
                Interlocked.Increment(ref loggedIn);
            }
        })).ToList();
        await Task.Delay(CrowdWarmUp);
        var clock = Stopwatch.StartNew();
        long loggedInBefore = Interlocked.Read(ref loggedIn);
        var crowded = await TimeTheClock(player, token);
        double rate = (Interlocked.Read(ref loggedIn) - loggedInBefore) / clock.Elapsed.TotalSeconds;
        stop.Cancel();
        await Task.WhenAll(crowding);
        crowd.ForEach(device => device.Dispose());
        Console.WriteLine($"A player's clock request alone: {alone}");
        Console.WriteLine($"The same while {logins} connections log in ({rate:0} logins a second): {crowded}");
    }

    static async Task<Timing> TimeTheClock(HttpBackend player, string token)
    {
        var times = new List<double>();
        for (int i = 0; i < ClockSamples; i++)
        {
            var watch = Stopwatch.StartNew();
            await player.Call(Operations.GetTime, token, Nothing.Value);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return new Timing(times[times.Count / 2], times[times.Count * 9 / 10], times[^1]);
    }

    static Credentials Device(string name) => new($"a-device-of-{name}-to-measure", $"the-password-of-{name}");

    sealed record Timing(double Median, double Ninetieth, double Most)
    {
        public override string ToString() => $"median {Median:0.0} ms, 90th percentile {Ninetieth:0.0} ms, slowest {Most:0} ms";
    }
}

using Velmiora.Backend;
using Velmiora.Dev.Driving;
using Velmiora.Game.Framework;
using Velmiora.Tests.Backend;

namespace Velmiora.Tests.Framework;

/// <summary>
/// Runs the game against the fixture's service, over a connection that records requests and can be made to fail. The game
/// takes it for a shared server, which it never mends.
/// </summary>
public abstract class BackendClientFixture : ServiceFixture
{
    protected static BackendRoot Client => BackendRoot.singleton;

    /// <summary>The requests that reached the service.</summary>
    protected List<object> Sent { get; } = [];

    /// <summary>Picks the requests that fail on their way, by path and content.</summary>
    protected Func<string, object, bool> Drops { get; set; } = (_, _) => false;

    /// <summary>Picks, by path, the requests that are never answered.</summary>
    protected Func<string, bool> Hangs { get; set; } = _ => false;

    protected Dictionary<string, string> Uploaded => Sent.OfType<Entries>().SelectMany(write => write.Values).ToDictionary();

    protected static bool Writes(object request, string key) => request is Entries write && write.Values.ContainsKey(key);

    protected Driver Launch(Preset preset = Preset.New) =>
        Driver.Start(new DriveOptions { Preset = preset, Host = host => host with { Connect = _ => new Connection(this) } });

    protected void StartAgain(Driver game)
    {
        game.Restart();
        Sent.Clear();
        game.LogIn();
    }

    protected string TokenOf(Driver game) =>
        Service.LogIn(new Credentials(game.Save.GetString("backendID")!, game.Save.GetString("loginPass")!)).Token;

    sealed class Connection(BackendClientFixture test) : IBackend
    {
        readonly EmbeddedBackend backend = new(test.DatabasePath, Calendar, test.Clock);

        public Task<TReply> Call<TRequest, TReply>(Operation<TRequest, TReply> operation, string token, TRequest request)
        {
            if (test.Hangs(operation.Path))
                return new TaskCompletionSource<TReply>().Task;
            if (test.Drops(operation.Path, request!))
                return Task.FromException<TReply>(new BackendException(Failure.Unavailable, "dropped"));
            test.Sent.Add(request!);
            return backend.Call(operation, token, request);
        }

        public void Dispose() => backend.Dispose();
    }
}

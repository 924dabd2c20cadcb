using System.Net;
using System.Net.Sockets;
using Velmiora.Dev.Driving;

namespace Velmiora.Tests.Dev;

public sealed class DriverTests
{
    /// <summary>
    /// A game with nothing to draw steps through a minute in a few tens of milliseconds, so a wait in the game's time
    /// would give up on a server long before it answers in the real one.
    /// </summary>
    [Fact]
    public async Task AServerThatTheHostNamesIsAwaitedInRealTime()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var server = new Uri($"http://{listener.LocalEndpoint}");
        bool isServed = false;
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Early, Host = host => isServed ? host with { Backend = server } : host });
        isServed = true;
        game.Restart();
        // As a server that is going down takes the login and then drops it.
        var dropped = Task.Run(async () =>
        {
            using var peer = await listener.AcceptSocketAsync();
            await Task.Delay(1000);
        });

        game.EnterHome();
        game.WaitUntil(() => game.Shows("サーバーに接続できませんでした"), 5);
        await dropped;
    }
}

/*
 * Hosts a LocalNetwork on a fake clock and hands out clients connected to it. Run moves time on
 * tick by tick: first the callback, then the clock, then every client made here is serviced. Tests
 * must dispose it, since only then is the error log checked.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vardel.Server.Tests;

/// <summary>A server inside the test, on a manual clock. An error in its log fails the test.</summary>
internal sealed class TestServer : IDisposable
{
    public static readonly TimeSpan Tick = TimeSpan.FromSeconds(1.0 / ServerContent.Arena.TicksPerSecond);

    private readonly List<TestClient> clients = [];

    public TestServer(Func<ServerOptions, ServerOptions>? adjust = null) =>
        Network = new LocalNetwork(Clock, adjust?.Invoke(LocalNetwork.DefaultOptions), Log);

    public ErrorLog Log { get; } = new();

    /// <summary>Starts on a Wednesday.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 8, 12, 0, 0, TimeSpan.Zero));

    public LocalNetwork Network { get; }

    public TestClient Connect()
    {
        clients.Add(new TestClient(Network, new ServerAddress("local", 1, "http://local")));
        return clients[^1];
    }

    public TestClient Join(string nickname, int teamId = 1) => Connect().Join(nickname, teamId);

    public void Run(double seconds, Action? eachTick = null)
    {
        // Rounds to whole ticks, so a length under half a tick runs none.
        for (var left = Math.Round(seconds / Tick.TotalSeconds); left > 0; left--)
        {
            eachTick?.Invoke();
            Clock.Advance(Tick);
            clients.ForEach(client => client.Peer.Service());
        }
    }

    public void Dispose()
    {
        // Comes before the check, so that errors logged while the network shuts down count too.
        Network.Dispose();
        Assert.Empty(Log.Errors);
    }
}

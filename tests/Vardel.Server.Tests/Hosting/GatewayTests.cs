using System.Globalization;
using System.Net;
using LiteNetLib;
using Vardel.Playtest;

namespace Vardel.Server.Tests;

/// <summary>The realtime server's sockets and their threads, as the system gives them.</summary>
public sealed class GatewayTests : IDisposable
{
    private const string LimitFile = "/proc/sys/net/core/rmem_max";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string folder = Directory.CreateTempSubdirectory("vardel-gateway-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_receive_queue_holds_as_much_as_the_system_allows()
    {
        var log = new ErrorLog();
        var path = Path.Combine(folder, "server.db");
        using var server = new GameServer(ServerOptions.Private(path), TimeProvider.System, log, Database.OpenAtAnyCost(path, log));
        using var gateway = new UdpGateway(server, IPAddress.Loopback, 0, log);

        // Linux doubles what it is asked for, for its own bookkeeping, and caps the request at its limit.
        var expected = File.Exists(LimitFile)
            ? 2 * Math.Min(16 * 1024 * 1024, int.Parse(File.ReadAllText(LimitFile).Trim(), CultureInfo.InvariantCulture))
            : NetConstants.SocketBufferSize;
        Assert.True(gateway.ReceiveBufferSize >= expected, $"{gateway.ReceiveBufferSize} < {expected}");
        Assert.Empty(log.Errors);
    }

    // Enough that the system, which shares the peers among the lanes by their ports, leaves none of three lanes without one
    // but in some one run in a hundred million.
    [Fact]
    public void Peers_on_every_lane_hear_each_other_and_each_is_answered_in_order()
    {
        const int Count = 48;
        var log = new ErrorLog();
        var path = Path.Combine(folder, "server.db");
        using var server = new GameServer(ServerOptions.Private(path), TimeProvider.System, log, Database.OpenAtAnyCost(path, log));
        using var gateway = new UdpGateway(server, IPAddress.Loopback, 0, log, laneCount: 3);
        using var network = new SocketNetwork();
        var address = new ServerAddress("127.0.0.1", gateway.Port, "");

        var clients = Enumerable.Range(0, Count).Select(number => new TestClient(network, address).Join($"Фанат{number}", 1))
            .ToList();
        Assert.All(gateway.PeersByLane, peers => Assert.InRange(peers, 1, Count));
        Assert.Equal(Count, gateway.PeersByLane.Sum());

        clients.ForEach(client => Assert.Equal(
            EStatusCode.Ok, client.Ask(EOperationCode.SendTeamMessage, (short)1, "привет от " + clients.IndexOf(client))));
        foreach (var client in clients)
        {
            client.Until(() => client.Heard(EEventCode.IncomingTeamMessage).Count == Count);
        }

        Assert.Empty(log.Errors);
    }

    // Lanes share the port with whoever allows it, so a second server on the port must be told that it is taken.
    [Theory]
    [InlineData(3, 3)]
    [InlineData(3, 1)]
    [InlineData(1, 3)]
    public void A_second_server_on_the_same_port_is_refused(int firstLanes, int secondLanes)
    {
        var log = new ErrorLog();
        var path = Path.Combine(folder, "server.db");
        using var server = new GameServer(ServerOptions.Private(path), TimeProvider.System, log, Database.OpenAtAnyCost(path, log));
        using var first = new UdpGateway(server, IPAddress.Loopback, 0, log, firstLanes);

        var refusal = Assert.Throws<ServerStartException>(() => new UdpGateway(server, IPAddress.Loopback, first.Port, log, secondLanes));
        Assert.Contains($"UDP port {first.Port}", refusal.Message, StringComparison.Ordinal);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_peer_that_falls_silent_is_dropped_and_gives_its_seat_up()
    {
        using var server = new ServerProcess(Path.Combine(folder, "server.db"), "MaxPeers=1");
        using var network = new SocketNetwork();

        // Anna's game stops without a word: from now on nothing of hers is read, acknowledged or sent.
        new TestClient(network, server.Address).Join("Аня", 1);
        Assert.False(Registers(network, server.Address, "Боря"));

        // Only the sending thread finds that she has timed out; the seat is free once the rooms' thread has let her go.
        Assert.True(SpinWait.SpinUntil(() => Registers(network, server.Address, "Боря"), Patience));
        Assert.Equal(0, server.ErrorCount);
    }

    // A full server answers a login and closes the peer, and the closing may overtake the answer.
    private static bool Registers(INetwork network, ServerAddress address, string nickname)
    {
        var client = new TestClient(network, address);
        client.Send(EOperationCode.Registration, nickname, "device of " + nickname, (short)1);
        client.Until(() => client.Answers.Count > 0 || client.Statuses.Contains(PeerStatus.Disconnect));
        return client.Answers is [{ ReturnCode: EStatusCode.Ok }] && !client.Statuses.Contains(PeerStatus.Disconnect);
    }
}

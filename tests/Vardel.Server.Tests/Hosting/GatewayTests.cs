using System.Globalization;
using System.Net;
using LiteNetLib;
using Vardel.Playtest;

namespace Vardel.Server.Tests;

/// <summary>The realtime server's socket and its two threads, as the system gives them.</summary>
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

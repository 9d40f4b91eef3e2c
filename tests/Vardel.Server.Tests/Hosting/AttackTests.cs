/*
 * Loads a server process with idle UDP peers and TCP connections from a second loopback address,
 * and checks that it turns the surplus away while a player from another address can still chat,
 * read the leaderboard and enter a match. Each Stranger connects twice, first without a cookie and
 * then with the one from the server's refusal, and moves on only when Poll is called. The idle
 * load is released after the last check, so it lasts through the player's whole visit.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Vardel.Playtest;
using VardelFan.Model.TransferModels.Data.Request.Leaderboard;
using VardelFan.Model.TransferModels.Data.Response.Leaderboard;

namespace Vardel.Server.Tests;

/// <summary>A standalone server under a stranger's attacks from another address, while an honest player plays.</summary>
public sealed class AttackTests : IDisposable
{
    /// <summary>
    /// Both loads exceed what the test lets the server keep: 16 of the 64 peers and 128 of the 300
    /// connections.
    /// </summary>
    private const int IdlePeers = 64;
    private const int IdleConnections = 300;
    private static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.2");
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string folder = Directory.CreateTempSubdirectory("vardel-attack-").FullName;
    private readonly SocketNetwork network = new();

    public void Dispose()
    {
        network.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Idle_peers_idle_connections_and_hammered_logins_cost_only_the_stranger()
    {
        using var server = new ServerProcess(Path.Combine(folder, "server.db"), "SparringWaitSeconds=1");
        var target = new IPEndPoint(IPAddress.Loopback, server.Address.Port);
        // The list is needed: a lazy sequence would create new strangers each time it is gone
        // through.
        var strangers = Enumerable.Range(0, IdlePeers).Select(_ => new Stranger(target)).ToList();
        // All stops at the first stranger without an outcome, so the later ones are polled once
        // those before them have settled.
        Assert.True(SpinWait.SpinUntil(() => strangers.All(stranger => stranger.Poll() is not null), Patience));
        // At least one must get in, or the test would also pass with a server that refuses
        // everybody.
        Assert.InRange(strangers.Count(stranger => stranger.Poll() == PeerStatus.Connect), 1, 16);

        var rest = new Uri(server.Address.Url);
        var connections = Enumerable.Range(0, IdleConnections).Select(_ => Open(rest.Port)).ToList();
        // The server closes the surplus in its own time, so the count is repeated until it has
        // fallen far enough.
        Assert.True(SpinWait.SpinUntil(() => connections.Count(IsOpen) <= 128, Patience));

        var anna = new TestClient(network, server.Address).Join("Аня", 1);
        Assert.Equal(EStatusCode.Ok, anna.Ask(EOperationCode.SendGlobalChatMessage, "кто на сектор?"));
        Assert.Equal(EStatusCode.Ok, anna.RestStatus(RestPaths.Users, new TmRequestGetUserLeaderboard(1, 0, 50)));
        Assert.Equal("Аня", Assert.Single(anna.Rest<TmUserResponseGetUserLeaderboard>(
            RestPaths.Users, new TmRequestGetUserLeaderboard(1, 0, 50)).Data!.Leaderboard).Nickname);
        anna.Ask(EOperationCode.SimplePvP1x1);
        // The room must exist before Anna can attack in it or leave it.
        anna.Until(() => anna.Heard(EEventCode.RoomUpdate).Count > 0);
        anna.Send(EOperationCode.RoomPlayerStartAttack);
        Assert.Equal(EStatusCode.Ok, anna.Ask(EOperationCode.RoomPlayerLeave));
        anna.Peer.Disconnect();

        // The warnings come from another process and may arrive late, so they are waited for
        // before the errors are counted.
        Assert.True(SpinWait.SpinUntil(() => server.WarningCount >= 2, Patience));
        Assert.Equal(0, server.ErrorCount);
        strangers.ForEach(stranger => stranger.Dispose());
        connections.ForEach(connection => connection.Dispose());
    }

    private static TcpClient Open(int port)
    {
        // Binding to the second address makes the server see it as the source; port 0 lets the
        // system pick a free one.
        var client = new TcpClient(new IPEndPoint(Elsewhere, 0));
        client.Connect(IPAddress.Loopback, port);
        return client;
    }

    // A connection that the server has closed reads as readable with nothing to read.
    private static bool IsOpen(TcpClient client) =>
        client.Client is { Connected: true } socket && !(socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0);

    /// <summary>A peer from another address that answers the server's challenge and then never logs in.</summary>
    private sealed class Stranger : IDisposable
    {
        private readonly NetManager manager;
        private readonly IPEndPoint target;
        private byte[]? cookie;
        private bool isRetried;
        /// <summary>
        /// Null until the server has either admitted the peer or refused it for good; a challenge
        /// leaves it null.
        /// </summary>
        private PeerStatus? status;

        public Stranger(IPEndPoint target)
        {
            this.target = target;
            var listener = new EventBasedNetListener();
            listener.PeerConnectedEvent += _ => status = PeerStatus.Connect;
            listener.PeerDisconnectedEvent += (_, info) =>
            {
                var note = info.AdditionalData.IsNull ? [] : info.AdditionalData.GetRemainingBytes();
                // Only the first refusal can carry a challenge. Once a cookie is held, a
                // disconnect is final and its cause becomes the status, even for a peer that was
                // connected before.
                if (cookie is null && UdpChannel.ReadChallenge(note) is { } given)
                {
                    cookie = given;
                }
                else
                {
                    status = UdpChannel.ReadCause(note);
                }
            };
            manager = UdpChannel.CreateManager(listener);
            manager.Start(Elsewhere, IPAddress.IPv6Loopback, 0);
            manager.Connect(target, UdpChannel.WriteRequest(ServerAddress.DefaultApplication, null));
        }

        public PeerStatus? Poll()
        {
            manager.PollEvents();
            if (cookie is not null && !isRetried)
            {
                // Set before connecting, so that further polls do not send the cookie again.
                isRetried = true;
                manager.Connect(target, UdpChannel.WriteRequest(ServerAddress.DefaultApplication, cookie));
            }

            return status;
        }

        public void Dispose() => manager.Stop();
    }
}

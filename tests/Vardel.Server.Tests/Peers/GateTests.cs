using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;

namespace Vardel.Server.Tests;

/// <summary>What a stranger on the network can hold of the server without logging in.</summary>
public sealed class GateTests
{
    private const int Replays = 100;
    private const int RoundTrips = 200;

    [Fact]
    public async Task Replayed_requests_to_connect_from_fresh_ports_hold_no_seat()
    {
        var options = LocalNetwork.DefaultOptions with { MaxPeersPerAddress = 4, MaxPeersAwaitingLoginPerAddress = 4 };
        await using var host = await ServerHost.StartEmbeddedAsync(options, new ErrorLog());
        using var network = new SocketNetwork();
        var target = new IPEndPoint(IPAddress.Loopback, host.Address.Port);

        // A client through a relay that writes down every datagram it sends, cookie and all.
        using var relay = new Relay(target);
        var recorded = new TestClient(network, host.Address with { Port = relay.Port }).Join("Recorded", 1);
        recorded.Peer.Disconnect();
        var sent = relay.Sent();
        Assert.Contains(sent, datagram => datagram.Length > 40);

        foreach (var datagram in Enumerable.Repeat(sent, Replays / sent.Length + 1).SelectMany(all => all))
        {
            using var fresh = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            fresh.Send(datagram, target);
        }

        var anna = new TestClient(network, host.Address).Join("Anna", 1);
        Assert.Equal(EStatusCode.Ok, anna.Ask(EOperationCode.SendGlobalChatMessage, "привет"));
        Assert.Equal(EStatusCode.Ok, anna.RestStatus(RestPaths.ServerTime));
        anna.Peer.Disconnect();
    }

    [Fact]
    public async Task A_request_to_connect_forged_from_a_players_address_does_not_end_his_connection()
    {
        await using var host = await ServerHost.StartEmbeddedAsync(LocalNetwork.DefaultOptions, new ErrorLog());
        using var network = new SocketNetwork();
        var target = new IPEndPoint(IPAddress.Loopback, host.Address.Port);
        using var relay = new Relay(target);
        var anna = new TestClient(network, host.Address with { Port = relay.Port }).Join("Anna", 1);

        // Another game's first request to connect, sent again as if it came from where Anna's game is.
        using var elsewhere = new Relay(target);
        var stranger = new TestClient(network, host.Address with { Port = elsewhere.Port });
        stranger.Peer.Disconnect();
        relay.Forge(elsewhere.Sent()[0]);

        // The transport let the peer go a moment after such a request, so Anna asks on for longer than that took.
        for (var round = 0; round < RoundTrips && anna.Statuses.Count == 1; round++)
        {
            anna.Answers.Clear();
            anna.Send(EOperationCode.RoomPlayerLeave);
            anna.Until(() => anna.Answers.Count > 0 || anna.Statuses.Count > 1);
        }

        Assert.Equal([PeerStatus.Connect], anna.Statuses);
        Assert.Equal(EStatusCode.Ok, anna.Ask(EOperationCode.SendGlobalChatMessage, "ещё здесь"));
        anna.Peer.Disconnect();
    }

    [Fact]
    public void Refusals_kicks_and_limits_reach_the_log_once_a_minute_for_each_cause_and_peer()
    {
        using var server = new TestServer(options => options with { LoginsPerMinute = 1 });
        var log = server.Log;
        var anna = server.Join("Anna");
        for (var round = 0; round < 20; round++)
        {
            anna.Ask(EOperationCode.Login, "Anna", "device of Anna");
            Assert.Throws<HttpRequestException>(() => new TestClient(server.Network, new("local", 1, "http://local"))
            {
                Token = "forged",
            }.RestStatus(RestPaths.ServerTime));
        }

        Assert.Single(log.Warnings, line => line.Contains("peer tries too often", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Warnings, line => line.Contains("device of", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Warnings, line => line.Contains(anna.Token!, StringComparison.Ordinal));

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        anna.Ask(EOperationCode.Login, "Anna", "device of Anna");
        anna.Ask(EOperationCode.Login, "Anna", "device of Anna");
        Assert.Equal(2, log.Warnings.Count(line => line.Contains("peer tries too often", StringComparison.Ordinal)));
    }

    // A stranger who came back from a new port each time filled the log's whole allowance for the minute, and every other
    // refusal in it went untold.
    [Fact]
    public void A_stranger_from_many_ports_costs_the_log_a_few_lines_and_hides_nobody_else_s_refusal()
    {
        var log = new ErrorLog();
        var clock = new FakeTimeProvider();
        using var server = new GameServer(LocalNetwork.DefaultOptions, clock, log, new Database(ServerOptions.InMemory));
        for (var port = 1024; port < 3024; port++)
        {
            server.Refusal("203.0.113.9", $"203.0.113.9:{port}", "AnotherGame");
        }

        server.Refusal("198.51.100.7", "198.51.100.7:4000", "AnotherGame");

        Assert.Contains("Refused a peer of another application: 198.51.100.7:4000", log.Warnings);
        Assert.InRange(log.Warnings.Count(line => line.Contains("203.0.113.9", StringComparison.Ordinal)), 1, 20);
        clock.Advance(TimeSpan.FromMinutes(1));
        server.Refusal("203.0.113.9", "203.0.113.9:5000", "AnotherGame");
        Assert.Contains(log.Warnings, line => line.StartsWith("1990 more refusals", StringComparison.Ordinal));
        Assert.Contains("Refused a peer of another application: 203.0.113.9:5000", log.Warnings);
    }

    // A household behind an IPv6 router has a whole /64 of addresses to give its machines, as one behind an IPv4 router has
    // one address; a dual-stack socket shows an IPv4 peer in IPv6 form.
    [Theory]
    [InlineData("2001:db8:1:2::a", "2001:db8:1:2:ffff:ffff:ffff:ffff", "2001:db8:1:3::a")]
    [InlineData("2001:db8:1:2::a", "2001:db8:1:2:8000::1", "2001:db8::a")]
    [InlineData("203.0.113.9", "::ffff:203.0.113.9", "203.0.113.10")]
    public void The_addresses_of_one_household_share_the_limits_of_one_address(string first, string second, string elsewhere)
    {
        var options = LocalNetwork.DefaultOptions with
        {
            MaxPeersAwaitingLoginPerAddress = 2,
            MaxPeersPerAddress = 3,
            AnonymousRequestsPerMinute = 3,
        };
        using var server = new GameServer(options, new FakeTimeProvider(), new ErrorLog(), new Database(ServerOptions.InMemory));
        string[] household = [first, second, first, second];

        Assert.Equal([null, null, PeerStatus.DisconnectByServerUserLimit, null],
            household[..3].Append(elsewhere).Select(address => Admit(server, address)));
        Assert.Equal([HttpStatusCode.Unauthorized, HttpStatusCode.Unauthorized, HttpStatusCode.Unauthorized,
                HttpStatusCode.TooManyRequests, HttpStatusCode.Unauthorized],
            household.Append(elsewhere).Select(address => Anonymous(server, address)));

        // Three peers of the household that have logged in leave no seat for a fourth; a peer from elsewhere still gets one.
        var seated = household.Append(elsewhere).Select((address, index) =>
        {
            var session = server.Open(new Deaf(), address, address);
            server.Receive(session, WireFormat.Encode(new OperationRequest(
                EOperationCode.Registration, TestClient.Table([$"Fan{index}", "device", (short)1]))));
            return session.Player is not null;
        });
        Assert.Equal([true, true, true, false, true], seated);
    }

    private static PeerStatus? Admit(GameServer server, string address)
    {
        var refusal = server.Refusal(address, address, ServerAddress.DefaultApplication);
        if (refusal is null)
        {
            server.Open(new Deaf(), address, address);
        }

        return refusal;
    }

    private static HttpStatusCode Anonymous(GameServer server, string address) =>
        server.Rest.Handle("GET", RestPaths.ServerTime, "", [], address).Status;

    /// <summary>Passes datagrams between one client and the server, and keeps those that the client sent.</summary>
    /// <remarks>
    /// Each way has a thread of its own: tests that wait on the shared pool's threads would otherwise hold up the datagrams of
    /// a handshake for longer than the client waits for its answer.
    /// </remarks>
    private sealed class Relay : IDisposable
    {
        private readonly UdpClient outside = new(new IPEndPoint(IPAddress.Loopback, 0));
        private readonly UdpClient inside = new(new IPEndPoint(IPAddress.Loopback, 0));
        private readonly List<byte[]> sent = [];
        private readonly IPEndPoint server;
        private IPEndPoint? client;

        public Relay(IPEndPoint server)
        {
            this.server = server;
            Pass(outside, datagram =>
            {
                lock (sent)
                {
                    sent.Add(datagram);
                }

                inside.Send(datagram, server);
            });
            Pass(inside, datagram => outside.Send(datagram, client!));
        }

        /// <summary>Sends the server a datagram from the client's side, as if the client had sent it.</summary>
        public void Forge(byte[] datagram) => inside.Send(datagram, server);

        public int Port => ((IPEndPoint)outside.Client.LocalEndPoint!).Port;

        public byte[][] Sent()
        {
            lock (sent)
            {
                return [.. sent];
            }
        }

        public void Dispose()
        {
            outside.Dispose();
            inside.Dispose();
        }

        // Runs until the socket is closed.
        private void Pass(UdpClient from, Action<byte[]> onward) => new Thread(() =>
        {
            try
            {
                while (true)
                {
                    IPEndPoint? sender = null;
                    var datagram = from.Receive(ref sender);
                    if (from == outside)
                    {
                        client = sender;
                    }

                    onward(datagram);
                }
            }
            catch (Exception closed) when (closed is SocketException or ObjectDisposedException)
            {
            }
        })
        { IsBackground = true }.Start();
    }

    /// <summary>A peer that hears nothing and is never let go.</summary>
    private sealed class Deaf : IClientLink
    {
        public void Send(byte[] packet)
        {
        }

        public void Close(PeerStatus cause)
        {
        }
    }
}

/*
 * Feeds the server random and damaged input by two routes and checks that it goes on serving. The
 * first test calls the server directly with packets and request bodies from four logged-in
 * sessions, one clock tick a round. The second sends raw datagrams to a host on a real socket
 * while a well-behaved client stays connected, then adds a client that breaks the size limit. Both
 * draw from one seeded generator and require an empty error log.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Vardel.Server.Tests;

/// <summary>
/// Ten thousand random, damaged and truncated messages of each kind leave the server serving, with no error logged.
/// </summary>
public sealed class HostileInputTests
{
    private const int Rounds = 10_000;

    /// <summary>
    /// The fixed seed replays the same rounds on each run, but only while the draws keep their
    /// order: an added or moved draw changes those after it. xUnit builds the class anew for each
    /// test, so both tests start from the seed.
    /// </summary>
    private readonly Random random = new(7);
    private readonly ErrorLog log = new();

    [Fact]
    public void Packets_and_bodies_of_logged_in_players()
    {
        var clock = new FakeTimeProvider();
        using var server = new GameServer(LocalNetwork.DefaultOptions, clock, log, new Database(ServerOptions.InMemory));
        var sessions = Enumerable.Range(1, 4).Select(number => LogIn(server, number)).ToArray();
        var paths = typeof(RestPaths).GetFields().Select(field => (string)field.GetValue(null)!).ToArray();
        string[] keys = ["Start", "Count", "TeamId", "Nickname", "NicknameTalker", "SearchNickname", "Data", "Nodes", "Answer"];
        string[] json = ["null", "-1", "2147483647", "1e99", "\"Fan1\"", "\"\\ud800\"", "\"\\u0000'%\"", "[null]", "[{}]", "{}"];
        object?[] values =
            [null, "", "Fan2", "\0", new string('я', 400), (short)1, 1, int.MinValue, float.NaN, 1e30f, -1f, (byte)1];

        for (var round = 0; round < Rounds; round++)
        {
            var session = Pick(sessions);
            // The codes run from 0 to 26, and the cast lets through numbers that the enum does not
            // define. Zero to three values follow, with no regard to what the operation expects.
            server.Receive(session, Damage(Operation((EOperationCode)random.Next(27), random.GetItems(values, random.Next(4)))));

            // The two keys are drawn separately, so a body may name the same property twice.
            var body = $"{{\"{Pick(keys)}\":{Pick(json)},\"{Pick(keys)}\":{Pick(json)}}}";
            var path = Pick(paths) + (random.Next(8) == 0 ? Pick(json) : "");
            server.Rest.Handle(Pick(["GET", "POST", "POST"]), path, "Bearer " + session.Pass?.Token,
                Damage(Encoding.UTF8.GetBytes(body)), "local");
            clock.Advance(TestServer.Tick);
            server.Update();
        }

        Assert.Empty(log.Errors);
        // A fifth player, who took no part in the noise, must still be able to register, choose a
        // club and be answered.
        Assert.Equal(HttpStatusCode.OK,
            server.Rest.Handle("GET", RestPaths.ServerTime, "Bearer " + LogIn(server, 5).Pass?.Token, [], "local").Status);
    }

    [Fact]
    public async Task Raw_datagrams_and_a_garbled_peer_disturb_nobody_else()
    {
        await using var host = await ServerHost.StartEmbeddedAsync(LocalNetwork.DefaultOptions, log);
        using var network = new SocketNetwork();
        var bystander = new TestClient(network, host.Address).Join("Anna", 1);

        using var noise = new UdpClient(host.Address.Host, host.Address.Port);
        for (var round = 0; round < Rounds; round++)
        {
            var datagram = new byte[random.Next(1, 80)];
            random.NextBytes(datagram);
            noise.Send(datagram);
            bystander.Peer.Service();
        }

        var vandal = new TestClient(network, host.Address);
        // The text alone is as long as the limit, so the code and framing around it push the
        // operation over.
        vandal.Send(EOperationCode.Login, new string('a', ProtocolLimits.MaxOperationBytes));
        vandal.Until(() => vandal.Statuses.Count == 3);
        var hugeBody = new { Data = new string('a', 2 * ProtocolLimits.MaxRequestBodyBytes) };

        Assert.Equal([PeerStatus.Connect, PeerStatus.DisconnectByServerLogic, PeerStatus.Disconnect], vandal.Statuses);
        Assert.Throws<HttpRequestException>(() => bystander.RestStatus(RestPaths.UpdateUserData, hugeBody));
        Assert.Equal(EStatusCode.Ok, bystander.Ask(EOperationCode.SendGlobalChatMessage, "still here"));
        Assert.Equal(EStatusCode.Ok, bystander.RestStatus(RestPaths.ServerTime));
        Assert.Empty(log.Errors);
        bystander.Peer.Disconnect();
    }

    private static byte[] Operation(EOperationCode code, params object?[] values) =>
        WireFormat.Encode(new OperationRequest(code, TestClient.Table(values)));

    private static Session LogIn(GameServer server, int number)
    {
        var session = server.Open(new DeafLink(), "local", "local");
        server.Receive(session, Operation(EOperationCode.Registration, $"Fan{number}", "device"));
        server.Receive(session, Operation(EOperationCode.ChangeTeam, session.Pass?.Token, number));
        return session;
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// Cuts, changes one byte, scrambles, or in two draws of five leaves the bytes whole, so that
    /// valid messages also get through. The cut keeps 0 to Length - 1 bytes. The input must not be
    /// empty, since the one-byte change needs a byte to replace.
    /// </summary>
    private byte[] Damage(byte[] bytes)
    {
        var at = random.Next(bytes.Length);
        return random.Next(5) switch
        {
            0 => bytes[..at],
            1 => [.. bytes[..at], (byte)random.Next(256), .. bytes[(at + 1)..]],
            2 => [.. bytes.Select(_ => (byte)random.Next(256))],
            _ => bytes,
        };
    }

    // It outlives being kicked, so that every later packet still reaches a logged-in session.
    private sealed class DeafLink : IClientLink
    {
        public void Send(byte[] packet)
        {
        }

        public void Close(PeerStatus cause)
        {
        }
    }
}

/*
 * Follows players from a search for a fight to its result, by what their clients are answered and
 * what events they hear. Most tests queue TestClients on a TestServer and let its time run.
 * Announced gathers the names a client was told of, from the list of players and from later
 * entries. The last test talks to a GameServer directly through LogIn and Operation, because it
 * measures allocations and the work must happen on its own thread.
 */
using Microsoft.Extensions.Time.Testing;
using VardelFan.Model.TransferModels.Data.Events;
using static VardelFan.Common.Enums.EOperationCode;

namespace Vardel.Server.Tests;

/// <summary>From the queue to the result, as the peers see it.</summary>
public sealed class MatchmakingTests
{
    [Fact]
    public void Club_meets_club_and_everybody_hears_of_each_fighter_once()
    {
        using var server = new TestServer(options => options with { SparringFighters = false, SearchTimeoutSeconds = 5 });
        // The first two fans of club 1 meet the two of club 2. Fan2 is left over, and as no
        // sparring fighters may fill in, the search fails after five seconds.
        var clients = new[] { 1, 1, 1, 2, 2 }.Select((team, index) => server.Join($"Fan{index}", team)).ToList();
        clients.ForEach(client => client.Ask(SimplePvP2x2));
        server.Run(seconds: 6);

        Assert.Single(clients[2].Heard(EEventCode.SelectionRecruitingPvP2x2Failed));
        clients.RemoveAt(2);
        // Announced keeps repeats, so the exact list of four also shows that nobody was announced
        // twice.
        Assert.All(clients, client => Assert.Equal(["Fan0", "Fan1", "Fan3", "Fan4"], Announced(client).Order()));
    }

    [Fact]
    public void A_search_can_be_cancelled_and_one_player_holds_one_seat()
    {
        using var server = new TestServer();
        // Two connections of one account, which share a single seat: while one searches, the other
        // is refused even for another kind of fight.
        var (anna, twin) = (server.Join("Anna"), server.Join("Anna"));
        anna.Ask(SimplePvP1x1);

        Assert.Equal(EStatusCode.Already, twin.Ask(SimplePvP3x3));
        Assert.Equal(EStatusCode.Ok, anna.Ask(RoomPlayerLeave));
        server.Run(seconds: 5);

        Assert.Empty(anna.Events);
        // The refused join is also reported by an event, and it goes to the connection that asked,
        // not to the one that searched.
        Assert.Single(twin.Heard(EEventCode.SelectionRecruitingPvP3x3Failed));
    }

    [Fact]
    public void A_player_who_drops_out_has_lost_and_the_winner_can_queue_again()
    {
        using var server = new TestServer();
        var (anna, boris) = (server.Join("Anna", 3), server.Join("Boris", 4));
        anna.Ask(SimplePvP1x1);
        boris.Ask(SimplePvP1x1);

        // Boris drops out right after both have queued, before the server's time is run on.
        boris.Peer.Disconnect();
        server.Run(seconds: 3);

        Assert.Equal(["Boris"], Assert.Single(anna.Heard(EEventCode.RoomLeavePlayer)));
        Assert.Equal([3], Assert.Single(anna.Heard(EEventCode.RoomTeamWin)));
        Assert.Equal(EStatusCode.Ok, anna.Ask(SimplePvP1x1));
    }

    [Fact]
    public void Sparring_fighters_fill_the_room_and_beat_a_player_who_stands_still()
    {
        using var server = new TestServer();
        var anna = server.Join("Anna", 3);
        anna.Ask(SimplePvP3x3);
        server.Run(seconds: 3);
        // A 3x3 room has five places besides Anna's. Sparring fighters are told apart by names
        // that the nickname check refuses, so no player can register one.
        Assert.Equal(5, Announced(anna).Distinct().Count(name => ProtocolLimits.CheckNickname(name) != EStatusCode.Ok));

        // The first room must be left, since a player holds one seat. Single below then also shows
        // that leaving it brought Anna neither a death nor a result.
        anna.Ask(RoomPlayerLeave);
        anna.Ask(SimplePvP1x1);
        server.Run(seconds: 40);

        Assert.Equal(["Anna"], Assert.Single(anna.Heard(EEventCode.RoomPlayerDie)));
        Assert.NotEqual(3, Assert.Single(anna.Heard(EEventCode.RoomTeamWin))[0]);
    }

    // Each join and each cancel of a search walked every ticket that waits, on the thread that ticks the rooms, and a peer
    // may send a thousand operations a second. The work is counted in what it allocates there.
    [Fact]
    public void Joining_and_cancelling_a_search_costs_the_same_however_many_wait()
    {
        // The thousand or so sessions below share the address "local", so the limit for one
        // address has to be raised.
        var options = LocalNetwork.DefaultOptions with { MaxPeersPerAddress = 5000 };
        using var server = new GameServer(options, new FakeTimeProvider(), new ErrorLog(), new Database(options.DatabasePath));
        var waiting = 0;
        var pest = LogIn(server, "Pest");
        Wait(10);
        var few = BytesPerSearch();
        Wait(1000);

        Assert.InRange(BytesPerSearch(), 0, few + 64);

        // The count is the total to reach, not the number to add: Wait(1000) after Wait(10) brings
        // in 990 more. The fans belong to one club, so they stay in the queue instead of being
        // matched.
        void Wait(int count)
        {
            for (; waiting < count; waiting++)
            {
                server.Receive(LogIn(server, $"Fan{waiting}"), Operation(SimplePvP1x1));
            }
        }

        long BytesPerSearch()
        {
            const int Searches = 100;
            var (join, leave) = (Operation(SimplePvP1x1), Operation(RoomPlayerLeave));
            // A quarter of the searches run unmeasured first, so that one-time allocations don't
            // count. The packets are encoded before that for the same reason.
            Search(Searches / 4);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Search(Searches);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / Searches;

            void Search(int count)
            {
                for (var search = 0; search < count; search++)
                {
                    server.Receive(pest, join);
                    server.Receive(pest, leave);
                }
            }
        }
    }

    /// <summary>
    /// Registers a session and moves it to club 1, using the token that registration put in its
    /// Pass. The check of the team catches a refusal here, before it could distort the measurement.
    /// </summary>
    private static Session LogIn(GameServer server, string nickname)
    {
        var session = server.Open(new Silent(), "local", nickname);
        server.Receive(session, Operation(Registration, nickname, "device of " + nickname, (short)1));
        server.Receive(session, Operation(ChangeTeam, session.Pass!.Token, 1));
        Assert.Equal(1, session.Player!.TeamId);
        return session;
    }

    private static byte[] Operation(EOperationCode code, params object?[] values) =>
        WireFormat.Encode(new OperationRequest(code, TestClient.Table(values)));

    /// <summary>
    /// Names from the player lists come before those from later entries, whatever the order of
    /// arrival, so callers sort or count them.
    /// </summary>
    private static IEnumerable<string> Announced(TestClient client) => client.Heard(EEventCode.RoomListPlayers)
        .SelectMany(values => WireJson.Read<TmEventListPlayers>((string)values[0]!)!.ListPlayer.Select(node => node.Nickname))
        .Concat(client.Heard(EEventCode.RoomEnterPlayer).Select(values => (string)values[0]!));

    /// <summary>A peer that hears nothing, so that what it is sent costs the test nothing to keep.</summary>
    private sealed class Silent : IClientLink
    {
        public void Send(byte[] packet)
        {
        }

        public void Close(PeerStatus cause)
        {
        }
    }
}

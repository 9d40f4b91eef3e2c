/*
 * Checks registration, login, tokens and connection limits by asking a TestServer as its clients
 * would. A TestClient connects, asks an operation and keeps the token it is given, while Join
 * yields a client that is already logged in. Time passes only through the server's clock or Run,
 * so grace periods and deadlines need no real waiting. One test writes a database by hand first,
 * to see how the server treats accounts that are already in it.
 */
using System.Net;
using static VardelFan.Common.Enums.EOperationCode;

namespace Vardel.Server.Tests;

/// <summary>Who gets in, and what a stranger can do.</summary>
public sealed class AccountTests
{
    /// <summary>
    /// Ёжик belongs to the device "own" before each case. That device may register the name again,
    /// while another one is refused even when only the case of the letters differs. Latin and
    /// Cyrillic may be mixed, but Hebrew goes with neither Latin nor Arabic. The Arabic stretching
    /// mark U+0640 and Hebrew vowel points are refused as well. An empty or null device is invalid.
    /// </summary>
    [Theory]
    [InlineData(Registration, "Ёжик", "own", EStatusCode.Ok)]
    [InlineData(Registration, "ёЖИК", "other", EStatusCode.NicknameIsBusy)]
    [InlineData(Registration, "Yo_2-ж", "other", EStatusCode.Ok)]
    [InlineData(Registration, "ab", "own", EStatusCode.NicknameTooSmall)]
    [InlineData(Registration, "seventeen_letters", "own", EStatusCode.NicknameTooBig)]
    [InlineData(Registration, "Бот Лом", "own", EStatusCode.InvalidParameters)]
    [InlineData(Registration, "a';--", "own", EStatusCode.InvalidParameters)]
    [InlineData(Registration, "\u05D3\u05D5\u05D3_2", "other", EStatusCode.Ok)]
    [InlineData(Registration, "\u0645\u062D\u0645\u062F-7", "other", EStatusCode.Ok)]
    [InlineData(Registration, "Ab\u05D3\u05D5\u05D3", "own", EStatusCode.InvalidParameters)]
    [InlineData(Registration, "\u05D3\u0645\u062D", "own", EStatusCode.InvalidParameters)]
    [InlineData(Registration, "\u0645\u0640\u062D\u0645\u062F", "own", EStatusCode.InvalidParameters)]
    [InlineData(Registration, "\u05DE\u05B9\u05E9\u05C1\u05D4", "own", EStatusCode.InvalidParameters)]
    [InlineData(Registration, "Nobody", "", EStatusCode.InvalidParameters)]
    [InlineData(Login, "Ёжик", "own", EStatusCode.Ok)]
    [InlineData(Login, "Ёжик", "other", EStatusCode.NoRights)]
    [InlineData(Login, "Ёжик", null, EStatusCode.InvalidParameters)]
    [InlineData(Login, "Nobody", "own", EStatusCode.NotFoundUser)]
    public void A_nickname_belongs_to_its_device(EOperationCode operation, string nickname, string? device, EStatusCode expected)
    {
        using var server = new TestServer();
        server.Connect().Ask(Registration, "Ёжик", "own", (short)1);
        var client = server.Connect();

        Assert.Equal(expected, client.Ask(operation, nickname, device));
        // A token must come with success and only with success, so a refused client holds nothing
        // it could use.
        Assert.Equal(expected == EStatusCode.Ok, client.Token is not null);
    }

    [Theory]
    [InlineData("Admin699", "\u0410dmin699", "other", EStatusCode.NicknameIsBusy)]
    [InlineData("Admin699", "Adm\u0456n699", "other", EStatusCode.NicknameIsBusy)]
    [InlineData("Admin699", "ADMlN699", "other", EStatusCode.NicknameIsBusy)]
    [InlineData("Admin699", "Adrnin699", "other", EStatusCode.NicknameIsBusy)]
    [InlineData("Admin699", "Admin6991", "other", EStatusCode.Ok)]
    [InlineData("GameSec1", "GameSe\u0441l", "other", EStatusCode.NicknameIsBusy)]
    [InlineData("Ежик", "Ёжик", "other", EStatusCode.NicknameIsBusy)]
    [InlineData("Ежик", "Е\u0308жик", "other", EStatusCode.InvalidParameters)]
    [InlineData("Ваня", "Baня", "other", EStatusCode.NicknameIsBusy)]
    [InlineData("Ваня", "Вася", "other", EStatusCode.Ok)]
    [InlineData("Admin699", "\u0410dmin699", "own", EStatusCode.Ok)]
    [InlineData("Anna", "An\u202Ena", "other", EStatusCode.InvalidParameters)]
    [InlineData("Anna", "An\u200Bna", "other", EStatusCode.InvalidParameters)]
    [InlineData("Anna", "Бот_Шкаф", "other", EStatusCode.NicknameIsBusy)]
    [InlineData("Anna", "Б\u043eт-Шк\u0430ф", "other", EStatusCode.NicknameIsBusy)]
    [InlineData("Anna", "B\u043eт_Лoм", "other", EStatusCode.Ok)]
    [InlineData("Anna", "Ботаник", "other", EStatusCode.Ok)]
    [InlineData("lil1", "\u05D5\u05DF\u05D5\u05D5", "other", EStatusCode.NicknameIsBusy)]
    [InlineData("\u0639\u0644\u064A", "\u0639\u0644\u06CC", "other", EStatusCode.NicknameIsBusy)]
    [InlineData("\u0639\u0644\u064A", "\u0639\u0644\u0627", "other", EStatusCode.Ok)]
    public void A_name_that_looks_like_a_taken_one_is_taken(string taken, string asked, string device, EStatusCode expected)
    {
        using var server = new TestServer();
        // Checked so that a busy answer below can't be confused with a first registration that
        // failed.
        Assert.Equal(EStatusCode.Ok, server.Connect().Ask(Registration, taken, "own", (short)1));
        var client = server.Connect();

        Assert.Equal(expected, client.Ask(Registration, asked, device, (short)1));
        Assert.Equal(expected == EStatusCode.Ok, client.Token is not null);
    }

    [Fact]
    public void Look_alikes_that_were_registered_before_the_fold_keep_their_logins()
    {
        var folder = Directory.CreateTempSubdirectory("vardel-server-").FullName;
        var path = Path.Combine(folder, "server.db");
        // Without pooling the connection lets go of the file when it is disposed, so the server
        // can take it over and the folder can be deleted at the end.
        using (var old = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False"))
        {
            old.Open();
            using var command = old.CreateCommand();
            // The schema is written out at user_version 1, which makes the server start from a
            // database of that version. The two keys differ only in their first letter, Latin in
            // one and Cyrillic in the other, so the UNIQUE column accepts both.
            command.CommandText = """
                CREATE TABLE accounts (
                    id           INTEGER PRIMARY KEY,
                    nickname     TEXT    NOT NULL,
                    nickname_key TEXT    NOT NULL UNIQUE,
                    device_hash  BLOB    NOT NULL,
                    team_id      INTEGER NOT NULL DEFAULT 0,
                    level        INTEGER NOT NULL DEFAULT 1,
                    level_points INTEGER NOT NULL DEFAULT 0,
                    total_points INTEGER NOT NULL DEFAULT 0);
                CREATE TABLE messages (
                    id          INTEGER PRIMARY KEY,
                    sender_id   INTEGER NOT NULL REFERENCES accounts,
                    receiver_id INTEGER NOT NULL REFERENCES accounts,
                    sent_ticks  INTEGER NOT NULL,
                    text        TEXT    NOT NULL,
                    is_read     INTEGER NOT NULL DEFAULT 0);
                PRAGMA user_version = 1;
                INSERT INTO accounts (nickname, nickname_key, device_hash) VALUES
                    ('Admin699', 'admin699', @first), ('Аdmin699', 'аdmin699', @second);
                """;
            // The devices are hashed by Account itself, because the logins below can succeed only
            // if the stored hash matches.
            command.Parameters.AddWithValue("@first", Account.HashDevice("first"));
            command.Parameters.AddWithValue("@second", Account.HashDevice("second"));
            command.ExecuteNonQuery();
        }

        using (var server = new TestServer(options => options with { DatabasePath = path }))
        {
            Assert.Equal(EStatusCode.Ok, server.Connect().Ask(Login, "Admin699", "first"));
            Assert.Equal(EStatusCode.Ok, server.Connect().Ask(Login, "Аdmin699", "second"));
            // The two old accounts keep working, but the look they share is taken: a third
            // spelling, from a new device, must be refused.
            Assert.Equal(EStatusCode.NicknameIsBusy, server.Connect().Ask(Registration, "Admіn699", "third", (short)1));
        }

        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Nothing_works_without_a_login_or_with_another_players_token()
    {
        using var server = new TestServer();
        var (stranger, anna, boris) = (server.Connect(), server.Join("Anna"), server.Join("Boris"));

        // GetValues returns the codes in ascending order, so the range leaves out the two lowest
        // and asks the rest. A code added above them is covered without a change here.
        Assert.All(Enum.GetValues<EOperationCode>()[2..], code => Assert.Equal(EStatusCode.NotAuthorized, stranger.Ask(code)));
        // The paths are read by reflection, so a new public field in RestPaths is checked as well.
        // It must be static and hold a string, or the cast fails.
        Assert.All(typeof(RestPaths).GetFields(), path => Assert.Equal(
            HttpStatusCode.Unauthorized,
            Assert.Throws<HttpRequestException>(() => stranger.RestStatus((string)path.GetValue(null)!)).StatusCode));
        // Boris's token is valid, but not on Anna's connection. With her own token the request
        // gets as far as the check of the team.
        Assert.Equal(EStatusCode.InvalidToken, anna.Ask(ChangeTeam, boris.Token, 2));
        Assert.Equal(EStatusCode.NotFoundTeam, anna.Ask(ChangeTeam, anna.Token, 99));
    }

    [Fact]
    public void Each_login_has_its_own_token_which_dies_soon_after_its_peer()
    {
        using var server = new TestServer();
        var game = server.Join("Anna");
        var first = game.Token;
        // A second connection of the same account. Its login must not retire the first token, and
        // neither must its disconnection a day before the next request.
        var arena = server.Join("Anna");
        arena.Peer.Disconnect();
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.NotEqual(first, arena.Token);
        Assert.Equal(EStatusCode.Ok, game.RestStatus(RestPaths.ServerTime));

        Assert.Equal(EStatusCode.Ok, game.Ask(Login, "Anna", "device of Anna"));
        Assert.NotEqual(first, game.Token);
        // A new login on the same peer retires the older token, which must be refused once
        // RetiredGrace has passed.
        server.Clock.Advance(Players.RetiredGrace);
        Assert.Equal(HttpStatusCode.Unauthorized, Refusal(first));

        game.Peer.Disconnect();
        // The token outlives its connection for a while, so REST requests still pass right after
        // the peer has gone. TokenGrace ends that.
        Assert.Equal(EStatusCode.Ok, game.RestStatus(RestPaths.ServerTime));
        server.Clock.Advance(Players.TokenGrace);
        Assert.Equal(HttpStatusCode.Unauthorized, Refusal(game.Token));

        // Asks with the given token and returns the HTTP status of the refusal. The client's own
        // token is put back even if the assertion fails, since later steps go on using it.
        HttpStatusCode? Refusal(string? token)
        {
            var own = game.Token;
            game.Token = token;
            try
            {
                return Assert.Throws<HttpRequestException>(() => game.RestStatus(RestPaths.ServerTime)).StatusCode;
            }
            finally
            {
                game.Token = own;
            }
        }
    }

    [Fact]
    public void One_peer_that_hammers_logins_leaves_its_neighbours_at_the_same_address_alone()
    {
        using var server = new TestServer(options => options with
        {
            LoginsPerMinute = 3,
            RegistrationsPerHour = 1,
            AddressLoginsPerMinute = 8,
            AddressRegistrationsPerHour = 3,
        });
        var vandal = server.Connect();
        Assert.Equal(EStatusCode.Ok, vandal.Ask(Registration, "Vandal1", "a"));
        Assert.Equal(EStatusCode.Prohibition, vandal.Ask(Registration, "Vandal2", "a"));
        Assert.Equal(EStatusCode.Ok, vandal.Ask(Login, "Vandal1", "a"));
        // The limit of three is reached because registrations count as logins too, the refused one
        // included: two registrations and one login come first, and this is the fourth attempt.
        Assert.Equal(EStatusCode.Prohibition, vandal.Ask(Login, "Vandal1", "a"));

        var neighbour = server.Connect();
        Assert.Equal(EStatusCode.Ok, neighbour.Ask(Registration, "Neighbour", "b"));
        Assert.Equal(EStatusCode.Ok, neighbour.Ask(Login, "Neighbour", "b"));

        // Only a crowd of peers from one address meets the address's own bound.
        var crowd = Enumerable.Range(0, 4).Select(_ => server.Connect()).ToList();
        // Vandal and neighbour have already had at least five attempts let through, so four more
        // exceed the eight allowed for the address, though no peer in the crowd is near its own
        // limit of three. The first of them may still get in, hence Contains.
        Assert.Contains(EStatusCode.Prohibition, crowd.Select(peer => peer.Ask(Login, "Neighbour", "b")));
    }

    [Fact]
    public void Only_peers_that_log_in_take_seats_and_the_others_give_way_once_they_are_late()
    {
        using var server = new TestServer(options => options with
        {
            MaxPeers = 1,
            MaxPeersAwaitingLoginPerAddress = 2,
            LoginDeadlineSeconds = 5,
        });
        // This peer stays without a login. It must not use up the only seat, which Anna takes
        // next.
        var idle = server.Connect();
        var anna = server.Join("Anna");
        Assert.Equal([PeerStatus.Connect], anna.Statuses);

        var late = server.Connect();
        // The seat is checked at login: the peer could connect, but is refused and dropped when it
        // tries to register.
        Assert.Equal(EStatusCode.Prohibition, late.Ask(Registration, "Late", "late"));
        Assert.Equal([PeerStatus.Connect, PeerStatus.DisconnectByServerUserLimit, PeerStatus.Disconnect], late.Statuses);

        // Two peers at one address may wait for a login. The idle one already does, so the first
        // of these fills the allowance and the second is turned away without ever seeing Connect.
        var waiting = new[] { server.Connect(), server.Connect() };
        Assert.Equal([PeerStatus.DisconnectByServerUserLimit, PeerStatus.Disconnect], waiting[1].Statuses);

        server.Run(5);
        // Passing the deadline doesn't drop a peer by itself. It is dropped when a newcomer needs
        // the place.
        Assert.Equal([PeerStatus.Connect], idle.Statuses);
        var newcomer = server.Connect();
        Assert.Equal([PeerStatus.Connect], newcomer.Statuses);
        // The disconnection takes time to reach the idle client, so the three statuses are awaited
        // before they are compared.
        idle.Until(() => idle.Statuses.Count == 3);
        Assert.Equal([PeerStatus.Connect, PeerStatus.DisconnectByServerTimeout, PeerStatus.Disconnect], idle.Statuses);
        // One newcomer displaces one late peer, the one that has waited longest, and Anna's seat
        // isn't touched.
        Assert.Equal([PeerStatus.Connect], waiting[0].Statuses);
        Assert.Equal(EStatusCode.Ok, anna.Ask(SendGlobalChatMessage, "still here"));
    }
}

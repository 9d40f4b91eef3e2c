/*
 * Checks that slow, refused or costly database work by one player does not hold up or crowd out
 * the others. Most tests drive a GameServer directly, with a recording Link for each peer and a
 * fake clock, and several give it a storage thread. WhileHeld occupies the database from another
 * task while a test sends operations, and then lets it go. Until steps the server in real time
 * until the stored result shows, while Tick moves game time forward. Other tests count what
 * remains in the tables or the log.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using VardelFan.Common.Enums.ParameterCode.Events;
using VardelFan.Common.Enums.ParameterCode.Response;
using VardelFan.Model.TransferModels.Data.Request.Maintenance;
using VardelFan.Model.TransferModels.Data.Request.User;
using VardelFan.Model.TransferModels.Data.Response.Maintenance;

namespace Vardel.Server.Tests;

/// <summary>What a player who makes the database work hard can take from the others.</summary>
public sealed class StallTests
{
    /// <summary>
    /// Bounds each wait in real time, whatever the fake clock says, so a deadlock ends as a failed
    /// test and not as a hung run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task The_rooms_tick_on_while_the_database_is_held_and_a_message_waits_its_turn()
    {
        var clock = new FakeTimeProvider();
        var database = new Database(ServerOptions.InMemory);
        using var server = new GameServer(LocalNetwork.DefaultOptions, clock, new ErrorLog(), database, storageThread: true);
        var (fighter, writer) = (new Link(), new Link());
        var (fighting, writing) = (LogIn(server, fighter, "Fighter"), LogIn(server, writer, "Writer"));
        server.Receive(fighting, Operation(EOperationCode.SimplePvP1x1));
        // The fight has to be running before the database is held, or the updates counted below
        // would not show that it kept going.
        Tick(server, clock, seconds: 3);
        Assert.Contains(fighter.Events(), heard => heard.Code == EEventCode.RoomUpdate);

        await WhileHeld(database, () =>
        {
            server.Receive(writing, Operation(EOperationCode.SendPersonalMessage, (short)1, "на сектор?", "Fighter"));
            // Counted after the message is sent and before time moves, so that updates from the
            // first three seconds cannot satisfy the check.
            var before = fighter.Events().Count(heard => heard.Code == EEventCode.RoomUpdate);
            Tick(server, clock, seconds: 1);

            Assert.True(fighter.Events().Count(heard => heard.Code == EEventCode.RoomUpdate) >= before + 19);
            // The answer waits for the message to be stored, so none may come while the database
            // is held.
            Assert.Empty(writer.Answers(EOperationCode.SendPersonalMessage));

            // The writer leaves before his message is stored, and it still reaches its reader.
            server.Close(writing);
        });

        Until(server, () => fighter.Events().Any(heard => heard.Code == EEventCode.IncomingPersonalMessage));
        // The message was delivered, but the session that sent it had been closed, so its answer
        // goes nowhere.
        Assert.Empty(writer.Answers(EOperationCode.SendPersonalMessage));
    }

    [Fact]
    public async Task A_club_chosen_while_an_earlier_choice_is_being_stored_is_the_one_kept()
    {
        var database = new Database(ServerOptions.InMemory);
        using var server =
            new GameServer(LocalNetwork.DefaultOptions, new FakeTimeProvider(), new ErrorLog(), database, storageThread: true);
        var link = new Link();
        var anna = LogIn(server, link, "Anna");
        var first = anna.Player!.TeamId;

        await WhileHeld(database, () =>
        {
            server.Receive(anna, Operation(EOperationCode.ChangeTeam, anna.Pass!.Token, first + 1));
            server.Receive(anna, Operation(EOperationCode.ChangeTeam, anna.Pass!.Token, first));
            // Steps the server while both choices are still waiting, so that it has the chance to
            // mix up their order.
            server.Update();
        });

        // Three answers are expected: one from the choice that LogIn makes and two from the
        // choices above. The slice below drops the first.
        Until(server, () => link.Answers(EOperationCode.ChangeTeam).Count == 3);

        var answers = link.Answers(EOperationCode.ChangeTeam)[1..];
        Assert.All(answers, answer => Assert.Equal(EStatusCode.Ok, answer.ReturnCode));
        // Anna starts in club 4, so the answers must name 5 and then 4, each its own choice.
        // Answering both with the latest club would fail here.
        Assert.Equal(
            [first + 1, first],
            answers.Select(answer => answer.Parameters.Get<int>(EOperationResponseTeamChange.TeamId)));
        Assert.Equal(first, anna.Player.TeamId);
        // Memory and storage are checked separately, because writes that finished in the wrong
        // order would leave club 5 in the table while the session showed 4.
        Assert.Equal(first, new AccountStore(database).Find("Anna")!.TeamId);
    }

    // The game judges a fight by the club that it last chose, and queues right after choosing it.
    [Fact]
    public async Task A_search_made_while_a_new_club_is_being_stored_is_seated_under_the_new_club()
    {
        var clock = new FakeTimeProvider();
        var database = new Database(ServerOptions.InMemory);
        using var server = new GameServer(LocalNetwork.DefaultOptions, clock, new ErrorLog(), database, storageThread: true);
        var link = new Link();
        var anna = LogIn(server, link, "Anna");
        var chosen = anna.Player!.TeamId + 1;

        await WhileHeld(database, () =>
        {
            server.Receive(anna, Operation(EOperationCode.ChangeTeam, anna.Pass!.Token, chosen));
            // Sent without waiting for the club's answer, so the search arrives while the
            // session's stored club is still the old one.
            server.Receive(anna, Operation(EOperationCode.SimplePvP1x1));
        });

        Until(server, () => anna.Player.TeamId == chosen);
        // Anna is the only player logged in, so the wait for a human opponent has to run out
        // before she is seated.
        Tick(server, clock, seconds: LocalNetwork.DefaultOptions.SparringWaitSeconds + 1);

        // ToDictionary throws on a repeated key, so this also requires that no nickname is
        // announced twice as entering.
        var entered = link.Events().Where(heard => heard.Code == EEventCode.RoomEnterPlayer)
            .ToDictionary(heard => heard.Parameters.Get<string>(EEventRoomEnterPlayer.Nickname),
                heard => heard.Parameters.Get<int>(EEventRoomEnterPlayer.TeamId));
        Assert.Equal(chosen, entered["Anna"]);
        Assert.All(entered.Where(pair => pair.Key != "Anna"), rival => Assert.NotEqual(chosen, rival.Value));
    }

    [Fact]
    public async Task A_place_in_the_arena_taken_while_a_login_to_another_nickname_is_on_its_way_goes_with_the_old_nickname()
    {
        var clock = new FakeTimeProvider();
        var database = new Database(ServerOptions.InMemory);
        using var server = new GameServer(LocalNetwork.DefaultOptions, clock, new ErrorLog(), database, storageThread: true);
        var (game, other) = (new Link(), new Link());
        var anna = LogIn(server, game, "Anna");
        // Registers Boris beforehand, with the device that the login below names, so that the
        // login finds an existing account.
        LogIn(server, other, "Boris");

        await WhileHeld(database, () =>
        {
            server.Receive(anna, Operation(EOperationCode.Login, "Boris", "device of Boris"));
            // This place is asked for while the session still belongs to Anna, although the login
            // to Boris was sent first.
            server.Receive(anna, Operation(EOperationCode.SimplePvP1x1));
        });

        Until(server, () => anna.Player?.Nickname == "Boris");
        // Time runs past the sparring wait, since a place wrongly kept would show itself only when
        // the server seats it.
        Tick(server, clock, seconds: LocalNetwork.DefaultOptions.SparringWaitSeconds + 1);

        Assert.Null(anna.Room);
        Assert.DoesNotContain(game.Events(), heard => heard.Code == EEventCode.RoomInformation);
    }

    // A club's board, a place in it, a search: with thousands of players such reads took long enough to hold everyone up.
    [Fact]
    public async Task A_read_waits_neither_for_a_write_under_way_nor_for_another_read()
    {
        var folder = Directory.CreateTempSubdirectory("vardel-stall-");
        try
        {
            // Uses a file where the other tests use memory. Being declared inside the try, the
            // database is disposed before the finally block deletes its folder, which an open file
            // could prevent.
            using var database = new Database(Path.Combine(folder.FullName, "server.db"));
            const string Insert =
                "INSERT INTO accounts (nickname, nickname_key, nickname_fold, device_hash) VALUES (@name, @name, @name, x'00')";
            const string Count = "SELECT COUNT(*) FROM accounts";
            database.Execute(Insert, new { name = "аня" });

            using var entered = new ManualResetEventSlim();
            using var held = new ManualResetEventSlim();
            var writing = Task.Run(() => database.Atomically(() =>
            {
                database.Execute(Insert, new { name = "боря" });
                // Signals only after the insert, so the readers start when there is an uncommitted
                // row that they could wrongly see or wait for.
                entered.Set();
                return held.Wait(Patience);
            }));
            entered.Wait(Patience);

            // Readers side by side, while the write holds the one connection that writes.
            var reading = Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(() => database.ReadOne<int>(Count))));
            // Each of the eight readers must count 1, the committed row alone. WaitAsync turns a
            // blocked reader into a timeout.
            Assert.All(await reading.WaitAsync(Patience), count => Assert.Equal(1, count));

            held.Set();
            // True means that the writer was released by the test; had its wait run out first, the
            // result would be false.
            Assert.True(await writing);
            Assert.Equal(2, database.ReadOne<int>(Count));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_search_reads_a_bounded_number_of_matches_and_costs_the_searcher()
    {
        using var server = new TestServer(options => options with { RequestsPerTenSeconds = 35 });
        var anna = server.Join("Anna");
        for (var number = 0; number < AccountStore.MaxSearchMatches + 200; number++)
        {
            server.Network.Enrol($"Фанат{number}", "crowd", 1);
        }

        var found = Search("фанат", 0).Data!;
        Assert.Equal(AccountStore.MaxSearchMatches, found.TotalCount);
        Assert.Equal(50, found.NicknamesFound.Count);
        Assert.Equal(found.NicknamesFound.Order(StringComparer.Ordinal), found.NicknamesFound);
        // Another 200 players match, but paging cannot reach them: a start at the cap gives an
        // empty page, not an error.
        Assert.Empty(Search("фанат", AccountStore.MaxSearchMatches).Data!.NicknamesFound);
        Assert.Equal(EStatusCode.InvalidParameters, (EStatusCode)Search("фа", 0).Status!.Code);
        // The fourth search is refused although the rate is 35, so a search must cost more than a
        // single request. The test does not advance the clock between them, which keeps them
        // within one allowance.
        Assert.Equal(System.Net.HttpStatusCode.TooManyRequests,
            Assert.Throws<HttpRequestException>(() => Search("фанат", 0)).StatusCode);

        VardelFan.Model.TransferModels.TmData<TmResponseMatchSearchByNickname> Search(string text, int start) =>
            anna.Rest<TmResponseMatchSearchByNickname>(
                RestPaths.SearchUser, new TmRequestMatchSearchByNickname(text, true, true, start, 50));
    }

    // Within the chat's rate one writer stored 1.5 lines a second, for ever, in the conversation that its victim reads.
    [Fact]
    public void A_writer_within_the_chat_rate_leaves_only_the_newest_of_a_conversation_stored()
    {
        var clock = new FakeTimeProvider();
        var database = new Database(ServerOptions.InMemory);
        var options = LocalNetwork.DefaultOptions with { MaxMessagesPerConversation = 20 };
        using var server = new GameServer(options, clock, new ErrorLog(), database, storageThread: true);
        var (writer, victim, friend) = (new Link(), new Link(), new Link());
        var (writing, reading, befriending) =
            (LogIn(server, writer, "Writer"), LogIn(server, victim, "Victim"), LogIn(server, friend, "Friend"));
        // This line belongs to another conversation with the same victim. It must survive, however
        // much Writer sends.
        Send(befriending, friend, "Victim", ["привет"]);

        var sent = new List<string>();
        for (var burst = 0; burst < 6; burst++)
        {
            var lines = Enumerable.Range(0, options.ChatMessagesPerTenSeconds).Select(line => $"{burst}.{line}").ToList();
            Send(writing, writer, "Victim", lines);
            // The victim's reply counts towards the same conversation as the lines it answers, so
            // both directions share the limit of 20.
            Send(reading, victim, "Writer", [$"хватит {burst}"]);
            sent.AddRange([.. lines, $"хватит {burst}"]);
            // Ten seconds restore the chat allowance; without them the next burst would exceed the
            // rate and be refused.
            Tick(server, clock, seconds: 10);
        }

        Assert.All(
            writer.Answers(EOperationCode.SendPersonalMessage), answer => Assert.Equal(EStatusCode.Ok, answer.ReturnCode));
        // With 15 lines a burst, for example, a round adds 16 with the reply, and the 20 kept are
        // the last round and the four lines before it. Ordering by id compares the order of
        // storing as well.
        Assert.Equal(
            ["привет", .. sent[^options.MaxMessagesPerConversation..]],
            database.Query<string>("SELECT text FROM messages ORDER BY id"));

        // All at once, as a flooder does, and then until the storage thread has answered them all.
        void Send(Session sender, Link link, string receiver, List<string> lines)
        {
            // The target is taken before sending, since earlier bursts have already left answers
            // on this link. Waiting for it also keeps the two sides' lines stored in the order of
            // the sent list.
            var answered = link.Answers(EOperationCode.SendPersonalMessage).Count + lines.Count;
            lines.ForEach(text => server.Receive(sender, Operation(EOperationCode.SendPersonalMessage, (short)1, text, receiver)));
            Until(server, () => link.Answers(EOperationCode.SendPersonalMessage).Count == answered);
        }
    }

    // Spread over conversations, which are trimmed one by one as they are written, one writer's lines piled up for ever.
    [Fact]
    public void A_writer_who_spreads_his_lines_over_many_conversations_keeps_only_his_newest_stored()
    {
        var clock = new FakeTimeProvider();
        var database = new Database(ServerOptions.InMemory);
        // The limit per sender is higher than the limit per conversation, so it takes lines spread
        // over several victims to reach it.
        var options = LocalNetwork.DefaultOptions with { MaxMessagesPerConversation = 20, MaxMessagesPerSender = 30 };
        using var server = new GameServer(options, clock, new ErrorLog(), database);
        var (writer, friend) = (new Link(), new Link());
        var writing = LogIn(server, writer, "Writer");
        var befriending = LogIn(server, friend, "Friend");
        var victims = Enumerable.Range(0, 5).Select(number => LogIn(server, new Link(), $"Victim{number}").Player!.Nickname)
            .ToList();
        // Friend wrote this, so it must not count towards Writer's limit, even though Writer is
        // its receiver.
        server.Receive(befriending, Operation(EOperationCode.SendPersonalMessage, (short)1, "привет", "Writer"));

        var sent = new List<string>();
        foreach (var victim in victims)
        {
            for (var line = 0; line < options.ChatMessagesPerTenSeconds; line++)
            {
                sent.Add($"{victim} {line}");
                server.Receive(writing, Operation(EOperationCode.SendPersonalMessage, (short)1, sent[^1], victim));
            }

            Tick(server, clock, seconds: 10);
        }

        Assert.All(
            writer.Answers(EOperationCode.SendPersonalMessage), answer => Assert.Equal(EStatusCode.Ok, answer.ReturnCode));
        // At 15 lines a victim, for example, 75 are sent and the last 30 remain: those to the last
        // two victims. Earlier conversations lose their lines although none had reached its own
        // limit.
        Assert.Equal(
            ["привет", .. sent[^options.MaxMessagesPerSender..]],
            database.Query<string>("SELECT text FROM messages ORDER BY id"));
    }

    // On a full disk, or a database that refuses writes, every operation wrote an error and its stack trace, and a peer
    // within his rates could fill the operator's log as fast as he liked.
    [Fact]
    public void A_database_that_refuses_writes_costs_the_log_a_few_lines_a_minute()
    {
        var clock = new FakeTimeProvider();
        var database = new Database(ServerOptions.InMemory);
        var log = new ErrorLog();
        using var server = new GameServer(LocalNetwork.DefaultOptions, clock, log, database);
        var (link, other) = (new Link(), new Link());
        var (anna, boris) = (LogIn(server, link, "Anna"), LogIn(server, other, "Boris"));
        // Makes SQLite refuse changes while reads still work. It has to follow the logins, which
        // need to store accounts and clubs.
        database.Execute("PRAGMA query_only = ON");

        for (var round = 0; round < 2; round++)
        {
            foreach (var (session, count) in new[] { (anna, 40), (boris, 10) })
            {
                for (var attempt = 0; attempt < count; attempt++)
                {
                    // The clubs alternate between 1 and 2, while LogIn put Anna in 4 and Boris in
                    // 5, so each attempt asks for a real change and needs a write.
                    server.Receive(session, Operation(EOperationCode.ChangeTeam, session.Pass!.Token, attempt % 2 + 1));
                    var body = WireJson.ToBytes(new TmRequestUpdateUserData("{}"));
                    var (status, _) = server.Rest.Handle(
                        "POST", RestPaths.UpdateUserData, "Bearer " + session.Pass.Token, body, "local");
                    Assert.Equal(System.Net.HttpStatusCode.InternalServerError, status);
                }
            }

            server.Update();
            // A round makes 50 attempts with two failing writes each, 100 failures in all, yet
            // only two may be logged in detail. The next minute allows two more.
            Assert.Equal(2 * (round + 1), log.Errors.Count(error => error.Contains("SqliteException", StringComparison.Ordinal)));
            clock.Advance(TimeSpan.FromMinutes(1));
        }

        Assert.All(
            link.Answers(EOperationCode.ChangeTeam)[1..],
            answer => Assert.Equal(EStatusCode.InternalServerError, answer.ReturnCode));
        // The failures left out are not lost: 100 less the two logged ones are reported as a
        // single count.
        Assert.Contains(log.Errors, error => error.StartsWith("98 more failures", StringComparison.Ordinal));
    }

    /// <summary>
    /// Registers, waits for the player, then chooses a club and waits for that too, because with a
    /// storage thread neither is ready when Receive returns. The club number is the nickname's
    /// length, so Anna gets 4 and names of equal length share a club. The ChangeTeam answer stays
    /// on the link, which is why tests skip the first one.
    /// </summary>
    private static Session LogIn(GameServer server, Link link, string nickname)
    {
        var session = server.Open(link, "local", nickname);
        server.Receive(session, Operation(EOperationCode.Registration, nickname, "device of " + nickname, (short)1));
        Until(server, () => session.Player is not null);
        server.Receive(session, Operation(EOperationCode.ChangeTeam, session.Pass!.Token, nickname.Length));
        Until(server, () => session.Player!.TeamId != Account.NoTeam);
        return session;
    }

    // Until the storage thread has done what the test waits for, the server stepped meanwhile.
    private static void Until(GameServer server, Func<bool> isDone) =>
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // The server is stepped before each check and the fake clock stays put, so waiting
                // here costs real time but no game time.
                server.Update();
                return isDone();
            },
            Patience));

    // Runs the steps while another writer holds the database, and lets it go after them.
    private static async Task WhileHeld(Database database, Action steps)
    {
        // The first event tells the test that the holder is inside the transaction; the second
        // tells the holder to leave. Without the first, the steps could run before the database
        // was held.
        using var entered = new ManualResetEventSlim();
        using var held = new ManualResetEventSlim();
        var holding = Task.Run(() => database.Atomically(() =>
        {
            entered.Set();
            return held.Wait(Patience);
        }));
        entered.Wait(Patience);
        try
        {
            steps();
        }
        finally
        {
            // Releases the holder even when an assertion in the steps fails, and awaits it so that
            // both events are still alive when it last uses them.
            held.Set();
            await holding;
        }
    }

    private static void Tick(GameServer server, FakeTimeProvider clock, double seconds)
    {
        // A duration that is not a whole number of ticks is rounded up, and zero does nothing. The
        // server is updated after every tick, never once for a long jump.
        for (var tick = 0; tick < seconds / TestServer.Tick.TotalSeconds; tick++)
        {
            clock.Advance(TestServer.Tick);
            server.Update();
        }
    }

    private static byte[] Operation(EOperationCode code, params object?[] values) =>
        WireFormat.Encode(new OperationRequest(code, TestClient.Table(values)));

    /// <summary>Keeps all that the server sends to one peer.</summary>
    private sealed class Link : IClientLink
    {
        /// <summary>
        /// Keeps messages in the order sent, and can be read by the test while another thread adds
        /// to it.
        /// </summary>
        private readonly ConcurrentQueue<RealtimeMessage> heard = [];

        /// <summary>
        /// Copies what has been heard so far, so a test that waits for more has to call it again.
        /// </summary>
        public List<EventData> Events() => [.. heard.OfType<EventData>()];

        public List<OperationResponse> Answers(EOperationCode code) =>
            [.. heard.OfType<OperationResponse>().Where(answer => answer.OperationCode == code)];

        public void Send(byte[] packet) => heard.Enqueue(WireFormat.Decode(packet));

        /// <summary>
        /// Closing changes nothing here, so a test can still read what was heard before the peer
        /// was dropped.
        /// </summary>
        public void Close(PeerStatus cause)
        {
        }
    }
}

/*
 * Starts the server as a separate process, embedded in the test or standalone, and checks what
 * survives a restart, what a cheat is refused, how lost connections are reported and how faults
 * and bad settings surface. The tests share one temporary folder and one socket network per test
 * instance. What a test leaves at DatabasePath before a start decides what that start meets, so
 * the files are prepared first, then the host is started, then clients join and ask. The garbled
 * body test is the exception: it calls the HTTP gateway directly, without sockets.
 */
using System.IO.Pipelines;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Vardel.Playtest;
using VardelFan.Model.TransferModels.Data.Request.Leaderboard;
using VardelFan.Model.TransferModels.Data.Request.PersonalMessage;
using VardelFan.Model.TransferModels.Data.Response.Leaderboard;
using VardelFan.Model.TransferModels.Data.Response.PersonalMessage;
using VardelFan.Model.TransferModels.Data.Response.User;

namespace Vardel.Server.Tests;

/// <summary>The server on real sockets and real files.</summary>
public sealed class HostingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's database.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("vardel-server-").FullName;
    private readonly SocketNetwork network = new();

    /// <summary>
    /// Nothing is created here in advance: a test may put a database, junk, an empty file or a
    /// folder at this path before it starts a server.
    /// </summary>
    private string DatabasePath => Path.Combine(folder, "server.db");

    /// <summary>
    /// Runs after the test method has ended, so servers held by its using declarations are already
    /// disposed when the folder goes.
    /// </summary>
    public void Dispose()
    {
        network.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void What_was_answered_survives_a_kill_and_no_secret_is_on_disk()
    {
        TestClient anna;
        // The process is gone at the end of this block, so what the restarted server knows below
        // can only have come from the files.
        using (var server = new ServerProcess(DatabasePath))
        {
            anna = new TestClient(network, server.Address).Join("Аня", 1);
            // Anna writes to herself, which lets one account both send the message and find it in
            // her list after the restart.
            anna.Ask(EOperationCode.SendPersonalMessage, (short)1, "не забудь шарф", "Аня");
            // These 40 points make the 42 expected below: the restarted server adds 2 to what it
            // read from disk.
            anna.RestStatus(RestPaths.AddPoints + 40);
        }

        anna.Peer.Disconnect();
        // Reads every file in the folder, not just server.db, so a secret left in a side file is
        // found too. Bytes that are not valid UTF-8 decode to replacement characters and leave
        // ASCII text around them searchable.
        var stored = Encoding.UTF8.GetString([.. Directory.GetFiles(folder).SelectMany(File.ReadAllBytes)]);
        Assert.DoesNotContain("device of", stored, StringComparison.Ordinal);
        Assert.DoesNotContain(anna.Token!, stored, StringComparison.Ordinal);
        if (!OperatingSystem.IsWindows())
        {
            // Distinct folds equal modes into one, so this single-element list demands that at
            // least one file exists and that all of them are readable and writable by their owner
            // alone. Windows has no such modes, and the call would throw there.
            Assert.Equal(
                [UnixFileMode.UserRead | UnixFileMode.UserWrite],
                Directory.GetFiles(folder).Select(File.GetUnixFileMode).Distinct());
        }

        using var restarted = new ServerProcess(DatabasePath);
        anna = new TestClient(network, restarted.Address);
        Assert.Equal(EStatusCode.Ok, anna.Ask(EOperationCode.Login, "Аня", "device of Аня"));
        Assert.Equal(42, anna.Rest<TmUserResponseAddPointLevelVardel>(RestPaths.AddPoints + 2).Data!.PointsLevelVardel);
        var messages = anna.Rest<TmResponseGetPersonalMessageList>(
            RestPaths.Messages, new TmRequestGetPersonalMessageList("Аня", 0, 9, true));
        Assert.Equal("не забудь шарф", Assert.Single(messages.Data!.Messages).Message);
        anna.Peer.Disconnect();
    }

    [Fact]
    public void A_cheat_gets_nowhere_with_look_alikes_hidden_text_or_points_while_an_honest_player_plays_on()
    {
        using var server = new ServerProcess(DatabasePath);
        var honest = new TestClient(network, server.Address).Join("GameSec1", 1);
        var cheat = new TestClient(network, server.Address);

        Assert.Equal(EStatusCode.NicknameIsBusy, cheat.Ask(EOperationCode.Registration, "GameSe\u0441l", "cheat", (short)1));
        // Nobody in this test has registered this name, yet it counts as busy.
        Assert.Equal(EStatusCode.NicknameIsBusy, cheat.Ask(EOperationCode.Registration, "Бот_Шкаф", "cheat", (short)1));
        cheat.Join("Cheat", 1);
        Assert.Equal(EStatusCode.InvalidParameters, cheat.Ask(EOperationCode.SendGlobalChatMessage, "gg \u202Eniw"));
        Assert.Equal(EStatusCode.InvalidParameters, cheat.Ask(EOperationCode.SendTeamMessage, (short)1, "  \u3164  "));
        Assert.Equal(EStatusCode.TooBig, cheat.RestStatus(RestPaths.AddPoints + 100_000));
        // Counts how many of twenty largest reports are accepted. Twenty must exceed the expected
        // quotient of the two limits, or the cut-off would not show.
        var flood = Enumerable.Range(0, 20).Count(_ => Counted(cheat, ProtocolLimits.MaxPointsPerReport));
        // Adding 0 points reads the total without changing it. It must equal the accepted reports
        // alone, so neither the 100,000 nor the refused part of the flood was counted.
        var zero = cheat.Rest<TmUserResponseAddPointLevelVardel>(RestPaths.AddPoints + 0).Data;

        Assert.Equal(EStatusCode.Ok, honest.Ask(EOperationCode.SendGlobalChatMessage, "Всем привет \U0001F44B"));
        // Comes after the cheat has used up the allowance, and so shows that one player's flood
        // does not spend another's.
        Assert.True(Counted(honest, 150));
        var board = honest.Rest<TmUserResponseGetUserLeaderboard>(RestPaths.Users, new TmRequestGetUserLeaderboard(1, 0, 10));

        Assert.Equal(ProtocolLimits.ReportedPointsAtOnce / ProtocolLimits.MaxPointsPerReport, flood);
        Assert.Equal(new TmUserResponseAddPointLevelVardel(flood * ProtocolLimits.MaxPointsPerReport, 2), zero);
        Assert.Equal(["Cheat", "GameSec1"], board.Data!.Leaderboard.Select(row => row.Nickname));
        // Single also fails on a second message, so the cheat's refused chat line must not have
        // been broadcast.
        Assert.Equal(["GameSec1", "Всем привет \U0001F44B"], cheat.Heard(EEventCode.IncomingMessageFromGlobalChat).Single());
        honest.Peer.Disconnect();
        cheat.Peer.Disconnect();

        // A report can be turned down in two ways: by a status in the answer, or by HTTP 429,
        // which the client throws. Other HTTP failures pass through and fail the test.
        static bool Counted(TestClient client, int points)
        {
            try
            {
                return client.RestStatus(RestPaths.AddPoints + points) == EStatusCode.Ok;
            }
            catch (HttpRequestException refusal) when (refusal.StatusCode == System.Net.HttpStatusCode.TooManyRequests)
            {
                return false;
            }
        }
    }

    [Fact]
    public async Task Every_loss_is_reported_by_its_cause_and_then_as_a_disconnect()
    {
        var host = await ServerHost.StartEmbeddedAsync(ServerOptions.Private(DatabasePath), new ErrorLog());
        // Both clients are made while the host still runs. The stranger names another application
        // and is refused, which is why no Connect is expected among its statuses.
        var (stranger, player) = (new TestClient(network, host.Address, "AnotherGame"), new TestClient(network, host.Address));

        // Stopping the host is what costs the player the connection; the wait that follows is for
        // Connect plus the two statuses of the loss.
        await host.DisposeAsync();
        player.Until(() => player.Statuses.Count == 3);

        Assert.Equal([PeerStatus.DisconnectByServerLogic, PeerStatus.Disconnect], stranger.Statuses);
        Assert.Equal([PeerStatus.Connect, PeerStatus.DisconnectByServerReasonUnknown, PeerStatus.Disconnect], player.Statuses);
        Assert.False(player.Peer.SendOperation(EOperationCode.Login));
    }

    // The game's log is the only one that a player who hosts has, so what the web server itself warns of must reach it.
    [Fact]
    public async Task The_embedded_web_server_s_own_errors_reach_the_game_s_log()
    {
        var log = new ErrorLog();
        // The host is disposed before the log is examined. The callback adds the failing
        // middleware to the web server's services.
        await using (var host = await ServerHost.StartEmbeddedAsync(ServerOptions.Private(DatabasePath), log,
            builder => builder.Services.AddSingleton<IStartupFilter>(new FaultyRequests())))
        {
            using var http = new HttpClient();
            using var answer = await http.GetAsync(new Uri(host.Address.Url + FaultyRequests.Path));
            Assert.Equal(HttpStatusCode.InternalServerError, answer.StatusCode);
        }

        Assert.Contains(log.Errors, error => error.Contains(FaultyRequests.Fault, StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_garbled_or_abandoned_body_is_no_fault_of_the_servers()
    {
        var options = LocalNetwork.DefaultOptions;
        using var server = new GameServer(options, TimeProvider.System, new ErrorLog(), new Database(options.DatabasePath));
        var anna = server.Open(new DeafLink(), "local", "local");
        // Registration has to be complete when this returns, because StatusAfter takes the token
        // from anna.Pass.
        server.Receive(anna, WireFormat.Encode(new OperationRequest(EOperationCode.Registration, TestClient.Table(["Аня", "device"]))));

        Assert.Equal(400, await StatusAfter(new BadHttpRequestException("Bad chunk size data.")));
        // The status is not checked, as a client that reset the connection reads no answer; the
        // test only requires that ServeAsync does not throw.
        await StatusAfter(new IOException("Connection reset by peer"));

        async Task<int> StatusAfter(Exception fault)
        {
            var (context, body) = (new DefaultHttpContext(), new Pipe());
            context.Request.Headers.Authorization = "Bearer " + anna.Pass!.Token;
            context.Request.Body = body.Reader.AsStream();
            // Completing the writer with an exception makes the reading side throw it, so the
            // gateway meets the fault while it reads the body.
            await body.Writer.CompleteAsync(fault);
            await new HttpGateway(server.Rest, server.OperatorLog).ServeAsync(context);
            return context.Response.StatusCode;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_damaged_database_does_not_keep_a_lone_player_from_playing(int wholeBytes)
    {
        // Creates a genuine database file to damage. It must be at least 4096 bytes long, or
        // AsSpan would throw in the second case.
        new LocalNetwork(TimeProvider.System, ServerOptions.Private(DatabasePath)).Dispose();
        var damaged = File.ReadAllBytes(DatabasePath);
        // With 0 the whole file is overwritten; with 4096 the file still begins as a good one and
        // the damage lies further in.
        damaged.AsSpan(wholeBytes).Fill(0x55);
        File.WriteAllBytes(DatabasePath, damaged);

        await using var host = await ServerHost.StartEmbeddedAsync(ServerOptions.Private(DatabasePath), new ErrorLog());
        var anna = new TestClient(network, host.Address).Join("Аня", 1);
        anna.Peer.Disconnect();

        Assert.NotNull(anna.Token);
        // The damaged file is kept beside the new one, byte for byte.
        Assert.Equal(damaged, File.ReadAllBytes(DatabasePath + ".bad"));
    }

    [Fact]
    public async Task A_database_that_cannot_be_written_does_not_either()
    {
        Directory.CreateDirectory(DatabasePath);

        await using var host = await ServerHost.StartEmbeddedAsync(ServerOptions.Private(DatabasePath), new ErrorLog());
        var anna = new TestClient(network, host.Address).Join("Аня", 1);
        anna.Peer.Disconnect();

        Assert.NotNull(anna.Token);
    }

    // Whatever keeps the file from being written, the player plays on: what was stored before is still there, and what this
    // run stores is lost with it. A file's mode binds everybody but an administrator, for whom such a file is only a file.
    [Theory]
    [InlineData("a folder in its place")]
    [InlineData("a file that may not be written")]
    [InlineData("an empty file that may not be written")]
    public async Task A_database_that_cannot_be_written_is_named_and_what_is_stored_in_memory_is_lost(string obstacle)
    {
        var hasAnna = obstacle == "a file that may not be written";
        if (obstacle == "a folder in its place")
        {
            Directory.CreateDirectory(DatabasePath);
        }
        else
        {
            if (hasAnna)
            {
                // Disposed at the end of this inner block, so the host has let go of the file
                // before it is marked read-only.
                await using var first = await ServerHost.StartEmbeddedAsync(ServerOptions.Private(DatabasePath), new ErrorLog());
                new TestClient(network, first.Address).Join("Аня", 1).Peer.Disconnect();
            }
            else
            {
                File.WriteAllBytes(DatabasePath, []);
            }

            File.SetAttributes(DatabasePath, FileAttributes.ReadOnly);
        }

        // Asks the system rather than trusting the read-only mark, since an administrator may
        // write regardless. It must be asked before the start, while the obstacle is untouched. A
        // folder gives false, because File.Exists is true only for files.
        var isKept = File.Exists(DatabasePath) && MayWrite(DatabasePath);
        var log = new ErrorLog();
        await using (var host = await ServerHost.StartEmbeddedAsync(ServerOptions.Private(DatabasePath), log))
        {
            new TestClient(network, host.Address).Join("Боря", 2).Peer.Disconnect();
            var anna = new TestClient(network, host.Address);

            // Depends on hasAnna and not on isKept: a database that cannot be written is still
            // read.
            Assert.Equal(hasAnna ? EStatusCode.Ok : EStatusCode.NotFoundUser, anna.Ask(EOperationCode.Login, "Аня", "device of Аня"));
            Assert.Equal(isKept ? null : DatabasePath, host.UnwritableDatabase);
            Assert.Equal(
                isKept ? [] : ["The database server.db cannot be written, so this run's changes will be lost"], log.Warnings);
            Assert.Empty(log.Errors);
            anna.Peer.Disconnect();
        }

        if (File.Exists(DatabasePath))
        {
            // Lifts the mark so that the next start can write, and so that Windows lets Dispose
            // delete the file. A folder stays where it is, and the last start meets it again.
            File.SetAttributes(DatabasePath, FileAttributes.Normal);
        }

        await using var mended = await ServerHost.StartEmbeddedAsync(ServerOptions.Private(DatabasePath), new ErrorLog());
        var boris = new TestClient(network, mended.Address);
        // Boris joined during the obstructed run, so he is known now only if that run could write.
        Assert.Equal(isKept ? EStatusCode.Ok : EStatusCode.NotFoundUser, boris.Ask(EOperationCode.Login, "Боря", "device of Боря"));
        boris.Peer.Disconnect();

        static bool MayWrite(string path)
        {
            try
            {
                // FileMode.Open neither creates nor truncates, so the probe leaves the contents
                // alone.
                File.Open(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
                return true;
            }
            catch (UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    [Theory]
    [InlineData("--Vardel:Port=seven")]
    [InlineData("--Vardel:Port=70000")]
    [InlineData("--Vardel:Adress=127.0.0.1")]
    [InlineData("--Vardel:DatabasePath=/no/such/folder/server.db")]
    public async Task A_bad_setting_is_one_line(string setting)
    {
        // The cases are a port that is no number, one out of range, an unknown key and a missing
        // folder. Correcting the spelling of Adress would lose the third.
        var fault = await Assert.ThrowsAsync<ServerStartException>(() => ServerHost.StartStandaloneAsync([setting]));

        Assert.DoesNotContain('\n', fault.Message);
    }

    // The game words each part for its player, and the operator must be told which setting to mend.
    [Theory]
    [InlineData("--Vardel:Port=-1", ServerStartTrouble.Settings, "the port -1 is not between 0 and 65534")]
    [InlineData("--Vardel:Port=65535", ServerStartTrouble.Settings, "the port 65535 is not between 0 and 65534")]
    [InlineData("--Vardel:MaxPeers=0", ServerStartTrouble.Settings, "MaxPeers is 0, and must be at least 1")]
    [InlineData("--Vardel:RequestsPerTenSeconds=-5", ServerStartTrouble.Settings, "RequestsPerTenSeconds is -5")]
    [InlineData("--Vardel:SearchTimeoutSeconds=0", ServerStartTrouble.Settings, "SearchTimeoutSeconds is 0, and must be above 0")]
    [InlineData("--Vardel:LoginDeadlineSeconds=Infinity", ServerStartTrouble.Settings, "LoginDeadlineSeconds is Infinity")]
    [InlineData("--Vardel:SparringWaitSeconds=90000", ServerStartTrouble.Settings, "at most 86400")]
    [InlineData("--Vardel:DatabasePath=/no/such/folder/server.db", ServerStartTrouble.Database, "unable to open database file")]
    [InlineData("--Vardel:Port={taken}", ServerStartTrouble.Network, "is taken")]
    public async Task A_failed_start_says_which_part_failed_and_why(string setting, ServerStartTrouble trouble, string reason)
    {
        // Port 0 lets the system pick a free port, and the socket holds it until the test ends, so
        // the server's own attempt to bind it must fail.
        using var taker = new UdpClient(new IPEndPoint(IPAddress.Any, 0));
        var port = ((IPEndPoint)taker.Client.LocalEndPoint!).Port;
        // Attribute arguments are constants, so the port is filled in here. The good database path
        // goes first because the last of two equal keys wins on the command line, which lets a
        // case give its own path.
        string[] settings = [$"--Vardel:DatabasePath={DatabasePath}", setting.Replace("{taken}", $"{port}", StringComparison.Ordinal)];

        var fault = await Assert.ThrowsAsync<ServerStartException>(() => ServerHost.StartStandaloneAsync(settings));

        Assert.Equal(trouble, fault.Trouble);
        Assert.Contains(reason, fault.Message, StringComparison.Ordinal);
    }

    /// <summary>Fails every request to one path, as a fault in the web server's own work would.</summary>
    private sealed class FaultyRequests : IStartupFilter
    {
        public const string Path = "/faulty";
        public const string Fault = "A request failed in the web server.";

        /// <summary>
        /// The middleware is added before next builds the rest of the pipeline, so it runs outside
        /// the server's own handlers and they cannot catch what it throws. Other paths go on as
        /// usual.
        /// </summary>
        public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app =>
        {
            app.Use((context, rest) => context.Request.Path == Path ? throw new InvalidOperationException(Fault) : rest(context));
            next(app);
        };
    }

    /// <summary>
    /// Discards what it is given: the test that uses it looks at HTTP statuses and needs a link
    /// only to open a session.
    /// </summary>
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

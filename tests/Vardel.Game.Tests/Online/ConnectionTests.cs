/*
 * Runs the game's ServerManager against a LocalNetwork server and checks what comes back through
 * callbacks, the log and later queries. The constructor registers the network with the engine
 * before a test first touches Server, and both share one clock, so advancing it moves the server's
 * time too. Answers arrive during a later Step or Wait, so the checks on them come after one.
 * Connect and Register are the shared opening moves and gather the authorization results in one
 * list. The socket test swaps in a real network and polls instead.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Vardel.Server;
using VardelFan;
using VardelFan.Common.Enums;
using VardelFan.Model.TransferModels.Data.Request.Leaderboard;
using VardelFan.Model.TransferModels.Data.Response.Leaderboard;

namespace Vardel.Tests;

/// <summary>The game's lasting connection, against a real server.</summary>
public sealed class ConnectionTests : IDisposable
{
    private readonly TestEngine run = new();
    private readonly LocalNetwork network;
    /// <summary>
    /// Belongs to the test and not to the engine, so results from before and after a restart stand
    /// in one list, in order.
    /// </summary>
    private readonly List<bool> authorized = [];

    public ConnectionTests()
    {
        network = new LocalNetwork(run.Clock);
        run.Engine.Setup.Services.With<INetwork>(network);
    }

    private static ServerManager Server => ServerManager.Required;

    public void Dispose()
    {
        run.Dispose();
        network.Dispose();
    }

    [Fact]
    public void The_device_keeps_its_nickname_over_a_restart_and_a_wipe_of_the_saves()
    {
        Register();
        SaveFolder.Current.DeleteAll();
        run.Restart();
        Connect();

        Server.Login("Nobody");
        Server.Login("Аня");
        run.Step();

        Assert.Equal([true, false, true], authorized);
        // Outside Windows the file must exist with read and write for its owner alone;
        // GetUnixFileMode is not supported on Windows, so the check stops short there.
        var file = Path.Combine(run.Folder, DeviceId.FileName);
        Assert.True(
            OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
    }

    [Fact]
    public void A_server_that_was_killed_is_rejoined_and_hears_of_the_club_chosen_meanwhile()
    {
        Register();
        List<DateTime> times = [];
        network.Stop();
        run.Step();
        Server.SelectTeam(4);
        Server.GetServerTime(times.Add);
        run.Wait(seconds: 20);
        // Connected stays true through the outage, while IsOnline tells that the link is down. The
        // time request gets no answer, not even a default one.
        Assert.Equal((true, false, 0), (ServerManager.Connected, Server.IsOnline, times.Count));

        network.Start();
        run.Wait(seconds: 16);
        List<string> members = [];
        Server.Post<TmUserResponseGetUserLeaderboard>(
            EndpointKeys.Users, new TmRequestGetUserLeaderboard(4, 0, 9), board => members.Add(board!.Leaderboard[0].Nickname));
        run.Step();

        Assert.Equal(["Аня"], members);
    }

    [Fact]
    public void Every_request_of_the_connection_gets_its_answer()
    {
        Register();
        List<object?> answers = [];

        Server.UpdateUserData("{}", () => answers.Add("stored"), null);
        Server.GetUserData("Аня", answers.Add);
        Server.GetUserData("Nobody", answers.Add);
        Server.IsLoginNameAvailable("Аня", found => answers.Add(found));
        Server.IsLoginNameAvailable("аня", found => answers.Add(found));
        Server.SendFirstSurveyAnswers([0, 1, 2, 3, 4, 5, 5]);
        Server.SendSecondSurveyAnswers(null, [true, false, true]);
        Assert.Empty(answers);
        run.Step();

        // Answers keep the order of the requests. Data of an unknown name comes as null, and
        // IsLoginNameAvailable hands over true for a registered name, with case counting: "Аня"
        // gives true, "аня" false.
        Assert.Equal(["stored", "{}", null, true, false], answers);
        Assert.Equal(2, run.Log.Lines.Count(line => line.Contains("STATUS : 1 => Ok")));
        Assert.DoesNotContain(run.Log.Lines, line => line.Contains(DeviceId.Value));
    }

    /// <summary>
    /// A key without a field of the same name in RestPaths fails as well, on the null that GetField
    /// returns.
    /// </summary>
    [Fact]
    public void The_settings_name_the_paths_that_the_server_serves() => Assert.All(typeof(EndpointKeys).GetFields(), key =>
        Assert.Equal(typeof(RestPaths).GetField(key.Name)!.GetValue(null), ServerSettings.Text((string)key.GetValue(null)!)));

    [Fact]
    public void The_day_of_the_week_is_the_servers_and_Monday_before_there_is_a_link()
    {
        var hub = new GameObject("Hub").With(new GameManager_Master(), new GameManager_ServerTime()).Get<GameManager_Master>();
        List<DayOfWeek> days = [];
        // Lands on a Sunday, so the server's answer can't be mistaken for the Monday given without
        // a link.
        run.Clock.Advance(TimeSpan.FromDays(6) + TimeSpan.FromHours(11.5));

        hub.CallEventRequestServerDayOfWeek(days.Add);
        Register();
        hub.CallEventRequestServerDayOfWeek(days.Add);
        run.Step();

        Assert.Equal([DayOfWeek.Monday, DayOfWeek.Sunday], days);
    }

    [Fact]
    public void The_diagnostic_client_logs_in_and_hears_the_chat()
    {
        Register();
        var probe = new GameObject("Probe").Add(new VardelFanClient("local", "Аня", DeviceId.Value));
        run.Step(2);

        probe.PeerClient.SendOperation(EOperationCode.SendGlobalChatMessage, new() { { 1, "проверка" } });
        run.Step();

        Assert.Contains(run.Log.Lines, line => line.Contains("IncomingMessageFromGlobalChat") && line.Contains("проверка"));
    }

    [Fact]
    public async Task The_game_registers_and_asks_the_time_over_real_sockets()
    {
        await using var host = await ServerHost.StartEmbeddedAsync(LocalNetwork.DefaultOptions, NullLogger.Instance);
        using var sockets = new SocketNetwork();
        run.Engine.MakeCurrent();
        run.Engine.Setup.Services.With<INetwork>(sockets).With(host.Address);
        DateTime? time = null;

        Connect();
        Until(() => Server.IsOnline);
        Server.Registration("Аня");
        // Matches only a list of exactly one true, so a refusal or a second result runs into the
        // time limit.
        Until(() => authorized is [true]);
        Server.GetServerTime(answer => time = answer);
        // A null compares as false, so this waits for the answer and also turns down a default
        // date.
        Until(() => time > DateTime.UnixEpoch);

        void Until(Func<bool> done) =>
            Assert.True(SpinWait.SpinUntil(() => run.Step() is not null && done(), TimeSpan.FromMinutes(1)));
    }

    private void Connect()
    {
        _ = Server;
        ServerManager.OnAuthorized.Add(authorized.Add);
        run.Step();
    }

    private void Register()
    {
        Connect();
        Server.Registration("Аня");
        run.Step();
    }
}

using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Vardel.Server;

namespace Vardel.Playtest;

/// <summary>Puts a server process on loopback under logins, chat, REST requests and fights.</summary>
internal static class LoadCommand
{
    private const double BudgetMilliseconds = 50;

    // Every load player's nickname and every account made beforehand hold it.
    private const string SearchedText = "фан";
    private const string LoadFile = "/proc/loadavg";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);

    // Every peer comes from the same address, which the usual limits would take for an attack.
    private static readonly string[] Settings =
    [
        "MaxPeers=100000", "MaxPeersPerAddress=100000", "MaxPeersAwaitingLogin=100000",
        "MaxPeersAwaitingLoginPerAddress=100000", "AddressRegistrationsPerHour=1000000", "AddressLoginsPerMinute=1000000",
        "MaxConnectionsPerAddress=100000", "AddressGlobalMessagesPerSecond=100000", "SparringFighters=false",
    ];

    public static Command Create()
    {
        var peers = new Option<ushort>("--peers") { Description = "Players to connect.", DefaultValueFactory = _ => 2000 };
        var seconds = new Option<ushort>("--seconds") { Description = "How long they play.", DefaultValueFactory = _ => 30 };
        var accounts = new Option<int>("--accounts")
        {
            Description = "Accounts to store before the server starts, for the searches to wade through.",
            DefaultValueFactory = _ => 0,
        };
        var command = new Command("load", "Load a server with simulated players.") { peers, seconds, accounts };
        command.SetAction(given =>
        {
            if (!GCSettings.IsServerGC)
            {
                return RunCollectingOnAllCores();
            }

            var folder = Directory.CreateTempSubdirectory("vardel-load-");
            try
            {
                var database = Path.Combine(folder.FullName, "server.db");
                Store(database, given.GetValue(accounts));
                using var server = new ServerProcess(database, Settings);
                return Run(server, Math.Max(1, (int)given.GetValue(peers)), Math.Max(1, (int)given.GetValue(seconds)));
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    // The players' process collects as the server does: with the game's own settings, which this tool shares, its pauses
    // held all the players' datagrams back at once, for a tenth of the time measured.
    private static int RunCollectingOnAllCores()
    {
        string[] arguments = [typeof(LoadCommand).Assembly.Location, .. Environment.GetCommandLineArgs()[1..]];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            // Without a young generation of its own size, each collection of the many heaps stopped the players for 20 ms. And
            // with as many heaps as the runtime judged enough, which it lowers and raises as it goes, the players stopped for 0.5
            // to 1.8 s of a 20 s run on a busy machine, against 0.06 to 0.26 s with one heap for every core; a server's peers are
            // many machines, which never stop all at once.
            Environment =
            {
                ["DOTNET_gcServer"] = "1", ["DOTNET_GCConserveMemory"] = "0", ["DOTNET_GCgen0size"] = "0x800000",
                ["DOTNET_GCDynamicAdaptationMode"] = "0",
            },
        };
        using var players = Process.Start(start) ?? throw new InvalidOperationException("The players' process did not start.");
        players.WaitForExit();
        return players.ExitCode;
    }

    private static void Store(string database, int accounts)
    {
        using var network = new LocalNetwork(TimeProvider.System, ServerOptions.Private(database));
        for (var number = 0; number < accounts; number++)
        {
            network.Enrol($"Фан-{number}", "stored", (number % 16) + 1);
        }
    }

    private static int Run(ServerProcess server, int peers, int seconds)
    {
        using var run = new LoadRun(server.Address, peers, SearchedText);
        var tally = run.Tally;
        if (!WaitUntil(() => run.Peers.All(peer => peer.HasJoined)))
        {
            tally.Fail("Not every peer could join.");
        }

        // The first answer of each kind includes its compilation, which a server that has been up for a minute is past. So
        // is the growth of its heap to hold thousands of peers: in its first seven seconds or so of play at 5,000 peers, each
        // of its collections kept 20 to 60 MB and stopped it for 60 to 170 ms, and one that fell in the measured time made
        // the room updates look that much late. Once grown, its collections stop it for under 40 ms.
        run.IsPlaying = true;
        Thread.Sleep(WarmUp);

        // What the players made while joining and warming up lives as long as they do. Left young, it was promoted in the
        // first collection of the measured time, which stopped all the players at once for 50 to 70 ms and made the room
        // updates look that much later; a server's real peers, each on a machine of its own, never stop together. Settled
        // now in the oldest generation, the players' later collections keep next to nothing, and the datagrams held up
        // meanwhile are read before the measuring starts.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        Thread.Sleep(Settle);
        tally.ForgetAnswerTimes();
        var (pausedBefore, measuredFrom) = (GC.GetTotalPauseDuration(), Stopwatch.GetTimestamp());
        run.IsMeasuring = true;

        var rooms = new int[seconds];
        for (var second = 0; second < seconds; second++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            rooms[second] = run.Rooms;
        }

        run.IsPlaying = false;
        run.IsMeasuring = false;
        var (paused, measured) = (GC.GetTotalPauseDuration() - pausedBefore, Stopwatch.GetElapsedTime(measuredFrom));
        WaitUntil(() => tally.Owed == 0);
        var joined = run.Peers.Count(peer => peer.HasJoined);
        run.Stop();
        var (p99, lost, errors, late) = (tally.Percentile(99), tally.Owed, tally.Errors + server.ErrorCount, tally.LateUpdates);
        Console.WriteLine($"peers={joined} rooms={rooms.Order().ElementAt(seconds / 2)} answers={tally.Answers} "
            + $"p50_ms={tally.Percentile(50):F1} p99_ms={p99:F1} lost={lost} errors={errors} searches={tally.Searches} "
            + $"worst_update_late_ms={tally.WorstLateMilliseconds:F0} late_updates={late} {MachineLoad()} "
            + $"own_busiest_thread_pct={run.BusiestShare(measured) * 100:F0} own_gc_pause_ms={paused.TotalMilliseconds:F0}");

        // Which answers are late tells where the server's time goes; on the error stream, beside the failures.
        Console.Error.WriteLine("p99_ms_by_kind " + string.Join(' ', tally.ByKind(99).Select(
            kind => $"{kind.Kind}={kind.P99.ToString("F1", CultureInfo.InvariantCulture)}/{kind.Count}")));
        return p99 <= BudgetMilliseconds && lost == 0 && errors == 0 && late == 0 ? 0 : 1;
    }

    // The machine's own load, since the figures mean little without it.
    private static string MachineLoad() =>
        $"cores={Environment.ProcessorCount} load_1min={(File.Exists(LoadFile) ? File.ReadAllText(LoadFile).Split(' ')[0] : "?")}";

    private static bool WaitUntil(Func<bool> condition)
    {
        var pause = TimeSpan.FromMilliseconds(200);
        var waited = TimeSpan.Zero;
        do
        {
            Thread.Sleep(pause);
            waited += pause;
        }
        while (!condition() && waited < Patience);

        return condition();
    }
}

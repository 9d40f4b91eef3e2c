using System.CommandLine;

namespace Vardel.Playtest;

/// <summary>Puts a server process on loopback under logins, chat, REST requests and fights.</summary>
internal static class LoadCommand
{
    private const double BudgetMilliseconds = 50;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    // Every peer comes from the same address, which the usual limits would take for an attack.
    private static readonly string[] Settings =
    [
        "MaxPeers=100000", "MaxPeersPerAddress=100000", "MaxPeersAwaitingLoginPerAddress=100000",
        "AddressRegistrationsPerHour=1000000", "AddressLoginsPerMinute=1000000", "MaxConnectionsPerAddress=100000",
        "SparringFighters=false",
    ];

    public static Command Create()
    {
        var peers = new Option<ushort>("--peers") { Description = "Players to connect.", DefaultValueFactory = _ => 2000 };
        var seconds = new Option<ushort>("--seconds") { Description = "How long they play.", DefaultValueFactory = _ => 30 };
        var command = new Command("load", "Load a server with simulated players.") { peers, seconds };
        command.SetAction(given =>
        {
            var folder = Directory.CreateTempSubdirectory("vardel-load-");
            try
            {
                using var server = new ServerProcess(Path.Combine(folder.FullName, "server.db"), Settings);
                return Run(server, Math.Max(1, (int)given.GetValue(peers)), Math.Max(1, (int)given.GetValue(seconds)));
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    private static int Run(ServerProcess server, int peers, int seconds)
    {
        using var run = new LoadRun(server.Address, peers);
        var tally = run.Tally;
        if (!WaitUntil(() => run.Peers.All(peer => peer.HasJoined)))
        {
            tally.Fail("Not every peer could join.");
        }

        // The first answer of each kind includes its compilation, which a server that has been up for a minute is past.
        run.IsPlaying = true;
        Thread.Sleep(WarmUp);
        tally.ForgetAnswerTimes();

        var rooms = new int[seconds];
        for (var second = 0; second < seconds; second++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            rooms[second] = run.Rooms;
        }

        run.IsPlaying = false;
        WaitUntil(() => tally.Owed == 0);
        var (p99, lost, errors) = (tally.Percentile(99), tally.Owed, tally.Errors + server.ErrorCount);
        Console.WriteLine($"peers={run.Peers.Count(peer => peer.HasJoined)} rooms={rooms.Order().ElementAt(seconds / 2)} "
            + $"answers={tally.Answers} p50_ms={tally.Percentile(50):F1} p99_ms={p99:F1} lost={lost} errors={errors}");
        return p99 <= BudgetMilliseconds && lost == 0 && errors == 0 ? 0 : 1;
    }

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

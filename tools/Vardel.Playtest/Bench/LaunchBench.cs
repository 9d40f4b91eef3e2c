using System.Diagnostics;
using Vardel.Server;

namespace Vardel.Playtest;

/// <summary>Times the real executable, with its own server, from outside: a new player's empty folder, or a returning one's.</summary>
internal static class LaunchBench
{
    private const int Launches = 3;
    private const int PollMilliseconds = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The median time until a new player has been shown a screen that takes input.</summary>
    public static double NewPlayer() => Median(() => Directory.CreateTempSubdirectory("vardel-launch-"));

    /// <summary>The median time until a player who has made his hero has been shown his scene, with its fades.</summary>
    public static double ReturningPlayer(GameWindow window)
    {
        var folder = Directory.CreateTempSubdirectory("vardel-return-");
        try
        {
            MakeHero(folder.FullName, window);
            return Median(() => folder, keepsFolder: true);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double Median(Func<DirectoryInfo> folder, bool keepsFolder = false) =>
        Enumerable.Range(0, Launches).Select(_ => Launch(folder(), keepsFolder)).Order().ElementAt(Launches / 2);

    // Through the real window and the server that the executable will find in the folder, as the player did it.
    private static void MakeHero(string folder, GameWindow window)
    {
        var log = new RecordingLogger();
        var server = ServerHost.StartEmbeddedAsync(ServerOptions.Private(Path.Combine(folder, "server.db")), log).Result;
        try
        {
            using var network = new SocketNetwork();
            using var game = new TestGame(new TestGameOptions
            {
                Window = window,
                Adjust = setup => setup with
                {
                    DataFolder = folder,
                    Services = setup.Services.With<INetwork>(network).With(server.Address),
                },
            });
            game.Press("Accept").WaitForServer(() => ProjectConstants.ActiveScene == ScenesEnum.Customization).Settle();
            game.CreateHero().WaitForScene(ScenesEnum.Tutorial).SavePhase(CoreLoopPhaseEnum.UsualLife);
        }
        finally
        {
            server.DisposeAsync().AsTask().Wait();
        }
    }

    private static double Launch(DirectoryInfo folder, bool keepsFolder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Vardel.Desktop.dll");
        var logFile = Path.Combine(folder.FullName, DesktopGame.LogFile);
        File.Delete(logFile);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [program, "--data-dir", folder.FullName]);
        try
        {
            while (!LogSaysReady(logFile))
            {
                Thread.Sleep(game.HasExited || clock.Elapsed > Patience
                    ? throw new PlaytestException("The game did not come to a screen that takes input.")
                    : PollMilliseconds);
            }

            return clock.ElapsedMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            if (!keepsFolder)
            {
                folder.Delete(recursive: true);
            }
        }
    }

    private static bool LogSaysReady(string path)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        using var log = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(DesktopGame.ReadyLine, StringComparison.Ordinal);
    }
}

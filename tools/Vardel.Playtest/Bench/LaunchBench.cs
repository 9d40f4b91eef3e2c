using System.Diagnostics;

namespace Vardel.Playtest;

/// <summary>Times the real executable, with its own server and a new player's empty folder, from outside.</summary>
internal static class LaunchBench
{
    private const int Launches = 3;
    private const int PollMilliseconds = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The median time until a screen that takes input has been shown.</summary>
    public static double Milliseconds() => Enumerable.Range(0, Launches).Select(_ => Launch()).Order().ElementAt(Launches / 2);

    private static double Launch()
    {
        var folder = Directory.CreateTempSubdirectory("vardel-launch-");
        var program = Path.Combine(AppContext.BaseDirectory, "Vardel.Desktop.dll");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [program, "--data-dir", folder.FullName]);
        try
        {
            while (!LogSaysReady(Path.Combine(folder.FullName, DesktopGame.LogFile)))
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
            folder.Delete(recursive: true);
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

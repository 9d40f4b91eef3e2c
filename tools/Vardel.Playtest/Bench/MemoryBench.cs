using System.Diagnostics;
using System.Globalization;
using QuennelGames;
using Vardel.Server;

namespace Vardel.Playtest;

/// <summary>The resident memory of a game on its embedded server, in megabytes, over fifty changes of scene.</summary>
/// <param name="Peak">The most in any scene.</param>
/// <param name="Growth">How much more the last round of scenes took than the third, by which time all is loaded.</param>
internal sealed record MemoryBench(double Peak, double Growth)
{
    private const string Caption = "rss_mb in each round of ten scenes: ";
    private const int Rounds = 5;
    private const int FramesInScene = 40;

    private static readonly ScenesEnum[] Round =
    [
        ScenesEnum.Tutorial, ScenesEnum.Map, ScenesEnum.Main, ScenesEnum.Map, ScenesEnum.Slums,
        ScenesEnum.Map, ScenesEnum.Stadium, ScenesEnum.Forest, ScenesEnum.Map, ScenesEnum.Arena,
    ];

    /// <summary>Leaves out what the dozen games that this process has played have left in its heaps.</summary>
    public static MemoryBench TakeInNewProcess(Vector2 size)
    {
        string[] arguments = [typeof(MemoryBench).Assembly.Location, "bench", "--only", "Memory", "--size", $"{size.X}x{size.Y}"];
        using var bench = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true });
        var line = bench?.StandardOutput.ReadToEnd().Split('\n')
            .FirstOrDefault(line => line.StartsWith(Caption, StringComparison.Ordinal))
            ?? throw new PlaytestException("The memory could not be measured.");
        return Report([.. line[Caption.Length..].Split(' ').Select(peak => long.Parse(peak, CultureInfo.InvariantCulture))]);
    }

    public static MemoryBench Take(GameWindow window)
    {
        var log = new RecordingLogger();
        var server = ServerHost.StartEmbeddedAsync(ServerOptions.Private(ServerOptions.InMemory), log).Result;
        try
        {
            using var network = new SocketNetwork();
            using var game = new TestGame(new TestGameOptions
            {
                Window = window,
                Adjust = setup => setup with { Services = setup.Services.With<INetwork>(network).With(server.Address) },
            });
            game.Press("Accept").WaitForServer(() => ProjectConstants.ActiveScene == ScenesEnum.Customization).Settle();
            game.CreateHero().WaitForScene(ScenesEnum.Tutorial).SavePhase(CoreLoopPhaseEnum.UsualLife);
            SynthesiseEverything();
            return Report([.. Enumerable.Range(0, Rounds).Select(_ => Round.Max(scene => Visit(scene, game, window)))]);
        }
        finally
        {
            server.DisposeAsync().AsTask().Wait();
        }
    }

    private static MemoryBench Report(long[] peaks)
    {
        Console.WriteLine(Caption + string.Join(' ', peaks));
        return new MemoryBench(peaks.Max(), peaks[^1] - peaks[Rounds / 2]);
    }

    // Without a sound device nothing would be, and the figure would be smaller than a player's.
    private static void SynthesiseEverything()
    {
        foreach (var item in AudioLibrary.Instance is { } library ? library.Sounds.Concat(library.Music) : [])
        {
            item.AudioClip.Render().Wait();
        }
    }

    // The scenes are asked for outright: how the hero comes to them makes no difference to the memory.
    private static long Visit(ScenesEnum scene, TestGame game, GameWindow window)
    {
        LoadingScreenManager.LoadScene(scene);
        game.Step();
        window.Draw();
        game.WaitForScene(scene);
        for (var frame = 0; frame < FramesInScene; frame++)
        {
            game.Step();
            window.Draw();
        }

        return Environment.WorkingSet >> 20;
    }
}

using System.Diagnostics;
using System.Globalization;
using QuennelGames;
using Vardel.Server;

namespace Vardel.Playtest;

/// <summary>
/// The resident memory of a game on its embedded server, in megabytes, over fifty changes of scene, with everything that a
/// player with a sound device hears synthesised as he would hear it.
/// </summary>
/// <param name="Peak">The most that the process ever held, between scenes too.</param>
/// <param name="Growth">How much more the last round of scenes took than the third, by which time all is loaded.</param>
internal sealed record MemoryBench(double Peak, double Growth)
{
    private const string Caption = "rss_mb in each round of ten scenes: ";
    private const string PeakCaption = "rss_mb at the most: ";
    private const string StatusFile = "/proc/self/status";
    private const string HighWaterMark = "VmHWM:";
    private const int MixedFrames = 735;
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
        var lines = bench?.StandardOutput.ReadToEnd().Split('\n') ?? [];
        var rounds = Figures(lines, Caption).Select(figure => long.Parse(figure, CultureInfo.InvariantCulture));
        return Report([.. rounds], long.Parse(Figures(lines, PeakCaption)[0], CultureInfo.InvariantCulture));

        static string[] Figures(string[] lines, string caption) =>
            lines.FirstOrDefault(line => line.StartsWith(caption, StringComparison.Ordinal))?[caption.Length..].Split(' ')
            ?? throw new PlaytestException("The memory could not be measured.");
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
            var speaker = new Speaker();
            AudioLibrary.Instance?.RenderSounds().Wait();
            var rounds = Enumerable.Range(0, Rounds).Select(_ => Round.Max(scene => Visit(scene, game, window, speaker))).ToArray();
            return Report(rounds, HighestResident());
        }
        finally
        {
            server.DisposeAsync().AsTask().Wait();
        }
    }

    private static MemoryBench Report(long[] rounds, long peak)
    {
        Console.WriteLine(Caption + string.Join(' ', rounds));
        Console.WriteLine(PeakCaption + peak);
        return new MemoryBench(peak, rounds[^1] - rounds[Rounds / 2]);
    }

    // The scenes are asked for outright: how the hero comes to them makes no difference to the memory.
    private static long Visit(ScenesEnum scene, TestGame game, GameWindow window, Speaker speaker)
    {
        LoadingScreenManager.LoadScene(scene);
        Frame();
        game.WaitForScene(scene);
        for (var frame = 0; frame < FramesInScene; frame++)
        {
            Frame();
        }

        // The scene's music is heard once it has been made, and so it is held then.
        foreach (var playback in SoundManager.Instance.GetPrevMusic().Values)
        {
            playback.Source.Clip?.Prepare().Wait();
        }

        Frame();
        return Environment.WorkingSet >> 20;

        void Frame()
        {
            game.Step();
            window.Draw();
            speaker.Follow();
        }
    }

    private static long HighestResident() =>
        File.ReadLines(StatusFile).FirstOrDefault(line => line.StartsWith(HighWaterMark, StringComparison.Ordinal)) is { } line
            ? long.Parse(line[HighWaterMark.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) >> 10
            : Environment.WorkingSet >> 20;

    /// <summary>What a sound device does with the game's sound: the mixer follows the sources and is asked for samples.</summary>
    private sealed class Speaker
    {
        private readonly AudioMixer mixer = new();
        private readonly float[] buffer = new float[MixedFrames * Pcm.Channels];

        public void Follow()
        {
            mixer.Follow();
            mixer.Mix(buffer);
        }
    }
}

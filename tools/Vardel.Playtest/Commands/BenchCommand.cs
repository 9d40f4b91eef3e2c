using System.CommandLine;
using System.Diagnostics;

namespace Vardel.Playtest;

/// <summary>Measures each scene in the real window, beside an empty frame of the same run.</summary>
internal static class BenchCommand
{
    private const int WarmUpFrames = 60;

    public static Command Create()
    {
        var frames = new Option<ushort>("--frames") { Description = "Frames per scene.", DefaultValueFactory = _ => 240 };
        var (size, only) = (CommonOptions.Size(), CommonOptions.Only());
        var command = new Command("bench", "Measure every scene.") { size, only, frames };
        command.SetAction(given => Run(given.GetValue(size), given.GetValue(only), Math.Max(1, (int)given.GetValue(frames))));
        return command;
    }

    private static int Run(Vector2 size, string? only, int frames)
    {
        using var process = Process.GetCurrentProcess();
        using var window = new GameWindow(size, isPaced: false);
        var options = new TestGameOptions { Window = window };
        TimeSpan startUp;
        Sample empty;
        using (var game = new TestGame(options))
        {
            game.WaitUntil(() => game.InSight<Button>().Any(game.IsReachable));
            window.Draw();
            startUp = DateTime.Now - process.StartTime;
            Scenes.FindAll<Camera>().ForEach(camera => camera.Enabled = false);
            UiSystem.Current.ActiveWidgets().OfType<Canvas>().ToList().ForEach(canvas => canvas.SetActive(false));
            empty = Measure(game, window, frames);
        }

        Console.WriteLine($"{"scene",-32} quality  frame_ms  p99_ms  sim_ms  sim_p99_ms  alloc_bytes  draw_calls");
        List<(int Quality, Sample Sample)> samples = [];
        foreach (var scenario in Scenario.Marked<BenchAttribute>(only))
        {
            for (var quality = 0; quality <= 1; quality++)
            {
                using var game = new TestGame(options);
                scenario.Play(game);
                Graphics.QualityLevel = quality;
                var sample = Measure(game, window, frames);
                samples.Add((quality, sample));
                Console.WriteLine($"{scenario.Name,-32} {(quality == 0 ? "low" : "high"),-7} {sample}");
            }
        }

        process.Refresh();
        Console.WriteLine($"empty_ms={empty.FrameMs:F2} worst_low_ms={Worst(sample => sample.FrameMs, 0):F2} "
            + $"worst_high_ms={Worst(sample => sample.FrameMs, 1):F2} sim_ms={Worst(sample => sample.SimulationMs):F3} "
            + $"alloc_bytes={Worst(sample => sample.Bytes):F0} start_ms={startUp.TotalMilliseconds:F0} "
            + $"rss_mb={process.WorkingSet64 >> 20}");
        return samples.Count > 0 ? 0 : 1;

        double Worst(Func<Sample, double> figure, int? quality = null) =>
            samples.Where(taken => quality is null || taken.Quality == quality)
                .Select(taken => figure(taken.Sample)).DefaultIfEmpty().Max();
    }

    private static Sample Measure(TestGame game, GameWindow window, int frames)
    {
        var (whole, simulation) = (new double[frames], new double[frames]);
        var allocated = 0L;
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            var stepped = Stopwatch.GetElapsedTime(start);
            window.Draw();
            if (frame >= 0)
            {
                whole[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                simulation[frame] = stepped.TotalMilliseconds;
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            }
        }

        Array.Sort(whole);
        Array.Sort(simulation);
        var (median, p99) = (frames / 2, frames * 99 / 100);
        return new Sample(whole[median], whole[p99], simulation[median], simulation[p99], allocated / frames, window.DrawCalls);
    }

    private sealed record Sample(
        double FrameMs, double FrameP99, double SimulationMs, double SimulationP99, long Bytes, int DrawCalls)
    {
        public override string ToString() =>
            $"{FrameMs,9:F2} {FrameP99,7:F2} {SimulationMs,7:F3} {SimulationP99,11:F3} {Bytes,12} {DrawCalls,11}";
    }
}

/*
 * Measures launch time, memory and frame cost against fixed limits and turns the outcome into an
 * exit code. The run gathers budgets in one list: first the figures taken before this process
 * opens its window, then those taken in that window, which the returning launch, the empty frame
 * and the scenes share. The empty frame is measured before the scenes are judged, because two of
 * their limits are multiples of it. At the end each budget is printed, followed by a one-line
 * summary with the machine's load.
 */
using System.CommandLine;

namespace Vardel.Playtest;

/// <summary>Measures the launch, the memory and each scene in the real window, and holds them against their budgets.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// A factor, not milliseconds: the limit is this many times the empty frame measured in the
    /// same run. With an empty frame of 0.25 ms, low quality may take 2 ms and high quality 4 ms.
    /// </summary>
    private const double EmptyFramesAtLowQuality = 8;
    private const double EmptyFramesAtHighQuality = 16;
    private const double SimulationMilliseconds = 1;
    private const double SimulationBytes = 1024;
    private const double BuildMilliseconds = 500;
    private const double LaunchMilliseconds = 2000;
    private const double ReturningLaunchMilliseconds = 3500;
    private const double ResidentMegabytes = 300;
    private const double GrowthMegabytes = 20;
    /// <summary>
    /// The empty frame has its own count, which --frames does not change.
    /// </summary>
    private const int EmptyFrames = 600;

    public static Command Create()
    {
        var frames = new Option<ushort>("--frames") { Description = "Frames at each quality.", DefaultValueFactory = _ => 180 };
        var folder = new Option<DirectoryInfo>("--out") { Description = "Also photograph what is measured.", HelpName = "DIR" };
        var (size, only) = (CommonOptions.Size(), CommonOptions.Only());
        var command = new Command("bench", "Measure the launch, the memory and every scene.") { size, only, frames, folder };
        // A count of 0 is raised to 1, so at least one frame is measured at each quality.
        command.SetAction(given =>
            Run(given.GetValue(size), given.GetValue(only), Math.Max(1, (int)given.GetValue(frames)), given.GetValue(folder)));
        return command;
    }

    private static int Run(Vector2 size, string? only, int frames, DirectoryInfo? photographs)
    {
        photographs?.Create();
        var loadAtStart = MachineLoad.Now();
        List<Budget> budgets = [];
        if (IsChosen("Launch"))
        {
            budgets.Add(new Budget("start_ms", LaunchMilliseconds, LaunchBench.NewPlayer(), "a new player's launch"));
        }

        // Any filter skips this measurement, even one that names the scene, so first_3d_ms appears
        // only in a full run.
        if (only is null)
        {
            var first = FirstSceneBench.MillisecondsInNewProcess(size);
            budgets.Add(new Budget("first_3d_ms", BuildMilliseconds, first, $"{FirstSceneBench.Scene}, the first 3D scene of a run"));
        }

        // A player's first screens leave time for this, and it must not slow the empty frame down.
        CodeWarmUp.Start().Wait();
        // Opened only after the wait for the warm-up above, so that work is over before anything
        // is measured in this window.
        using var window = new GameWindow(size, isPaced: false);
        if (IsChosen("Launch"))
        {
            var returning = LaunchBench.ReturningPlayer(window);
            budgets.Add(new Budget("return_ms", ReturningLaunchMilliseconds, returning, "a returning player's launch"));
        }

        // Taken even when the filter leaves no scene, since the summary line prints it.
        var empty = MeasureEmptyFrame(window);
        var scenes = MeasureScenes(window, only, frames, photographs);
        // Without scenes there is no worst one to pick. Otherwise their budgets go to the front of
        // the report, although the launch was measured earlier.
        if (scenes.Count > 0)
        {
            budgets.InsertRange(0, SceneBudgets(scenes, empty));
        }

        if (IsChosen("Memory"))
        {
            // By now a full run has played its scenes in this process, so it takes the other path;
            // a filtered run measures with the window already open.
            var memory = only is null ? MemoryBench.TakeInNewProcess(size) : MemoryBench.Take(window);
            budgets.Add(new Budget("rss_mb", ResidentMegabytes, memory.Peak, "with the server and all that can be heard"));
            budgets.Add(new Budget("growth_mb", GrowthMegabytes, memory.Growth, "over the last twenty scenes"));
        }

        budgets.ForEach(Console.WriteLine);
        var (loadAtEnd, cores) = (MachineLoad.Describe(MachineLoad.Now()), Environment.ProcessorCount);
        Console.WriteLine($"load average {MachineLoad.Describe(loadAtStart)} at the start and {loadAtEnd} at the end, on {cores} cores");
        var missed = budgets.Count(budget => !budget.IsMet);
        Console.WriteLine(
            $"empty_ms={empty:F2} {string.Join(' ', budgets.Select(budget => budget.Figure))} missed={missed} "
            + $"load_start={MachineLoad.Describe(loadAtStart)} load_end={loadAtEnd} cores={cores}");
        // A filter that matches nothing leaves no budgets and gives 1, so a mistyped name cannot
        // pass as success.
        return budgets.Count > 0 && missed == 0 ? 0 : 1;

        // The filter is matched as part of the name, ignoring case: "mem" picks Memory, "launch"
        // picks Launch, and no filter picks both. The same text also filters the scenarios.
        bool IsChosen(string name) => name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Starts a game, waits for its first button, draws once and then switches off the active
    /// canvases, so the sample holds what a frame costs without them. The list is complete before
    /// the first canvas is switched off, so the switching cannot disturb the enumeration.
    /// </summary>
    private static double MeasureEmptyFrame(GameWindow window)
    {
        using var game = new TestGame(new TestGameOptions { Window = window });
        game.WaitUntil(() => game.IsVisible("Accept"));
        window.Draw();
        UiSystem.Current.ActiveWidgets().OfType<Canvas>().ToList().ForEach(canvas => canvas.SetActive(false));
        return FrameSample.Take(game, window, EmptyFrames).Frame;
    }

    /// <summary>
    /// Prints each sample as soon as it is taken, with the heading before the first, so a long run
    /// shows its progress. No match gives an empty list and no heading.
    /// </summary>
    private static List<SceneSample> MeasureScenes(GameWindow window, string? only, int frames, DirectoryInfo? photographs)
    {
        List<SceneSample> samples = [];
        foreach (var scenario in Scenario.Marked<BenchAttribute>(only))
        {
            samples.Add(SceneSample.Take(scenario, window, frames, photographs));
            Console.WriteLine(samples.Count == 1 ? $"{SceneSample.Heading}\n{samples[^1]}" : $"{samples[^1]}");
        }

        return samples;
    }

    /// <summary>
    /// Each selector pairs a scene's figure with its name. Simulation time and bytes take the worse
    /// of the two qualities: 0.4 ms at low and 0.7 ms at high count as 0.7. Online scenes count as
    /// 0 bytes, so they cannot miss that budget.
    /// </summary>
    private static Budget[] SceneBudgets(List<SceneSample> scenes, double empty) =>
    [
        Budget.Worst("worst_low_ms", EmptyFramesAtLowQuality * empty, scenes, scene => (scene.Low.Frame, scene.Name)),
        Budget.Worst("worst_high_ms", EmptyFramesAtHighQuality * empty, scenes, scene => (scene.High.Frame, scene.Name)),
        Budget.Worst("sim_ms", SimulationMilliseconds, scenes,
            scene => (Math.Max(scene.Low.Simulation, scene.High.Simulation), scene.Name)),
        Budget.Worst("alloc_bytes", SimulationBytes, scenes,
            scene => (scene.IsOnline ? 0 : Math.Max(scene.Low.SimulationBytes, scene.High.SimulationBytes), scene.Name)),
        Budget.Worst("build_ms", BuildMilliseconds, scenes, scene => (scene.Build, scene.Name)),
    ];
}

using System.Diagnostics;

namespace Vardel.Playtest;

/// <summary>What one scene costs to build, and then to play at each quality.</summary>
/// <param name="Build">
/// The longest wait on the way there, in milliseconds: the frame that builds a scene, with all that its first picture needs
/// painted and meshed, or the first picture of the screen that is then measured.
/// </param>
internal sealed record SceneSample(string Name, double Build, FrameSample Low, FrameSample High)
{
    public static string Heading => $"{"scene",-14}build_ms  quality  {FrameSample.Heading}";

    /// <summary>Whether the scene decodes a stream of the server's messages, which the allocation budget is not about.</summary>
    public bool IsOnline => Name == nameof(BenchScenes.Arena);

    public static SceneSample Take(Scenario scenario, GameWindow window, int frames, DirectoryInfo? photographs)
    {
        using var game = new TestGame(new TestGameOptions { Window = window });
        var name = scenario.Name.Split('.')[^1];
        var build = TimeBuilding(scenario, game, window);
        return new SceneSample(name, build.TotalMilliseconds, High: At(quality: 1), Low: At(quality: 0));

        FrameSample At(int quality)
        {
            Graphics.QualityLevel = quality;
            var sample = FrameSample.Take(game, window, frames);
            if (photographs is not null)
            {
                window.Photograph(Path.Combine(photographs.FullName, $"{name}-{quality}.png"));
            }

            return sample;
        }
    }

    public override string ToString() => $"{Name,-14}{Build,8:F0}  low      {Low}\n{"",-22}  high     {High}";

    // The frames in which a scene took over, and those after it until its first picture, drawn as the loading cover begins to
    // lift; of these, those of the scene that the scenario ends in count. The scenes on the way are measured by scenarios of
    // their own; here their other frames are not drawn, so what a scene reads ahead while the loading screen fades in and out
    // has no time, and their first frames would wait for it as no player's does (a town picture of the map, half a second, in
    // a process of its own). A scene on the way still has its first picture drawn, as a player's would, or what it left
    // unpainted would weigh on the next.
    private static TimeSpan TimeBuilding(Scenario scenario, TestGame game, GameWindow window)
    {
        var (shown, isCovered, frame) = (Scenes.Active, false, Stopwatch.StartNew());
        var frames = new List<(Scene? Scene, TimeSpan Took)>();
        game.Stepping.Add(frame.Restart);
        game.Stepped.Add(() =>
        {
            if (Scenes.Active != shown || isCovered)
            {
                shown = Scenes.Active;
                FinishFrame();
                isCovered = LoadingCurtain.IsCovering;
            }
        });
        scenario.Play(game);
        game.Step();
        FinishFrame();
        return frames.Where(taken => taken.Scene == Scenes.Active).Max(taken => taken.Took);

        void FinishFrame()
        {
            window.Draw();
            frames.Add((Scenes.Active, frame.Elapsed));
        }
    }
}

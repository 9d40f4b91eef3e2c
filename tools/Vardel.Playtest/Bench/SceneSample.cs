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

    private static TimeSpan TimeBuilding(Scenario scenario, TestGame game, GameWindow window)
    {
        var (shown, longest, frame) = (Scenes.Active, TimeSpan.Zero, Stopwatch.StartNew());
        game.Stepping.Add(frame.Restart);
        game.Stepped.Add(() =>
        {
            if (Scenes.Active != shown)
            {
                shown = Scenes.Active;
                FinishFrame();
            }
        });
        scenario.Play(game);
        game.Step();
        FinishFrame();
        return longest;

        void FinishFrame()
        {
            window.Draw();
            longest = frame.Elapsed > longest ? frame.Elapsed : longest;
        }
    }
}

/*
 * Plays the marked scenarios in one window, saves a PNG for each shot and prints the faults that
 * the shared report has gathered. The faults come after the last scenario, since the report merges
 * repeated ones.
 */
using System.CommandLine;

namespace Vardel.Playtest;

/// <summary>Photographs every screen in the real window, and reports what is clipped or missing on it.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The PNGs' folder.", HelpName = "DIR", Required = true };
        var (size, only) = (CommonOptions.Size(), CommonOptions.Only());
        var command = new Command("shots", "Photograph every screen.") { folder, size, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(only)));
        return command;
    }

    private static int Run(DirectoryInfo folder, Vector2 size, string? only)
    {
        folder.Create();
        using var window = new GameWindow(size, isPaced: false);
        var report = new ShotsReport();
        foreach (var scenario in Scenario.Marked<ShotsAttribute>(only))
        {
            // The report calls this back in the middle of the scenario, at each shot, while the
            // screen to be saved is still up.
            report.Play(scenario, window, name => window.Photograph(Path.Combine(folder.FullName, $"{name}.png")));
        }

        foreach (var fault in report.Faults)
        {
            Console.WriteLine(fault);
        }

        Console.WriteLine(report.Figures);
        // Having taken no shot counts as failure, so a filter that matches no scenario gives 1.
        return report.Shots > 0 && !report.Faults.Any() ? 0 : 1;
    }
}

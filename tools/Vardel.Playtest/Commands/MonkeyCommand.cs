/*
 * Hands the seed and the number of steps to the monkey, then prints its errors, its dead ends and
 * a summary line. Either kind of finding makes the exit code 1.
 */
using System.CommandLine;

namespace Vardel.Playtest;

/// <summary>Feeds the game random input, with quits and kills, from prepared saves in every phase.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        var steps = new Option<uint>("--steps") { Description = "How many inputs to make.", DefaultValueFactory = _ => 5000 };
        var command = new Command("monkey", "Play at random and look for errors and dead ends.") { seed, steps };
        command.SetAction(given =>
        {
            // The summary takes its step count from this report, not from the option.
            var report = Monkey.Run(given.GetValue(seed), (int)given.GetValue(steps));
            report.Errors.Concat(report.DeadEnds).ToList().ForEach(Console.WriteLine);
            Console.WriteLine($"steps={report.Steps} errors={report.Errors.Count} stuck={report.DeadEnds.Count}");
            return report.Errors.Count + report.DeadEnds.Count == 0 ? 0 : 1;
        });
        return command;
    }
}

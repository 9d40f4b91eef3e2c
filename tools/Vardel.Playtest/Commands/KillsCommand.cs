/*
 * Runs a saboteur against one seeded game and reports what was lost. A failed expectation ends the
 * run early, but the losses found until then are still printed, and either kind of trouble makes
 * the exit code 1.
 */
using System.CommandLine;

namespace Vardel.Playtest;

/// <summary>Kills the game at random moments of play, and checks that nothing is lost and the cycle can be finished.</summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        var count = new Option<ushort>("--count") { Description = "How many times to kill it.", DefaultValueFactory = _ => 200 };
        var command = new Command("kills", "Kill the game at random moments of play.") { seed, count };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(count)));
        return command;
    }

    private static int Run(int seed, int kills)
    {
        using var game = new TestGame(new TestGameOptions { Seed = seed });
        // The same seed goes to the game and to the saboteur's own random numbers, so a failing
        // run can be asked for again by its seed.
        var (saboteur, errors) = (new Saboteur(game, new Random(seed)), 0);
        try
        {
            saboteur.Run(kills);
        }
        catch (PlaytestException failure)
        {
            // Only the playtest's own exception is turned into a count; another kind leaves the
            // method before the summary is printed.
            Console.WriteLine(failure);
            errors++;
        }

        saboteur.Losses.ForEach(Console.WriteLine);
        var cycles = CoreLoopSettings.LoadActive().ActiveCycle;
        Console.WriteLine($"kills={kills} losses={saboteur.Losses.Count} errors={errors} cycles={cycles}");
        return saboteur.Losses.Count + errors == 0 ? 0 : 1;
    }
}

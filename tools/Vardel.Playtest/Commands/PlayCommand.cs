/*
 * Plays one seeded game through the tutorial and then cycle after cycle, printing the figures
 * after each. A failed expectation stops the play, yet the summary is still printed with the
 * cycles finished so far. Text terms found missing count as errors beside that failure, so a run
 * that finishes its cycles can still return 1.
 */
using System.CommandLine;

namespace Vardel.Playtest;

/// <summary>Plays a new game, from the consent screen through whole match cycles.</summary>
internal static class PlayCommand
{
    // Now and then he stands still in the forest, so that a long run takes in lost fights too.
    private const int IdlesEveryCycles = 4;

    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        var cycles = new Option<ushort>("--cycles") { Description = "How many cycles to finish.", DefaultValueFactory = _ => 1 };
        var window = new Option<bool>("--window") { Description = "Draw every frame in the real window." };
        var command = new Command("play", "Play a new game through whole match cycles.") { cycles, seed, window };
        command.SetAction(given => Run(given.GetValue(cycles), given.GetValue(seed), given.GetValue(window)));
        return command;
    }

    private static int Run(int cycles, int seed, bool inWindow)
    {
        // Stays null without --window, which the using accepts. It is declared before the game, so
        // the game is disposed first, while its window still exists.
        using var window = inWindow ? new GameWindow(Screen.ReferenceSize, isPaced: false) : null;
        using var game = new TestGame(new TestGameOptions { Seed = seed, Window = window, DrawsEveryFrame = inWindow });
        var (player, began) = (new Supporter(game), game.Clock.GetUtcNow());
        var (played, errors) = (0, 0);
        try
        {
            game.ReachTutorial().PlayTutorial();
            // The counter lives outside the try and rises only after a whole cycle: a failure in
            // the third leaves it at 2 for the summary.
            for (; played < cycles; played++)
            {
                // True for cycles 4, 8, 12 and so on, so the default run of one cycle has no
                // idling.
                player.IdlesInForest = (played + 1) % IdlesEveryCycles == 0;
                player.PlayOneCycle();
                Console.WriteLine($"cycle {played + 1}: {(game.Cycle.IsHomeCityGame ? "home" : "away")}, {Figures()}");
            }
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine(failure);
            errors++;
        }

        Console.WriteLine($"cycles={played} errors={errors + TextLibrary.MissedTerms.Count} {Figures()}");
        return errors + TextLibrary.MissedTerms.Count == 0 ? 0 : 1;

        // Reads the current state at each call. The minutes are those of the game's clock, counted
        // from before the tutorial.
        string Figures() =>
            $"level={HeroStats.Level.Value + 1} vardel_level={Wallet.VardelLevel.Value} money={Wallet.Money.Value} "
            + $"fights_won={player.Fights.Won} fights_lost={player.Fights.Lost} "
            + $"game_minutes={(game.Clock.GetUtcNow() - began).TotalMinutes:F1}";
    }
}

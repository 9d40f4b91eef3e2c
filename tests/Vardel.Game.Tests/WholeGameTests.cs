/*
 * Runs whole stretches of the game with scripted players and checks the state they leave behind,
 * in the cycle, the analytics file and the static game values.
 */
namespace Vardel.Tests;

/// <summary>The game from end to end. The playtest tool runs the same players for much longer.</summary>
public sealed class WholeGameTests
{
    [Fact]
    public void A_new_player_gets_through_a_whole_cycle_and_the_analytics_file_tells_of_it()
    {
        using var game = new TestGame();

        new Supporter(game).PlayOneCycle();

        var events = File.ReadAllText(Path.Combine(game.Folder, "analytics.jsonl"));
        Assert.Equal((1, CoreLoopPhaseEnum.LastPhase), (game.Cycle.ActiveCycle, game.Cycle.ActivePhase));
        Assert.All(["level_up_granted", "completed_vardel_missions", "cycles_completed"], name => Assert.Contains(name, events));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_game()
    {
        Assert.Equal(AfterTheTutorial(), AfterTheTutorial());

        static (long Frame, int Health, int Money, float NextDraw) AfterTheTutorial()
        {
            using var game = new TestGame().ReachTutorial().PlayTutorial();
            // The next random draw is compared too, because it can reveal a run that used up a
            // different number of draws though frame, health and money agree.
            return (Time.Frame, HeroStats.Health.Value, Wallet.Money.Value, Rng.Value);
        }
    }
}

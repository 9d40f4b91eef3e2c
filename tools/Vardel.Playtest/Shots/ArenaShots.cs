/*
 * Plays arena visits to their different ends and shoots them: a win, a lost connection, an
 * abandoned queue, a defeat and a draw. Victory and Brawl fight through FightInArena, while Defeat
 * and Draw leave the hero idle and wait for the battle to be over.
 */
namespace Vardel.Playtest;

/// <summary>The arena, from the choice of a mode to each way a visit can end.</summary>
public static class ArenaShots
{
    [Shots]
    public static void Victory(TestGame game)
    {
        game.EnterArena().Shoot("arena-start").Queue(1).Shoot("arena-waiting").WaitForBattle().Wait(0.8f).Shoot("arena-line-up");
        game.FightInArena().Wait(0.5f).Shoot("arena-result");
    }

    [Shots]
    public static void Brawl(TestGame game)
    {
        ThreeASide(game);
        game.Shoot("arena-brawl").Network.Stop();
        game.Step().Shoot("arena-connection-lost");
    }

    [Shots]
    public static void Defeat(TestGame game)
    {
        game.EnterArena().Queue(1).Press("Stop waiting").Shoot("arena-no-match");
        game.Queue(1).WaitForBattle().WaitUntil(() => !game.Arena.Battle, seconds: 60).Wait(0.5f).Shoot("arena-defeat");
    }

    [Shots]
    public static void Draw(TestGame game)
    {
        using var rival = game.MeetInArena(sideSize: 1);
        // Nobody strikes, so the time limit has to end the battle; ten seconds are added to
        // outlast it.
        game.WaitUntil(() => !game.Arena.Battle, ArenaConfig.Rules.TimeLimitSeconds + 10).Wait(0.5f).Shoot("arena-draw");
    }

    /// <summary>
    /// Stops once any player falls below 60% vitals, which leaves Brawl a battle still under way.
    /// </summary>
    public static void ThreeASide(TestGame game) =>
        game.EnterArena().Queue(3).WaitForBattle()
            .FightInArena(() => game.Arena.Players.Any(fighter => fighter.Vitals.Rate < 0.6f));
}

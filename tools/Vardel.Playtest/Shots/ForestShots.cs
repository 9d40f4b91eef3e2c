/*
 * Shoots the forest fight from the first lines to victory and the way out, or to defeat when the
 * hero merely stands there.
 */
namespace Vardel.Playtest;

/// <summary>The forest, from the stare-down to either way out.</summary>
public static class ForestShots
{
    [Shots]
    public static void Victory(TestGame game)
    {
        game.InPhase(CoreLoopPhaseEnum.Fight).ReachForest().Wait(1.5f).Shoot("forest-lines").Wait(2.6f).Shoot("forest-charge");
        game.FightInForest(until: () => game.Brawl.Rivals.Left <= 16).Shoot("forest-fight").FightInForest().Shoot("forest-won");
        // A third of the exit's position lies on the line from the origin to it, so the exit is
        // shot before it is reached.
        game.Press("Ok").WalkTo(ForestLayout.Exit / 3).Wait(0.5f).Shoot("forest-exit");
        game.WalkTo(ForestLayout.Exit).DeclineQuestionnaire().Shoot("forest-cycle-complete");
    }

    [Shots]
    public static void Defeat(TestGame game) =>
        game.InPhase(CoreLoopPhaseEnum.Fight).StandInForest().Wait(EndScreenCue.DeathScreenDelay).Shoot("forest-lost");
}

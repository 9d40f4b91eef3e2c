/*
 * Drives a match with the clicks and keys a player would use. KickOff waits for the stadium scene
 * and starts the match, after which a caller either lets Cheer play the minigames or has
 * SitOutMatch watch without input. Cheer repeats CheerOnce, which makes one move for the event of
 * that moment and then waits.
 */
namespace Vardel.Playtest;

/// <summary>Plays the match at the pace of an ordinary player.</summary>
public static class StadiumSteps
{
    private const float TapSeconds = 0.3f;
    private const float ReactionSeconds = 0.85f;
    private const float LongestMatchSeconds = 400;

    /// <summary>
    /// Indexed by the numeric value of TargetDirection, so the order must match that enum: value 0
    /// presses Up and value 3 presses Left.
    /// </summary>
    private static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Right, Key.Left];

    extension(TestGame game)
    {
        public Stadium Match => Scenes.Find<Stadium>() ?? throw game.Failure("No match is being played");

        public TestGame KickOff() => game.WaitForScene(ScenesEnum.Stadium).Press("StadiumBegin button");

        /// <summary>Cheers in whatever minigame is on, until the condition holds or the final whistle blows.</summary>
        public TestGame Cheer(Func<bool>? until = null)
        {
            var (match, deadline) = (game.Match, Time.Now + LongestMatchSeconds);
            while (until?.Invoke() != true && !game.IsVisible("StadiumEnd"))
            {
                // The current event is read anew on each pass, so a change of minigame is picked
                // up at the next move.
                _ = Time.Now < deadline ? game.CheerOnce(match.CurrentEvent) : throw game.Failure("The match never ended");
            }

            return game;
        }

        public TestGame SitOutMatch() => game.WaitUntil(() => game.IsVisible("StadiumEnd"), LongestMatchSeconds);

        // A drum not yet visible, rings outside the zone or no minigame at all end in the last
        // arm, which only waits; time therefore passes in each case and Cheer can reach its
        // deadline.
        private TestGame CheerOnce(StadiumScreenEvent? minigame) => minigame switch
        {
            StadiumEventClicker when game.IsVisible("Drum") =>
                game.Click(game.Find<Widget>("Drum").Bounds.Center).Wait(TapSeconds),
            StadiumEventSwipe swipe => game.Key(Arrows[(int)swipe.TargetDirection]).Wait(ReactionSeconds),
            StadiumEventTarget { Rings.IsInAllyZone: true } => game.Key(Key.Space).Wait(TapSeconds),
            _ => game.Wait(TapSeconds),
        };
    }
}

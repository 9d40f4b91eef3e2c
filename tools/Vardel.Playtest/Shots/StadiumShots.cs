/*
 * Plays a match and captures its screens. Each scenario starts with WithGear, which stocks the
 * inventory and restarts into the match phase, and then kicks off and drives play by keys, presses
 * and cheering.
 */
namespace Vardel.Playtest;

/// <summary>The match, from the poster to the final whistle.</summary>
public static class StadiumShots
{
    [Shots]
    public static void Match(TestGame game)
    {
        WithGear(game).Shoot("stadium-begin").KickOff().Wait(1).Press("Bag").Shoot("stadium-items").Press("Item smoke");
        List<string> unseen = ["Clicker", "Swipe", "Target", "StadiumGoal"];
        // Cheers until a screen not yet shot appears or the match ends. Each screen found is
        // removed from the list, so it is shot once; when the list is empty, cheering runs on to
        // the end.
        while (!game.Cheer(() => unseen.Exists(game.IsVisible)).IsVisible("StadiumEnd"))
        {
            var screen = unseen.First(game.IsVisible);
            // Cheering goes on for 1.5 seconds so the screen is shot in play; "StadiumGoal"
            // becomes "stadium-goal".
            var until = Time.Now + 1.5f;
            unseen.Remove(screen);
            game.Cheer(() => Time.Now > until)
                .Shoot($"stadium-{screen.Replace("Stadium", "").ToLowerInvariant()}").Key(Key.Digit1);
        }

        game.Shoot("stadium-end").Kill().Resume().Shoot("stadium-end-resumed");
    }

    [Shots]
    public static void Countdown(TestGame game) =>
        WithGear(game).KickOff().WaitUntil(() => game.IsVisible("Countdown"), seconds: 20).Wait(1).Shoot("stadium-countdown");

    [Shots]
    public static void ItemStillActs(TestGame game) =>
        WithGear(game).KickOff().Key(Key.Digit1).Wait(1).Key(Key.Digit1).Wait(0.3f).Shoot("stadium-item-still-acts");

    /// <summary>
    /// The items are added before the restart, so the resumed match starts with two of each.
    /// </summary>
    internal static TestGame WithGear(TestGame game)
    {
        game.SavePhase(CoreLoopPhaseEnum.Match);
        foreach (var id in (string[])["flare", "smoke", "drum", "horn"])
        {
            PlayerInventory.Find().AddItem(ItemCatalogue.Get(id), 2);
        }

        return game.Restart().Resume();
    }
}

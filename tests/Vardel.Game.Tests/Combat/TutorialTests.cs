/*
 * Plays the tutorial yard from the quarrel through the fight to the way out, including defeat, a
 * fallen ally, mouse-only play and open windows. Most tests skip ahead with WaitForTutorialFight,
 * then steer through TestGame and judge by what is on screen and by the hero's state. Fan and
 * Bandits search the scene again on each use, so they follow the fight as it goes.
 */
namespace Vardel.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly TestGame game = new TestGame().ReachTutorial();

    /// <summary>
    /// Single throws unless exactly one character stands on the ally layer, so this also checks who
    /// is in the yard.
    /// </summary>
    private static CharacterEx Fan => Scenes.FindAll<CharacterEx>().Single(fighter => fighter.GameObject.Layer == Layers.Ally);

    private static IEnumerable<CharacterEx> Bandits =>
        Scenes.FindAll<CharacterEx>().Where(fighter => fighter is { GameObject.Layer: Layers.Bandit, IsDead: false });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_hears_the_quarrel_out_wins_by_the_keys_earns_a_level_and_loot_and_leaves()
    {
        var start = game.Hero().Transform.Position;
        // Moving and striking are tried during the quarrel. The position compared below must still
        // be the starting one.
        game.Hold(2, Key.D, Key.J);
        foreach (var line in (string[])["Ненавижу футбол", "с братюнями", "Или почки", "Эй, бичи", "Помогай"])
        {
            game.WaitUntil(() => game.Sees(line), 3.2f);
        }

        Assert.Equal((start, false), (game.Hero().Transform.Position, game.IsVisible("Attack")));
        game.WaitForTutorialFight().Fight().CollectLoot().WalkTo(TutorialYard.Exit).WalkTo(start);

        Assert.True(HeroStats.Exp.CanLevelup && PlayerInventory.Find().GetItemIndex("pipe") >= 0);
        game.LeaveTutorial();
    }

    [Fact]
    public void The_way_out_is_pointed_at_from_the_edge_of_the_screen_while_the_exit_is_out_of_sight()
    {
        game.WaitForTutorialFight().Fight().WaitUntil(() => game.IsVisible("Tutorial exit"), 30);
        // Walking to the far left edge puts the exit off the right of the screen, which the
        // viewport check confirms (X above 1) before the pointer is judged.
        game.WalkTo(new Vector3(TutorialYard.Min.X + 2, 0, 0), fightsBack: false).Wait(1);
        var pointer = UiSystem.Current.ActiveWidgets().OfType<WayPointer>().Single();
        var screen = Screen.Size;
        var exitSeen = Camera.Main!.ViewAt(screen.X / screen.Y).ToViewport(TutorialYard.Exit)!.Value;

        Assert.True(pointer.IsShown);
        Assert.True(exitSeen.X > 1, $"The exit should be off the right of the screen, at {exitSeen}.");
        Assert.True(pointer.Bounds.Right >= screen.X - WayPointer.EdgeMargin - 1, $"{pointer.Bounds}");
        // The range is centred on 90, which is the needle's reading for an exit to the right.
        Assert.InRange(pointer.Needle, 45, 135);

        game.WalkTo(TutorialYard.Exit, within: 5, fightsBack: false).Wait(1);
        Assert.False(pointer.IsShown);
    }

    [Fact]
    public void The_fight_can_be_won_with_the_mouse_alone()
    {
        var stick = game.WaitForTutorialFight().Settle().Find<TouchStick>("Stick").Bounds;
        // One press is enough: the button must still count as held when the fight is over.
        game.Press("Run");
        // The limit on turns makes a fight that cannot be won fail at the check below instead of
        // running for ever.
        for (var turn = 0; turn < 200 && Bandits.Any(); turn++)
        {
            var way = Bandits.Select(bandit => bandit.Transform.Position - game.Hero().Transform.Position)
                .MinBy(offset => offset.Length());
            if (way.Length() > 1.7f)
            {
                // Screen Y grows downwards while the yard's Z grows away from the viewer, hence
                // the minus. A third of the width keeps the pointer inside the stick, whose edge
                // is half a width from its centre.
                game.PointAt(stick.Center + (new Vector2(way.X, -way.Z).Normalized() * stick.Width / 3))
                    .MouseDown().Wait(0.1f).MouseUp();
            }
            else
            {
                game.Press(game.CanPress("Skill1") && turn % 5 == 0 ? "Skill1" : "Attack").Wait(0.4f);
            }
        }

        Assert.Empty(Bandits);
        Assert.True(game.Hero().Alive && InputManager.Current!.RunButton.IsHeld);
    }

    [Fact]
    public void A_hero_who_falls_in_the_yard_wakes_up_in_hospital()
    {
        game.WaitForTutorialFight();
        // With the ally dead and the hero doing nothing, the bandits bring him down within the 90
        // seconds allowed.
        Fan.Health!.Kill();

        game.WaitUntil(() => game.IsVisible("DeathScreen"), 90).Key(Key.Escape).Press("Continue").WaitForScene(ScenesEnum.Map);

        Assert.Equal(Locations.Hospital, MapManager_Master.Required.ActiveLocation);
    }

    [Fact]
    public void The_exit_opens_even_when_the_fan_has_fallen()
    {
        game.WaitForTutorialFight();
        Fan.Health!.Kill();

        game.Fight().LeaveTutorial();
    }

    [Theory]
    [InlineData(Key.I)]
    [InlineData(Key.Tab)]
    [InlineData(Key.Escape)]
    public void The_fight_waits_while_a_window_hides_it(Key opens)
    {
        // Twenty seconds behind a window must cost no health. The wait that follows shows that the
        // bandits do strike once it is closed, so the first check is not passing for want of a
        // foe.
        game.WaitForTutorialFight().Wait(1.5f).Key(opens).Wait(20);
        Assert.Equal(100, HeroStats.Health.Value);

        game.Key(Key.Escape).WaitUntil(() => HeroStats.Health.Value < 100, 20);
        Assert.True(game.CanPress("Attack"));
    }
}

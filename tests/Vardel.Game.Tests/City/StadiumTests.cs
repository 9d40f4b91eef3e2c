/*
 * Plays stadium matches from the begin screen to the end screen and checks score, clock, items,
 * minigames and payment. Most tests bring a game of their own to the match phase, kick off, and
 * then either play, idle or cut the match short with Kill or Restart before Resume. A resumed
 * match stops at the begin screen until it is kicked off again, which the tests of saved progress
 * depend on. OnAction feeds goal points in directly, so an item's bonus can be measured without
 * playing a minigame. The last test measures the drawn ground by casting rays, with Crosses as its
 * geometry.
 */
namespace Vardel.Tests;

public sealed class StadiumTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_player_who_tries_wins_the_match_and_its_points(int seed)
    {
        using var game = new TestGame(new() { Seed = seed }).InPhase(CoreLoopPhaseEnum.Match);
        var reported = new List<int>();
        // Subscribed before the kick-off so that no payment is missed. The list keeps each amount,
        // so a match paid twice would show as two entries even if only one was expected.
        Player_Master.Required.EventIncreaseVardelLevelPoints.Add(reported.Add);

        game.KickOff().Cheer();

        Assert.True(game.Sees("Победа!") && game.Sees("00:00"));
        Assert.Equal([50], reported);
    }

    [Fact]
    public void A_finished_match_is_paid_once_though_the_game_is_killed_or_quit_on_its_end_screen()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.Match).KickOff().SitOutMatch();
        // Read when the match is already over, so it includes the match's own reward; any later
        // rise would be a second payment.
        var points = Player_Master.Required.VardelLevelPoints;
        var score = TextLibrary.GetTerm("StadiumScore", game.Match.AllyTeamScore, game.Match.RivalTeamScore);

        // Both ways of leaving are tried in a row, and after them the end screen must return with
        // the same score instead of a new begin screen.
        game.Kill().Resume().Restart().Resume();

        Assert.Equal((points, false), (Player_Master.Required.VardelLevelPoints, game.IsVisible("StadiumBegin")));
        Assert.True(game.IsVisible("StadiumEnd") && game.Sees(score));
        game.Press("StadiumEnd button").WaitForScene(ScenesEnum.Forest);
        Assert.Equal((CoreLoopPhaseEnum.Fight, points), (game.Cycle.ActivePhase, Player_Master.Required.VardelLevelPoints));
    }

    [Fact]
    public void A_match_cut_short_by_a_kill_or_a_quit_goes_on_from_its_score_and_its_clock()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.Match).KickOff();
        // Three seconds beyond the goal, so that the saved state has both a score and a clock that
        // has moved on since.
        game.WaitUntil(() => game.Match.RivalTeamScore == 1, seconds: 200).Wait(3);
        var (score, left) = (Score(game), ClockLeft(game));

        // There is no kick-off between the two cuts, so the clock stands still and the same
        // reference holds for both rounds; a second either way allows for rounding.
        foreach (var cut in new Func<TestGame>[] { () => game.Kill(), () => game.Restart() })
        {
            cut().Resume();
            Assert.True(game.IsVisible("StadiumBegin"));
            Assert.Equal(score, Score(game));
            Assert.InRange(ClockLeft(game), left - 1, left + 1);
        }

        game.KickOff().SitOutMatch();
        Assert.True(game.Match.RivalTeamScore >= 1);
        // A finished match must drop its saved progress, or the next one could start from it.
        Assert.Null(game.Cycle.MatchProgress);
    }

    [Fact]
    public void A_stadium_item_that_burns_when_the_match_is_cut_short_burns_on_after_it_for_nothing_more()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.Match).KickOff();
        var (bag, flare) = (PlayerInventory.Find().MainInventory, (InventoryItemStadium)ItemCatalogue.Get("flare"));
        game.Key(Key.Digit1);
        // Counted after one flare was lit, so an equal number at the end shows that going on with
        // the burning flare did not take another.
        var flares = bag.GetQuantity(flare.Id);

        game.Kill().Resume().KickOff();
        var before = game.Match.AllyTeamGoalPoints;
        game.Match.OnAction(100);

        // The bonus on top of the 100 proves that the flare still acts after the restart.
        Assert.Equal((before + 100 + flare.GoalPoints, flares), (game.Match.AllyTeamGoalPoints, bag.GetQuantity(flare.Id)));
    }

    [Fact]
    public void A_stadium_item_that_burns_when_the_match_is_cut_short_waits_for_the_kick_off_while_the_begin_screen_is_read()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.Match).KickOff();
        var flare = (InventoryItemStadium)ItemCatalogue.Get("flare");
        game.Key(Key.Digit1).Wait(flare.Time / 2);

        // Waits a whole burning time on the begin screen. If the flare's clock ran there, it would
        // be out before the kick-off.
        game.Kill().Resume().WaitForScene(ScenesEnum.Stadium).Wait(flare.Time);
        Assert.True(game.IsVisible("StadiumBegin"));
        game.KickOff().Step();
        // Half was burnt before the kill, so about half must be left now; the margin covers the
        // frames between.
        Assert.InRange(game.Find<ProgressBar>("Item time").Value, 0.45f, 0.55f);
        // Stops some two seconds before the flare goes out, so the bonus must still be added to
        // the action.
        game.Wait((flare.Time / 2) - 2);
        var before = game.Match.AllyTeamGoalPoints;
        game.Match.OnAction(100);

        Assert.Equal(before + 100 + flare.GoalPoints, game.Match.AllyTeamGoalPoints);
    }

    [Fact]
    public void A_player_who_idles_loses_and_the_rivals_bar_empties_at_its_goal()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.Match).KickOff();
        var match = game.Match;

        game.WaitUntil(() => match.RivalTeamScore == 1, seconds: 200).Step();
        Assert.True(game.Sees("Противник вырвался вперед!"));
        // The goal uses up the points gathered for it, so the bars start again from empty.
        Assert.All(game.InSight<StadiumTeamView>(), team => Assert.Equal(0, team.Progress.Value));

        Assert.True(game.SitOutMatch().Sees("Поражение"));
    }

    [Fact]
    public void The_minigames_are_named_before_the_whistle_and_each_opens_with_a_countdown_in_which_nothing_counts()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.Match).WaitForScene(ScenesEnum.Stadium).Settle();
        Assert.All(["Clicker", "Swipe", "Target"], name => Assert.True(game.Sees(TextLibrary.GetTerm($"Stadium{name}"))));

        var match = game.Press("StadiumBegin button").Match;
        game.WaitUntil(() => match.CurrentEvent is not null, seconds: 30).Settle();
        var minigame = match.CurrentEvent!;
        Assert.True(game.IsVisible("Countdown"));
        // All the keys are pressed because it is not fixed here which minigame comes first. For
        // the same reason the click goes to whichever of the three named widgets is in sight.
        foreach (var key in (Key[])[Key.Space, Key.Up, Key.Down, Key.Left, Key.Right])
        {
            game.Key(key);
        }

        game.Click(game.InSight<Widget>().First(widget => widget.Name is "Drum" or "Swipe area" or "Shout").Bounds.Center);
        Assert.Equal((false, 0), (minigame.IsLive, match.AllyTeamGoalPoints));

        game.Wait(StadiumScreenEvent.LeadInSeconds);
        Assert.Equal((true, false), (minigame.IsLive, game.IsVisible("Countdown")));
    }

    [Theory]
    [InlineData(CoreLoopPhaseEnum.UsualLife, false, "СКОРО")]
    [InlineData(CoreLoopPhaseEnum.Prepare, false, "СКОРО")]
    [InlineData(CoreLoopPhaseEnum.Prepare, true, "СЕГОДНЯ")]
    public void The_stadium_board_calls_the_match_today_only_once_its_tickets_are_on_sale(
        CoreLoopPhaseEnum phase, bool prepared, string said)
    {
        // The board has two lines, and only the first changes: being in the preparation is not
        // enough for it to say today, the phase must also be prepared.
        using var game = new TestGame().InPhase(phase, prepared: prepared).Enter(Locations.Stadium).Settle();

        Assert.Equal([said, "МАТЧ"], game.Find<Widget>("Stadium board").Widgets.OfType<Label>().Select(line => line.Text));
    }

    [Fact]
    public void Swiping_pays_the_best_streak_once_at_the_end()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.Match).KickOff();
        var match = game.Match;
        game.WaitUntil(() => match.CurrentEvent is StadiumEventSwipe { IsLive: true }, seconds: 120).Settle();
        var swipe = (StadiumEventSwipe)match.CurrentEvent!;
        // Indexed by the number of the target direction, so the order must follow that enum. A
        // sign of -1 turns the drag the opposite way and makes it a mistake.
        Vector2[] ways = [new(0, -60), new(0, 60), new(60, 0), new(-60, 0)];

        foreach (var sign in (int[])[1, 1, 1, 1, 1, -1, 1, 1, 1])
        {
            game.Drag(game.Find<Widget>("Swipe area").Bounds.Center, ways[(int)swipe.TargetDirection] * sign);
        }

        Assert.Equal(0, match.AllyTeamGoalPoints);
        game.WaitUntil(() => match.CurrentEvent is null, seconds: 20);
        // Five right, one wrong and three right give streaks of 5 and 3. Only the 5 is paid,
        // neither the total of 8 nor the last streak.
        Assert.Equal(5 * StadiumConfig.Find().Swipe.GoalPointsPerAction, match.AllyTeamGoalPoints);
    }

    [Fact]
    public void A_new_item_replaces_the_last_and_the_quick_button_never_spends_another()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.Match).KickOff();
        var (bag, horn) = (PlayerInventory.Find(), (InventoryItemStadium)ItemCatalogue.Get("horn"));
        // Uses up the flares so that the quick button has none left; the horn added next must not
        // be taken in their place.
        while (bag.GetItemIndex("flare") >= 0)
        {
            game.Key(Key.Digit1);
        }

        bag.AddItem(horn, 2);
        game.Press("Bag").Press("Item horn").Settle().Key(Key.Digit1);
        game.Match.OnAction(100);
        game.Match.OnAction(-50);

        Assert.Equal(1, bag.GetItem(bag.GetItemIndex("horn"))!.Quantity);
        // Each action gets the horn's bonus, the negative one too: 100 and -50 make 50, plus the
        // bonus twice. A flare still acting would add its own.
        Assert.Equal(50 + (2 * horn.GoalPoints), game.Match.AllyTeamGoalPoints);
    }

    // A second flare lit over the first would only cut the first one short, so a hurried press, or one while it still
    // burns, spends nothing; once it has burnt out the next one goes.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quick_item_pressed_again_while_it_still_acts_spends_nothing(bool byKey)
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.Match).KickOff();
        var (bag, flare) = (PlayerInventory.Find(), (InventoryItemStadium)ItemCatalogue.Get("flare"));
        bag.AddItem(flare, 2);

        _ = byKey ? game.Key(Key.Digit1).Key(Key.Digit1) : game.PressRapidly("Item flare", times: 2);
        // The game starts with one flare and two were added, so two are left after the pair of
        // presses has spent only one.
        Assert.Equal(2, Flares());

        game.Wait(flare.Time / 2).Key(Key.Digit1);
        Assert.Equal(2, Flares());
        Assert.True(game.Settle().Sees($"{flare.Title} ещё действует"));

        // One second beyond the second half, when the flare has burnt out and a press may spend
        // again.
        game.Wait((flare.Time / 2) + 1).Key(Key.Digit1);
        Assert.Equal(1, Flares());

        int Flares() => bag.MainInventory.GetQuantity(flare.Id);
    }

    // Without a graphics card a hidden pixel costs about as much as a seen one, so a surface that only ever lies behind
    // another is paid for in every frame of the match.
    [Fact]
    public void The_fixed_shot_crosses_few_hidden_surfaces_of_the_ground()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.Match).WaitForScene(ScenesEnum.Stadium);
        var view = Camera.Main!.ViewAt(16 / 9f);
        var ground = StadiumGround.Build(PlayerInfo.Find().Club, CoreLoopSettings.LoadActive().RivalClub);
        var (corners, vertices, crossed, rays) = (ground.Indices.ToArray(), ground.Vertices.ToArray(), 0, 0);
        // Samples the middle of the cells of a 64 by 36 grid, which has the proportions of the
        // view, so rays are spread evenly over the picture.
        for (var u = 0.5f / 64; u < 1; u += 1 / 64f)
        {
            for (var v = 0.5f / 36; v < 1; v += 1 / 36f)
            {
                var ray = view.RayThrough(new(u, v));
                var count = 0;
                for (var i = 0; i < corners.Length; i += 3)
                {
                    var (p, q, r) = (At(i), At(i + 1), At(i + 2));
                    // A negative product means that the triangle faces the viewer; those turned
                    // away are skipped. The test must come before Crosses, since it also rules out
                    // a triangle parallel to the ray, where Crosses would divide by zero.
                    count += Vector3.Dot(Vector3.Cross(q - p, r - p), ray) < 0 && Crosses(view.Position, ray, p, q, r) ? 1 : 0;
                }

                (crossed, rays) = count > 0 ? (crossed + count, rays + 1) : (crossed, rays);
            }
        }

        // Rays that meet no ground are left out, so the average cannot fall below 1. A value of
        // 2.2 means 1.2 surfaces hidden behind the seen one.
        Assert.InRange((float)crossed / rays, 1, 2.2f);

        Vector3 At(int corner) => vertices[corners[corner]].Position;
    }

    /// <summary>
    /// Solves for the point where the ray meets the triangle's plane, as shares u and v along two
    /// sides. It lies inside when neither is negative and their sum is at most 1; the last term
    /// keeps out hits behind the origin.
    /// </summary>
    private static bool Crosses(Vector3 origin, Vector3 ray, Vector3 p, Vector3 q, Vector3 r)
    {
        var (side, other) = (q - p, r - p);
        var across = Vector3.Cross(ray, other);
        var scale = 1 / Vector3.Dot(side, across);
        var offset = origin - p;
        var u = Vector3.Dot(offset, across) * scale;
        var turned = Vector3.Cross(offset, side);
        var v = Vector3.Dot(ray, turned) * scale;
        return u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(other, turned) * scale > 0;
    }

    private static (int Ally, int Rival) Score(TestGame game) => (game.Match.AllyTeamScore, game.Match.RivalTeamScore);

    // The seconds left on the board's clock, as the player reads them.
    private static int ClockLeft(TestGame game) => game.Texts
        .Select(text => TimeSpan.TryParseExact(text, @"mm\:ss", null, out var left) ? (int?)left.TotalSeconds : null)
        .First(left => left is not null)!.Value;
}

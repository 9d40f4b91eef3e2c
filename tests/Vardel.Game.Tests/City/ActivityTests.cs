/*
 * Plays through activities in a whole game and checks what they cost, pay and count, and how
 * points return with time. Tests chain calls on TestGame: go to a place, press buttons by name,
 * then read the wallet, the pool or the visible text. Kill and Restart followed by Resume show
 * what survives a restart. Time moves only when the test moves it, and a new day counts only once
 * the server's date has reached the game, which is what WaitForTheNewDay waits for.
 */
namespace Vardel.Tests;

/// <summary>Working, training and sleeping, and the points that they cost.</summary>
public sealed class ActivityTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Read from the pool at each use, so a test that compares before and after must first copy it
    /// to a local.
    /// </summary>
    private static int Points => ActivityPool.Points.Value;

    private static int Full => ActivityPool.Rules.MaxActivityPoints;

    private static DailyTasksLibrary Library => DailyTasksLibrary.Find();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Starting takes the points but pays nothing yet. The first kill falls between start and
    /// reward, so the result must come back to be completed; the second falls right after the
    /// reward, which must be neither lost nor paid again.
    /// </summary>
    [Fact]
    public void A_shift_is_paid_exactly_once_even_if_the_game_dies_with_its_result_open()
    {
        var shift = Settings.ActivityLibrary.GetActivity(Activities.work_shop)!;
        game.Inside(Locations.Shop, money: 0).Press("work_shop").Press("Start");
        Assert.Equal((0, Full - shift.Cost), (Wallet.Money.Value, Points));

        game.Kill().Resume().Press("Complete").Kill().Resume();

        Assert.Equal(shift.ActivityRewards[0].Value, Wallet.Money.Value);
        Assert.False(game.IsVisible("Complete"));
    }

    [Fact]
    public void The_price_shown_is_the_price_charged()
    {
        // A night at home is free, so no price may be shown.
        game.Inside(Locations.Home, money: 0).Press("Hero_sleep").Settle();
        Assert.False(game.Sees("Стоимость"));
        game.Press("Start").Press("Complete");

        // One night a day, so the hotel's is the next.
        var price = MapSettings.Find().GetCityById(CitySaves.AwayCity)!.HotelPrice;
        game.Clock.Advance(TimeSpan.FromDays(1));
        // The player gets exactly the price of one night, so an empty wallet at the end proves
        // that the sum shown was the sum taken.
        game.InPhase(CoreLoopPhaseEnum.Prepare, away: true, at: Locations.Hotel, money: price);
        WaitForTheNewDay().Enter(Locations.Hotel).Press("Hero_sleep");
        Assert.True(game.Settle().Sees($"Стоимость: {price}"));
        game.Press("Start");
        Assert.Equal(0, Wallet.Money.Value);
    }

    /// <summary>
    /// The number called allowed is how often the activity succeeds before it is refused. With 0
    /// the first try fails, here for lack of money; the other rows first use up what the activity
    /// needs or permits.
    /// </summary>
    [Theory]
    [InlineData(Locations.Cafe, Activities.stat_eat_borsh, 0, 0, "NoMoneyText")]
    [InlineData(Locations.Station, Activities.work_sklad, 0, 4, "NotEnoughActivityText")]
    [InlineData(Locations.Station, Activities.sleep_free, 0, 2, "NotEnoughActivityText")]
    [InlineData(Locations.Gym, Activities.stat_strength, 1000, 2, "ActivityRestrictedText")]
    public void A_refused_activity_says_why_and_costs_nothing(
        Locations place, Activities activity, int money, int allowed, string refusal)
    {
        game.Inside(place, money);
        for (var i = 0; i < allowed; i++)
        {
            game.Do(activity);
        }

        // Taken after the successful rounds, so only the refused try can change it.
        var before = (Wallet.Money.Value, Points);
        game.Press($"{activity}").Press("Start").Settle();

        Assert.True(game.Sees(TextLibrary.GetTerm(refusal)));
        Assert.Equal(before, (Wallet.Money.Value, Points));
    }

    [Fact]
    public void Daily_tasks_count_shifts_and_nights_that_were_done_not_presses()
    {
        var (work, sleep) = (Library.GetTask(DailyTaskIds.Work)!, Library.GetTask(DailyTaskIds.Sleep)!);
        game.Inside(Locations.Station);
        // Cancelled as often as the task asks for shifts: if presses counted, the task would be
        // complete here.
        for (var i = 0; i < work.Purpose; i++)
        {
            game.Press($"{Activities.work_sklad}").Press("Cancel");
        }

        // One night is slept and a second is refused, so sleep stands at one and work still at
        // zero.
        game.Enter(Locations.Home).Do(Activities.Hero_sleep).Press($"{Activities.Hero_sleep}").Press("Start").Press("Ok");
        Assert.Equal((0, 1), (work.CurrentProgress, sleep.CurrentProgress));

        game.Enter(Locations.Station).Do(Activities.work_sklad);
        Assert.Equal(1, work.CurrentProgress);
    }

    [Fact]
    public void A_day_limit_holds_through_trips_and_restarts_until_the_servers_day_changes()
    {
        var nap = Settings.ActivityLibrary.GetActivity(Activities.sleep_free)!;
        game.Inside(Locations.Station);
        for (var i = 0; i < nap.MaxCountInDay; i++)
        {
            game.Do(Activities.sleep_free);
        }

        AssertNapRefused();
        // Neither leaving the place nor restarting the game may give the naps back.
        game.Enter(Locations.City).ReturnToMap().Enter(Locations.Station);
        AssertNapRefused();
        game.Restart().Resume().Enter(Locations.Station);
        AssertNapRefused();

        // The new day needs both steps: the clock moves on, and after the restart the game must
        // still learn the date from the server.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart().Resume();
        WaitForTheNewDay().Enter(Locations.Station).Do(Activities.sleep_free);
        Assert.False(game.Sees(TextLibrary.GetTerm("NotEnoughActivityText")));
    }

    [Fact]
    public void Points_come_back_with_real_time_or_for_premium_currency_and_never_overflow()
    {
        var period = TimeSpan.FromSeconds(ActivityPool.Rules.RestoreDurationInSeconds);
        game.Inside(Locations.Station).Do(Activities.work_sklad);
        var left = Points;

        game.Skip(period);
        Assert.Equal(left + 1, Points);

        // The clock moves on and the game is killed at once, so these three points must be worked
        // out on resuming from the time that passed. Together with the one above they make four.
        game.Clock.Advance(3 * period);
        game.Kill().Resume();
        Assert.Equal(left + 4, Points);

        // Worked out before buying, since the purchase fills the pool and the difference would
        // then be zero.
        var price = (Full - Points) * ActivityPool.Rules.ActivityPointPrice;
        var premium = Wallet.PremiumCurrency.Value;
        // The nap is done with a full pool and must leave it at the maximum.
        game.Press("Buy activity").Press("Yes").Enter(Locations.Station).Do(Activities.sleep_free);
        Assert.Equal((Full, premium - price), (Points, Wallet.PremiumCurrency.Value));
    }

    [Fact]
    public void Every_whole_period_that_passes_brings_a_point_however_the_refills_fall()
    {
        var period = TimeSpan.FromSeconds(ActivityPool.Rules.RestoreDurationInSeconds);
        game.Inside(Locations.Station).Do(Activities.work_sklad).Do(Activities.work_sklad);
        var left = Points;

        // 1.5 + 0.6 = 2.1 periods give two points. If the half left over from the first refill
        // were dropped, there would be only one.
        game.Skip(1.5 * period).Skip(0.6 * period);
        Assert.Equal(left + 2, Points);

        // 2.1 + 2.5 + 0.6 = 5.2 periods in all, so five points. The remainder has to survive the
        // kill as well.
        game.Clock.Advance(2.5 * period);
        game.Kill().Resume().Skip(0.6 * period);
        Assert.Equal(left + 5, Points);
    }

    [Fact]
    public void A_point_spent_after_the_pool_was_bought_full_takes_a_whole_period_to_come_back()
    {
        var period = TimeSpan.FromSeconds(ActivityPool.Rules.RestoreDurationInSeconds);
        // Half a period has already run when the pool is bought full. That half must not count for
        // the next point spent: 0.6 of a period later there is still nothing, and at 1.1 the point
        // is back.
        game.Inside(Locations.Station).Do(Activities.work_sklad).Skip(0.5 * period);
        game.Press("Buy activity").Press("Yes").Enter(Locations.Station).Do(Activities.work_sklad);
        var left = Points;

        game.Skip(0.6 * period);
        Assert.Equal(left, Points);
        game.Skip(0.5 * period);
        Assert.Equal(left + 1, Points);
    }

    [Fact]
    public void The_refill_offer_follows_the_points_that_come_back_while_it_is_open()
    {
        var period = TimeSpan.FromSeconds(ActivityPool.Rules.RestoreDurationInSeconds);
        game.Inside(Locations.Station).Do(Activities.work_sklad);
        var (spent, premium) = (Full - Points, Wallet.PremiumCurrency.Value);
        game.Press("Buy activity");
        // The space after the number ends it, so an offer of 1 cannot pass for one of 12.
        Assert.True(game.Settle().Sees($"Вернуть {spent} "));

        game.Skip(period);
        Assert.True(game.Settle().Sees($"Вернуть {spent - 1} "));

        // One point is back already, so this is a period more than the rest needs. The open offer
        // must turn into the notice that the pool is full.
        game.Skip(period * spent);
        Assert.True(game.Settle().Sees(TextLibrary.GetTerm("ActivityPointsFullText")));
        game.Press("Ok").Press("Buy activity");
        Assert.True(game.Settle().Sees(TextLibrary.GetTerm("ActivityPointsFullText")));
        game.Press("Ok");
        // Pressing the button with a full pool must not take any currency.
        Assert.Equal((Full, premium), (Points, Wallet.PremiumCurrency.Value));
    }

    [Theory]
    [InlineData(Locations.Gym, "stat_strength", "1 ч,")]
    [InlineData(Locations.Cafe, "stat_eat_borsh", "20 мин,")]
    [InlineData(Locations.Shop, "work_shop", "3 ч,")]
    public void An_activity_says_its_time_in_words_and_that_nobody_waits(Locations place, string activity, string time)
    {
        game.Inside(place, money: 1000).Press(activity).Settle();
        Assert.True(game.Sees($"Для героя пройдёт {time} а тебе ждать не придётся"));

        // The result is there with no time skipped: the hours pass for the hero only.
        game.Press("Start");
        Assert.True(game.Settle().IsVisible("Complete"));
    }

    /// <summary>
    /// A part that is zero is left out: 60 minutes read as "1 ч", while 150 are 2 hours and 30
    /// minutes.
    /// </summary>
    [Theory]
    [InlineData(1, "1 мин")]
    [InlineData(59, "59 мин")]
    [InlineData(60, "1 ч")]
    [InlineData(150, "2 ч 30 мин")]
    [InlineData(480, "8 ч")]
    public void Durations_read_in_hours_and_minutes(int minutes, string said) =>
        Assert.Equal(said, ActivityTexts.GetDurationString(TimeSpan.FromMinutes(minutes)));

    [Fact]
    public void Every_activity_is_offered_at_some_place()
    {
        // Starts with the two values that no button has to offer. The buttons found at each place
        // are added, and the end compares the set with the whole enum, so a new activity fails
        // this test until some visited place offers it.
        HashSet<Activities> offered = [Activities.None, Activities.map_move];
        game.InPhase(CoreLoopPhaseEnum.UsualLife);
        foreach (var place in MapSettings.Find().LocationsOf(PlayerInfo.Find().HomeCityId)
            .Except([Locations.City, Locations.Slums]))
        {
            game.Enter(place);
            offered.UnionWith(Scenes.FindAll<StartActivityButton>().Select(button => button.Offer.Id));
        }

        Assert.Equal(Enum.GetValues<Activities>(), offered.Order());
    }

    /// <summary>
    /// Waits until the calendar's day equals the date of the game's UTC clock. Without it a test
    /// could act while the old day's limits still hold.
    /// </summary>
    private TestGame WaitForTheNewDay() => game.WaitForServer(() => DailyCalendar.Today == DateOnly.FromDateTime(Time.UtcNow));

    private void AssertNapRefused()
    {
        // The refusal is closed with Ok at the end, so the caller can go on to another place or
        // restart.
        game.Press($"{Activities.sleep_free}").Press("Start").Settle();
        Assert.True(game.Sees(TextLibrary.GetTerm("NotEnoughActivityText")));
        game.Press("Ok");
    }
}

/*
 * Plays the daily tasks through a simulated game: progress comes from the manager's event or from
 * phones picked up, rewards are claimed in the ticket office app, and the outcome is read from the
 * library and the calendar. Start has to run first, because it saves the usual phase and waits
 * until the day's tasks are stored under the present date. Most tests then move the clock, restart
 * the game and wait for the day to be checked before they assert.
 */
namespace Vardel.Tests;

/// <summary>The day's tasks and the week's reward. The game's clock starts at noon on a Monday.</summary>
public sealed class DailyTaskTests : IDisposable
{
    private readonly TestGame game = new();

    private static DailyTasksLibrary Library => DailyTasksLibrary.Find();

    /// <summary>
    /// Built anew at each read, so a value set through one instance must be kept outside it to be
    /// seen by the next.
    /// </summary>
    private static DailyCalendar Calendar => new(Library);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_claim_is_remembered_for_the_day_and_the_next_day_starts_afresh()
    {
        Start();
        var (task, premium) = (Library.TodayDailyTasks[0], Wallet.PremiumCurrency.Value);
        Assert.Equal(Library.DailyTasksAmount, Library.TodayDailyTasks.Distinct().Count());
        Assert.False(OpenTasks().IsEnabled($"Claim {task.TaskId}"));

        // Two reports more than the goal must still complete the task only once.
        Report(task, task.Purpose + 2);
        game.Kill().Resume();
        OpenTasks().Press($"Double {task.TaskId}").Kill().Resume();

        Assert.False(OpenTasks().IsVisible($"Claim {task.TaskId}"));
        // Doubling pays twice the reward: 10 held and a reward of 5 make 20, while the week's
        // count rises by 1.
        Assert.Equal((premium + (2 * task.PremiumCurrency), 1), (Wallet.PremiumCurrency.Value, Calendar.CompletedTasks));

        StartDaysLater(1);
        // A new day clears the task's progress and its claim but leaves the week's count at 1.
        Assert.Equal((0, false, 1), (task.CurrentProgress, task.IsReceived, Calendar.CompletedTasks));
    }

    [Fact]
    public void Without_the_servers_time_nothing_is_discarded()
    {
        Start();
        var task = Library.GetTask(DailyTaskIds.BeatBandit)!;
        Report(task, 2);

        // The network stops before the day is skipped, so no server time can confirm that a new
        // day has begun.
        game.Network.Stop();
        game.Skip(TimeSpan.FromDays(1)).InBareScene().Wait(1);

        Assert.Equal(2, task.CurrentProgress);
    }

    [Fact]
    public void Phones_in_the_bag_are_counted_and_pay_once_a_day()
    {
        Start();
        var task = Library.GetTask(DailyTaskIds.CollectMobile)!;
        // The day's draw need not hold the phone task, so the day is reset until it does.
        while (!Library.TodayDailyTasks.Contains(task))
        {
            DailyTasksManager_Master.Required.CallEventResetDayDailyTasks();
        }

        PlayerInventory.Find().AddItem(ItemCatalogue.Get("EnemyDropMobile"), task.Purpose);
        OpenTasks().Key(Key.Escape).Settle().Press($"App {PhoneApps.TicketOffice}").Press($"Claim {task.TaskId}");

        Assert.Equal(1, Calendar.CompletedTasks);
    }

    // A player after something for nothing throws a phone down and picks it up again.
    [Fact]
    public void A_phone_thrown_down_and_picked_up_again_counts_as_the_one_phone_that_it_is()
    {
        Start();
        var task = Library.GetTask(DailyTaskIds.CollectMobile)!;
        game.Enter(Locations.City);
        Scenes.FindAll<CharacterEx>().ForEach(fighter => fighter.GameObject.Destroy());
        var bag = PlayerInventory.Find();
        var phone = ItemCatalogue.Get(DailyTasksController.MobileItemId);
        ItemPickup.Spawn(phone, 1, game.Hero().Transform.Position + new Vector3(3, 0, 0));
        PickUpPhone();

        // Counting pickups instead of phones would bring the progress to 1 + 2 = 3 here.
        for (var i = 0; i < 2; i++)
        {
            bag.DropItem(bag.GetItemIndex(phone.Id));
            PickUpPhone();
        }

        Assert.Equal((1, 1, 0), (bag.MainInventory.GetQuantity(phone.Id), task.CurrentProgress, Calendar.CompletedTasks));
        ItemPickup.Spawn(phone, 1, game.Hero().Transform.Position + new Vector3(3, 0, 0));
        PickUpPhone();
        // A second phone takes the progress from 1 to 2, and the task counts as completed without
        // a claim being pressed.
        Assert.Equal((2, 2, 1), (bag.MainInventory.GetQuantity(phone.Id), task.CurrentProgress, Calendar.CompletedTasks));

        // Single throws unless exactly one phone lies on the ground, so a drop that left two would
        // fail here.
        void PickUpPhone() =>
            game.WalkTo(Scenes.FindAll<ItemPicker>().Single(lying => lying.Item.Id == phone.Id).Transform.Position, fightsBack: false);
    }

    /// <summary>
    /// From Monday, 6 days lead to Sunday and 1 more to the next Monday; 2 lead to Wednesday and 6
    /// more to Tuesday, so the second case never starts the game on the Monday itself.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(2, 6)]
    public void A_full_week_is_rewarded_once_and_begins_again_on_Monday(int daysInTheWeek, int daysIntoTheNext)
    {
        Start();
        Calendar.CompletedTasks = Library.WeekDailyTasksAmount - 1;
        Assert.False(OpenTasks().IsEnabled("Claim Week"));
        Report(Library.DailyTasks[0], Library.DailyTasks[0].Purpose);

        game.Restart().Resume();
        OpenTasks().Press("Claim Week");
        StartDaysLater(daysInTheWeek);
        Assert.False(OpenTasks().IsVisible("Claim Week"));

        StartDaysLater(daysIntoTheNext);
        Assert.Equal((0, false), (Calendar.CompletedTasks, Calendar.IsReceived));
    }

    [Fact]
    public void Moving_the_clock_back_or_forth_draws_nothing_new_until_a_day_has_passed()
    {
        Start();
        var (today, task) = (Library.TodayDailyTasks, Library.TodayDailyTasks[0]);
        Report(task, task.Purpose);

        foreach (var days in new[] { -1, 1, 365, -365 })
        {
            // SetClock is the change a player could make, unlike Clock.Advance, which lets time
            // really pass.
            game.SetClock(TimeSpan.FromDays(days));
            RestartAndCheckDay();
            Assert.Equal(today, Library.TodayDailyTasks);
            Assert.Equal(task.Purpose, task.CurrentProgress);
        }

        // The game's clock started at noon, and now a real half day has passed.
        game.Clock.Advance(TimeSpan.FromHours(12));
        RestartAndCheckDay();
        // Noon and 12 hours make midnight, so the date has changed although less than 24 hours
        // have gone by.
        Assert.Equal(0, task.CurrentProgress);
    }

    private static void Report(DailyTask task, int times)
    {
        for (var i = 0; i < times; i++)
        {
            DailyTasksManager_Master.Required.CallEventDailyTaskAddProgress(task.TaskId);
        }
    }

    private void RestartAndCheckDay()
    {
        // Counted before the restart, so that the wait ends on a new log line and not on one left
        // by an earlier start.
        var checks = DayChecks();
        game.Restart().Resume().WaitForServer(() => DayChecks() > checks);
    }

    private int DayChecks() => game.Log.Lines.Count(line => line.StartsWith("Daily Tasks ", StringComparison.Ordinal));

    private TestGame OpenTasks() => game.OpenApp(PhoneApps.TicketOffice).Settle();

    private void Start()
    {
        game.SavePhase(CoreLoopPhaseEnum.UsualLife);
        StartDaysLater(0);
    }

    /// <summary>
    /// With 0 days the clock stands still and only the restart and the wait for the stored date
    /// remain.
    /// </summary>
    private void StartDaysLater(int days)
    {
        game.Clock.Advance(TimeSpan.FromDays(days));
        game.Restart().Resume().WaitForServer(() => Preferences.GetString("DailyTasks").StartsWith($"{Time.UtcNow:yyyy-MM-dd}"));
    }
}

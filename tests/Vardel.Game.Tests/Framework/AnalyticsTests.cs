/*
 * Follows analytics events from Analytic_Master to where they end up. One test puts SlowService
 * behind the remote analytics and decides when its dependency check is answered. The others run a
 * whole game and read the events back from the local file in the game's folder.
 */
namespace Vardel.Tests;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.5f, 0)]
    public void An_early_event_is_retried_for_a_little_while(float readyAfterSeconds, int sent)
    {
        using var test = new TestEngine();
        var service = new SlowService();
        new GameObject("Analytics").Add(new Analytic_RemoteAnalytics(service));

        // The event is raised while the check is still pending, so only a retry can send it. An
        // answer after 0.5 seconds comes in time; after 1.5 seconds the event has been given up,
        // and two more seconds do not bring it back.
        Analytic_Master.Required.CallEventSendEvent(AnalyticEvent.LevelUpGranted);
        test.Wait(readyAfterSeconds);
        service.Check.SetResult(IAnalyticsService.Available);
        test.Wait(2);

        Assert.Equal(sent, service.Events);
        Assert.Equal(sent, test.Log.Lines.Count(line => line.Contains("sent level_up_granted")));
    }

    [Fact]
    public void Both_districts_the_forest_and_a_raised_skill_leave_their_events()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.UsualLife);
        HeroStats.Exp.Set(HeroStats.Exp.GetExp(1));

        game.Press("Levelup").Press("Raise skill").Press("Close");
        game.EnterDistrict(Locations.Slums).ReturnToMap().EnterDistrict(Locations.City);
        // One blow of 1000 in the hero's name ends the rival without a fight being played.
        game.Summon("rival-runner", 0, 0).Health?.Damage(1000, game.Hero().GameObject, 0);
        game.InPhase(CoreLoopPhaseEnum.Fight).ReachForest().Wait(1);

        var events = File.ReadAllText(Path.Combine(game.Folder, LocalAnalyticsFile.FileName));
        // Only the presence of each quoted name is checked, so the order and number of the events
        // are free.
        Assert.All(
            ["level_up_granted", "entered_in_slums", "entered_in_main", "vardel_beaten", "cycles_completed"],
            name => Assert.Contains($"\"{name}\"", events));
    }

    [Fact]
    public void The_game_keeps_its_events_in_a_local_file_without_receipts_or_odd_parameters()
    {
        using var game = new TestGame().Wait(0.2f);

        Analytic_Master.Required.CallEventSendEvent("odd", new Dictionary<string, object?> { ["count"] = 3, ["flag"] = true });
        Analytic_Master.Required.CallEventSendPurchaseEvent("pack", 1.5f, "RUB", "a receipt");

        // Assert.Collection wants exactly two lines, so the start of the game may not have written
        // any. Of the odd event the number stays and the boolean goes; the purchase is written
        // without its receipt.
        Assert.Collection(
            File.ReadAllLines(Path.Combine(game.Folder, LocalAnalyticsFile.FileName)),
            line => Assert.EndsWith("""name":"odd","parameters":{"count":3}}""", line),
            line => Assert.EndsWith(
                """product_purchased","parameters":{"productId":"pack","price":1.5,"currency":"RUB"}}""", line));
        Assert.Contains(game.Log.Lines, line => line.Contains("skipped the parameter flag"));
    }

    private sealed class SlowService : IAnalyticsService
    {
        /// <summary>
        /// Each call to CheckDependencies returns this one task, so a single SetResult answers
        /// earlier and later callers alike.
        /// </summary>
        public TaskCompletionSource<int> Check { get; } = new();

        public int Events { get; private set; }

        public Task<int> CheckDependencies() => Check.Task;

        public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) => Events++;
    }
}

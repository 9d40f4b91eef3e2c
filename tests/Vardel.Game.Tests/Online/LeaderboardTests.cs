/*
 * Follows points from the moment a player earns them to the place shown on the boards, and checks
 * what the player is told when an answer is refused, late or lost. Gains enter through
 * Player_Master, wait in the Outbox of the LeaderboardClient and are reported to the server, whose
 * own count is read with Standing. PendingPoints at zero means that each gain has been settled,
 * whether accepted or refused, so tests wait for it before they compare totals. LateNetwork and
 * Losing stand between game and server where the timing or loss of an answer matters.
 */
using Microsoft.Extensions.Time.Testing;
using Vardel.Server;
using VardelFan;

namespace Vardel.Tests;

public sealed class LeaderboardTests
{
    private const string Hero = HeroSteps.DefaultName;

    [Fact]
    public void Points_that_a_player_earns_move_him_and_his_club_up()
    {
        using var game = new TestGame().OnMap();
        using var company = new Company(game);
        var elder = company.Join("Старожил");
        // Player_Master.Required is the player of the game that was joined or driven last, here
        // the elder. The same call below earns points for the rival, and after the presses in the
        // first game for the hero.
        Player_Master.Required.CallEventIncreaseVardelLevelPoints(10);
        elder.Step(3);
        var rival = company.Join("Килька", "kilka");
        Player_Master.Required.CallEventIncreaseVardelLevelPoints(100);
        rival.Step(3);
        Assert.True(game.Press("Leaderboard").Settle().IsVisible($"2 - {Hero} (1)"));
        Assert.Equal("2", game.Press("League board").Settle().Find<Label>("Own position").ShownText);

        // The hero gains 200, which puts him above the elder's 10 and at level 2. Together they
        // bring the club at least 210 points, past the 100 of the rival's club.
        Player_Master.Required.CallEventIncreaseVardelLevelPoints(150);
        Player_Master.Required.CallEventIncreaseVardelLevelPoints(50);
        game.Step(6);

        Assert.Equal("1", game.Press("League board").Settle().Find<Label>("Own position").ShownText);
        Assert.True(game.Press("Club board").Settle().IsVisible($"1 - {Hero} (2)"));
    }

    [Fact]
    public void Points_earned_while_the_server_is_down_reach_the_board_once_across_restarts_and_a_lost_answer()
    {
        using var game = new TestGame().OnMap();
        // Points still on their way from the start would otherwise arrive after the standing is
        // taken and spoil the sums below.
        game.WaitUntil(() => ServerManager.LeaderboardClient!.Outbox.PendingPoints == 0);
        var before = game.Network.Standing(Hero);
        Assert.Equal(Wallet.VardelLevel.Value, before.Level);

        game.Network.Stop();
        // Adds up to 955, which both the player's and the club's totals must grow by exactly: a
        // lost gain would leave them short, a report counted twice would push them over.
        int[] gains = [150, 150, 40, 150, 5, 150, 150, 10, 150];
        foreach (var gain in gains)
        {
            Player_Master.Required.CallEventIncreaseVardelLevelPoints(gain);
            game.Wait(5);
        }

        // The wait outlasts the boot's time limit by a second, so the game gives up while the
        // server is still down, and the server returns only then. The retry button brings the game
        // up, and the wait ends as soon as the server has counted anything, not when the game has
        // heard of it.
        game.Restart().Wait(CoreSettings.BootTimeoutSeconds + 1).Network.Start();
        game.Press("Повторить").WaitUntil(() => game.Network.Standing(Hero).Points > before.Points);

        // The server has counted a report whose answer dies with the game, which sends it again when it starts.
        game.Kill().Resume();
        // Skips time in steps, as reports are paced. The bound of 100 rounds keeps a stuck outbox
        // from hanging the test; the totals below then fail instead.
        for (var left = 100; left > 0 && ServerManager.LeaderboardClient!.Outbox.PendingPoints > 0; left--)
        {
            game.Skip(TimeSpan.FromSeconds(20)).Wait(1);
        }

        var after = game.Network.Standing(Hero);
        Assert.Equal((before.Points + gains.Sum(), before.ClubPoints + gains.Sum()), (after.Points, after.ClubPoints));
        Assert.Equal(Wallet.VardelLevel.Value, after.Level);
        Assert.True(game.Press("Leaderboard").Settle().IsVisible($"1 - {Hero} ({after.Level})"));
    }

    [Fact]
    public void Points_earned_just_after_a_restart_wait_for_the_pace_the_server_still_holds_and_all_arrive()
    {
        using var game = new TestGame().OnMap();
        // Looks the client up at each call, because the test goes on over a restart.
        var outbox = () => ServerManager.LeaderboardClient!.Outbox;
        game.WaitUntil(() => outbox().PendingPoints == 0);
        var before = game.Network.Standing(Hero).Points;
        int[] gains = [150, 150, 150, 150, 150, 40];

        foreach (var gain in gains[..3])
        {
            Player_Master.Required.CallEventIncreaseVardelLevelPoints(gain);
        }

        game.WaitUntil(() => outbox().PendingPoints == 0).Restart().Resume();
        foreach (var gain in gains[3..])
        {
            Player_Master.Required.CallEventIncreaseVardelLevelPoints(gain);
        }

        for (var left = 100; left > 0 && outbox().PendingPoints > 0; left--)
        {
            game.Skip(TimeSpan.FromSeconds(20)).Wait(1);
        }

        Assert.Equal(before + gains.Sum(), game.Network.Standing(Hero).Points);
        // Arriving in full is not enough: the game must hold its reports back by itself, without
        // the server once turning one down for its pace.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("429", StringComparison.Ordinal)
            || line.Contains("faster than the game earns them", StringComparison.Ordinal));
    }

    [Fact]
    public void A_gain_that_the_server_refuses_is_told_as_refused_and_not_as_silence()
    {
        using var game = new TestGame().OnMap();
        game.WaitUntil(() => ServerManager.LeaderboardClient!.Outbox.PendingPoints == 0);
        var before = game.Network.Standing(Hero).Points;
        const int TooMany = ProtocolLimits.MaxPointsPerReport + 1;

        Player_Master.Required.CallEventIncreaseVardelLevelPoints(TooMany);
        // A refused gain leaves the outbox too, so zero here does not mean success; the unchanged
        // standing shows that nothing was credited.
        game.WaitUntil(() => ServerManager.LeaderboardClient!.Outbox.PendingPoints == 0).Settle();

        Assert.False(game.Sees(TextLibrary.GetTerm("NetworkErrorText")));
        Assert.True(game.Sees(TextLibrary.GetTerm("VardelPointsRefusedText", TooMany)));
        Assert.Equal(before, game.Network.Standing(Hero).Points);
    }

    // The loading scene has no dialogs, and the refusal must not be lost for coming while it is up.
    [Fact]
    public void A_refusal_that_comes_while_the_scenes_change_is_told_in_the_next_scene()
    {
        using var late = new LateNetwork(RestPaths.AddPoints);
        using var game = new TestGame(late.Options).OnMap();
        game.WaitUntil(() => ServerManager.LeaderboardClient!.Outbox.PendingPoints == 0);
        const int TooMany = ProtocolLimits.MaxPointsPerReport + 1;

        late.IsHolding = true;
        Player_Master.Required.CallEventIncreaseVardelLevelPoints(TooMany);
        // Lets the report go out while the scene can still send it, so that only the answer is
        // outstanding when the loading scene comes up.
        game.Settle();
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        game.WaitUntil(() => ProjectConstants.ActiveScene == ScenesEnum.LoadingScene);
        late.Release();
        game.WaitUntil(() => ServerManager.LeaderboardClient!.Outbox.PendingPoints == 0).WaitForScene(ScenesEnum.Map).Settle();

        Assert.True(game.Sees(TextLibrary.GetTerm("VardelPointsRefusedText", TooMany)));
    }

    [Fact]
    public void A_full_board_scrolls_to_its_end_with_a_screenful_of_widgets()
    {
        using var game = new TestGame();
        for (var i = 1; i < ProtocolLimits.MaxBoardRows + 50; i++)
        {
            game.Network.Enrol($"fan{i}", $"device{i}", teamId: 1);
        }

        // The argument of PointAt is evaluated after the calls before it, so the scroll view is
        // looked up once the window is open. The wheel turns far beyond the length of the list, to
        // reach its end.
        game.OnMap().Press("Leaderboard").Settle().PointAt(game.Find<ScrollView>("ScrollView").Bounds.Center).Wheel(-10_000);

        var last = ProtocolLimits.MaxBoardRows;
        // The hero takes one place above, so the fan's number is one less than the place. Were the
        // limit 100, there would be 149 fans and the last row would read "100 - fan99 (1)".
        Assert.True(game.IsVisible($"{last} - fan{last - 1} (1)"));
        Assert.InRange(game.InSight<LeaderboardRow>().Count(), 5, 15);
    }

    // A club's board holds its top players only; below them the hero's place is still his, not none.
    [Fact]
    public void A_hero_below_the_top_of_a_large_club_is_told_his_own_place()
    {
        using var game = new TestGame();
        for (var i = 1; i <= ProtocolLimits.MaxBoardRows + 5; i++)
        {
            game.Network.Enrol($"fan{i}", $"device{i}", teamId: 1, points: 1000);
        }

        game.OnMap().Press("Leaderboard").Settle();

        // Every fan has 1000 points and stands above the hero: with a limit of 100 there would be
        // 105 of them, and he would be told 106.
        Assert.Equal($"{ProtocolLimits.MaxBoardRows + 6}", game.Find<Label>("Own position").ShownText);
    }

    [Fact]
    public void Without_a_server_the_player_is_told_so()
    {
        using var game = new TestGame().OnMap();
        game.Network.Stop();

        Assert.True(game.Press("Leaderboard").Sees("Сервер не отвечает"));
    }

    // The realtime channel is up, so only the lost answer can tell the player; else the press seems to do nothing.
    [Theory]
    [InlineData("/api/leaderboards/users", new[] { "Leaderboard" })]
    [InlineData("/api/leaderboards/teams/current", new[] { "Leaderboard", "League board" })]
    public void A_board_whose_answer_is_lost_on_the_way_is_told_so(string lostPath, string[] presses)
    {
        using var network = new LocalNetwork(new FakeTimeProvider());
        // The game keeps hold of the server itself, while its requests pass through the wrapper.
        // In the second case the first board still arrives, as its path differs.
        using var game = new TestGame(new TestGameOptions
        {
            Network = network,
            Adjust = setup => setup with { Services = setup.Services.With<INetwork>(new Losing(network, lostPath)) },
        }).OnMap();

        foreach (var press in presses)
        {
            game.Press(press).Settle();
        }

        Assert.True(game.Sees("Сервер не отвечает"));
    }

    // A board asked for earlier, whose answer comes late, neither replaces the one asked for last nor says it is lost.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_late_answer_for_a_board_that_the_player_has_moved_away_from_changes_nothing(bool isLost)
    {
        using var late = new LateNetwork("/api/leaderboards/users");
        using var game = new TestGame(late.Options).OnMap();
        game.Press("Leaderboard").Settle();

        late.IsHolding = true;
        // The club board's request is held, while the league board's goes to another path and is
        // answered at once. The older answer therefore comes last.
        game.Press("Club board").Settle().Press("League board").Settle();
        Assert.True(game.Sees("Рейтинг клубов"));
        late.Release(isLost);
        game.Settle();

        Assert.True(game.Sees("Рейтинг клубов"));
        Assert.True(game.Find<Button>("League board").Selected);
        Assert.False(game.Sees("Сервер не отвечает"));
    }

    [Fact]
    public void A_board_that_comes_after_the_window_was_closed_does_not_open_it_again()
    {
        using var late = new LateNetwork("/api/leaderboards/teams/current");
        using var game = new TestGame(late.Options).OnMap();
        game.Press("Leaderboard").Settle();

        late.IsHolding = true;
        game.Press("League board").Settle().Press("Close").Settle();
        late.Release();
        game.Settle();

        Assert.False(game.Sees("Рейтинг клубов"));
    }

    /// <summary>
    /// The number of a range is where it starts, and the highest start not above the place wins,
    /// whatever the order of the list: 9 falls to 1, 150 to 100. Of two ranges that start at 10 the
    /// earlier in the list is taken, and 0 lies below them all, so the fallback text is given.
    /// </summary>
    [Theory]
    [InlineData(0, "Комментарий не найден")]
    [InlineData(9, "top")]
    [InlineData(10, "middle")]
    [InlineData(150, "bottom")]
    public void The_remark_is_that_of_the_range_the_place_falls_in(int position, string expected) => Assert.Equal(
        expected,
        GameManager_Leaderboards.CommentFor(position, [new(10, "middle"), new(100, "bottom"), new(1, "top"), new(10, "twin")]));

    /// <summary>Loses on the way every answer to the requests for one path, and carries the rest.</summary>
    private sealed class Losing(INetwork network, string path) : INetwork
    {
        public IConnection Connect(string host, int port, string application) => network.Connect(host, port, application);

        /// <summary>
        /// Compares the whole path, not its beginning as LateNetwork does. The request fails at
        /// once without being passed on, so the server never sees it; the realtime connection is
        /// left alone.
        /// </summary>
        public Task<byte[]> SendAsync(RestRequest request) => new Uri(request.Url).AbsolutePath == path
            ? Task.FromException<byte[]>(new HttpRequestException("The answer was lost."))
            : network.SendAsync(request);
    }
}

/*
 * Checks the REST endpoints for points, boards, search and surveys through clients joined to an
 * in-process test server. Each test gets its own server, joins players under nicknames, reports
 * points by calling a path that ends in the amount, and compares the typed answers. Time passes
 * when a test advances the server's clock, which is how allowances refill and the week turns.
 * Refusals come in two forms: a status code inside the answer, or an HttpRequestException when
 * requests exceed their rate.
 */
using VardelFan.Model.TransferModels.Data.Request.Leaderboard;
using VardelFan.Model.TransferModels.Data.Request.Maintenance;
using VardelFan.Model.TransferModels.Data.Request.Survey;
using VardelFan.Model.TransferModels.Data.Response.Leaderboard;
using VardelFan.Model.TransferModels.Data.Response.Maintenance;
using VardelFan.Model.TransferModels.Data.Response.User;

namespace Vardel.Server.Tests;

/// <summary>Rankings, search and surveys.</summary>
public sealed class EndpointTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class for each test and disposes it afterwards, so players, points and
    /// clock never carry over from one test to another.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Points_raise_the_level_one_step_at_a_time_and_rank_the_club()
    {
        var (anna, boris, rival) = (server.Join("Anna"), server.Join("Boris"), server.Join("Rival", 2));

        // Boris's total goes 150, 300, 300, 450, and after the hour 600 and 640. Level 2 comes
        // with the second report, and level 3 only with the last. A report of zero changes nothing
        // and returns the current standing.
        Assert.Equal([1, 2, 2, 2], new[] { 150, 150, 0, 150 }.Select(points => Add(boris, points).LevelVardel));
        server.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal([2, 3], new[] { 150, 40 }.Select(points => Add(boris, points).LevelVardel));
        Assert.Equal(new TmUserResponseAddPointLevelVardel(250, 2), Add(anna, 100, 150));
        Add(rival, 10);

        var board =
            anna.Rest<TmUserResponseGetUserLeaderboard>(RestPaths.Users, new TmRequestGetUserLeaderboard(1, 0, int.MaxValue));
        // Rival plays for club 2 and so is missing from the board of club 1, where Boris's 640
        // points stand above Anna's 250.
        Assert.Equal([new("Boris", 1, 3), new("Anna", 2, 2)], board.Data!.Leaderboard);
        Assert.Equal(new(2, 2), anna.Rest<TmUserResponseGetUserPositionInLeaderboard>(RestPaths.UserPosition).Data);
    }

    [Fact]
    public void A_large_club_s_board_gives_its_top_players_only()
    {
        var anna = server.Join("Anna");
        Add(anna, 150);
        for (var number = 0; number < ProtocolLimits.MaxBoardRows + 10; number++)
        {
            server.Network.Enrol($"Fan{number}", $"device{number}", 1);
        }

        var board = Board(0, int.MaxValue);

        Assert.Equal(ProtocolLimits.MaxBoardRows, board.Count);
        Assert.Equal(("Anna", 1), (board[0].Nickname, board[0].Position));
        // The club has MaxBoardRows + 10 enrolled players and Anna, 511 in all. The start counts
        // from zero and positions from one, so start 505 gives position 506, and the page ends
        // early at 511 instead of filling its 100 rows.
        Assert.Equal([506, 507, 508, 509, 510, 511], Board(505, 100).Select(row => row.Position));

        List<TmUserResponseGetUserLeaderboard.Node> Board(int start, int count) => anna
            .Rest<TmUserResponseGetUserLeaderboard>(RestPaths.Users, new TmRequestGetUserLeaderboard(1, start, count))
            .Data!.Leaderboard;
    }

    // The database reads past every player above a page, and a page far down a large club counted as one request.
    [Fact]
    public void A_page_far_down_a_club_s_board_costs_a_request_for_each_board_that_it_reads_past()
    {
        const int Rate = 12;
        using var club = new TestServer(options => options with { RequestsPerTenSeconds = Rate });
        var anna = club.Join("Anna");
        for (var number = 0; number < (2 * ProtocolLimits.MaxBoardRows) + 10; number++)
        {
            club.Network.Enrol($"Fan{number}", $"device{number}", 1);
        }

        // Ten seconds pass before each measurement, so that requests made earlier no longer count
        // against the rate.
        club.Clock.Advance(TimeSpan.FromSeconds(10));
        var far = Pages(new TmRequestGetUserLeaderboard(1, 2 * ProtocolLimits.MaxBoardRows, 10));
        club.Clock.Advance(TimeSpan.FromSeconds(10));
        var top = Pages(new TmRequestGetUserLeaderboard(1, 0, int.MaxValue));

        // A page that starts two boards down costs three requests, one for each board passed and
        // one for its own, so a rate of 12 allows 4 such pages. The top page costs one request and
        // allows 12.
        Assert.Equal((Rate / 3, Rate), (far, top));

        int Pages(TmRequestGetUserLeaderboard request)
        {
            // Makes up to Rate + 1 attempts, one more than the rate could ever allow. The refused
            // attempt is not counted, and int.MaxValue means that no refusal came.
            for (var answered = 0; answered <= Rate; answered++)
            {
                try
                {
                    Assert.NotEmpty(anna.Rest<TmUserResponseGetUserLeaderboard>(RestPaths.Users, request).Data!.Leaderboard);
                }
                catch (HttpRequestException refusal) when (refusal.StatusCode == System.Net.HttpStatusCode.TooManyRequests)
                {
                    return answered;
                }
            }

            return int.MaxValue;
        }
    }

    [Fact]
    public void On_Monday_the_club_ranking_becomes_the_previous_one()
    {
        var (anna, boris) = (server.Join("Anna", 5), server.Join("Boris", 9));
        Add(anna, 100);
        Add(boris, 50);
        // Stops one second short of the turn of the week, so the ranking must still be the old
        // one; the next second crosses over.
        server.Clock.Advance(TimeSpan.FromDays(4.5) - TimeSpan.FromSeconds(1));
        Assert.Equal([5, 9, 1], Leaders(RestPaths.CurrentTeams));

        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Add(boris, 1);

        // Boris's single point puts club 9 first in the new week. Clubs without points follow by
        // rising number, so 1 and 2 come next and last week's leader, club 5, drops out of the
        // first three.
        Assert.Equal([9, 1, 2], Leaders(RestPaths.CurrentTeams));
        Assert.Equal([5, 9, 1], Leaders(RestPaths.PreviousTeams));

        IEnumerable<int> Leaders(string path) => anna
            .Rest<TmUserResponseGetCurrentTeamLeaderboard>(path, new TmRequestGetCurrentTeamLeaderboard(0, 3))
            .Data!.Teams.Select(team => team.TeamId);
    }

    /// <summary>
    /// With case ignored, the text is found at the start of one nickname and inside another; with
    /// case kept, the small letter inside Моёжик no longer matches. The last row expects nothing,
    /// so a percent sign must not act as a wildcard.
    /// </summary>
    [Theory]
    [InlineData("ЁЖи", true, "Ёжик", "Моёжик")]
    [InlineData("Ёжи", false, "Ёжик")]
    [InlineData("a_b", true, "a_b")]
    [InlineData("%\"*", true)]
    public void A_search_finds_the_text_as_it_is_written(string text, bool ignoreCase, params string[] expected)
    {
        var clients = new[] { "Ёжик", "Моёжик", "a_b" }.Select(nickname => server.Join(nickname)).ToList();

        var answer = clients[0].Rest<TmResponseMatchSearchByNickname>(
            RestPaths.SearchUser, new TmRequestMatchSearchByNickname(text, ignoreCase, false, 0, 50));

        Assert.Equal(expected, answer.Data!.NicknamesFound);
    }

    [Fact]
    public void Values_out_of_bounds_are_refused()
    {
        var anna = server.Join("Anna");

        Assert.Equal(EStatusCode.InvalidParameters, anna.RestStatus(RestPaths.AddPoints + "-5"));
        Assert.Equal(EStatusCode.TooBig, anna.RestStatus(RestPaths.AddPoints + int.MaxValue));
        Assert.Equal(EStatusCode.InvalidParameters,
            anna.RestStatus(RestPaths.FirstSurvey, new TmRequestSurveyTypeOne { Nodes = [new(1, 6)] }));
        Assert.Equal(EStatusCode.InvalidParameters,
            anna.RestStatus(RestPaths.FirstSurvey, new TmRequestSurveyTypeOne { Nodes = [new(7, 1)] }));
        Assert.Equal(EStatusCode.TooBig, anna.RestStatus(RestPaths.SecondSurvey, new { Answer = new string('a', 501) }));
        Assert.Equal(EStatusCode.TooBig, anna.RestStatus(RestPaths.UpdateUserData, new { Data = new string('a', 9000) }));
        // Reporting zero reads the total back, and it shows that neither refused report left
        // points behind.
        Assert.Equal(0, Add(anna, 0).PointsLevelVardel);
    }

    [Fact]
    public void Points_come_no_larger_and_no_faster_than_the_game_earns_them()
    {
        var (cheat, honest) = (server.Join("Cheat"), server.Join("Honest", 2));
        Assert.Equal(EStatusCode.TooBig, cheat.RestStatus(RestPaths.AddPoints + 100_000));
        Assert.Equal(EStatusCode.TooBig, cheat.RestStatus(RestPaths.AddPoints + (ProtocolLimits.MaxPointsPerReport + 1)));

        // All twenty reports fall in the same instant, so the number accepted measures the
        // allowance that can be spent at once.
        var burst = Enumerable.Range(0, 20).Count(_ => Accepted(cheat, ProtocolLimits.MaxPointsPerReport));
        cheat.Peer.Disconnect();
        server.Clock.Advance(TimeSpan.FromMinutes(2));
        server.Run(seconds: 1);
        // The cheat comes back on a new connection under the same nickname. Were the allowance
        // kept by connection, logging in again would refill it and the hourly range below would be
        // exceeded.
        cheat = server.Connect();
        Assert.Equal(EStatusCode.Ok, cheat.Ask(EOperationCode.Login, "Cheat", "device of Cheat"));

        var accepted = burst;
        // Starts at 2 because two minutes have already gone by; the 58 rounds bring the total to
        // about an hour.
        for (var minute = 2; minute < 60; minute++)
        {
            accepted += Enumerable.Range(0, 20).Count(_ => Accepted(cheat, ProtocolLimits.MaxPointsPerReport));
            server.Clock.Advance(TimeSpan.FromMinutes(1));
        }

        Assert.Equal(ProtocolLimits.ReportedPointsAtOnce / ProtocolLimits.MaxPointsPerReport, burst);
        Assert.Contains("Refused vardel points: they come faster than the game earns them: Cheat", server.Log.Warnings);
        // The stored total must equal the accepted reports exactly, so a refused report may not
        // add even a part of its points.
        Assert.Equal(accepted * ProtocolLimits.MaxPointsPerReport, Add(cheat, 0).PointsLevelVardel);
        Assert.InRange(
            Add(cheat, 0).PointsLevelVardel,
            ProtocolLimits.ReportedPointsPerHour,
            ProtocolLimits.ReportedPointsPerHour + ProtocolLimits.ReportedPointsAtOnce);
        Assert.Equal(new TmUserResponseAddPointLevelVardel(140, 1), Add(honest, 40, 100));
    }

    [Fact]
    public void A_report_sent_again_is_counted_once()
    {
        var anna = server.Join("Anna");
        var (outbox, other) = (PointsReport.NewOutbox(), PointsReport.NewOutbox());
        PointsReport[] sent =
        [
            new(100, outbox, 1), new(100, outbox, 1), new(50, outbox, 2), new(100, outbox, 1), new(5, other, 1), new(5, outbox, 3),
        ];

        // The second report repeats number 1 and adds nothing, number 2 brings 150, and the late
        // repeat of number 1 is still recognised. The other outbox has its own numbering, so its
        // number 1 counts and gives 155.
        Assert.Equal([100, 100, 150, 150, 155, 160], sent.Select(report => Report(anna, report)));
        Assert.Equal(EStatusCode.InvalidParameters, anna.RestStatus(RestPaths.AddPoints + $"5/{outbox}/0"));
        Assert.Equal(EStatusCode.TooBig, anna.RestStatus(RestPaths.AddPoints + new PointsReport(151, outbox, 4).PathSuffix));
    }

    private static long Report(TestClient client, PointsReport report) =>
        client.Rest<TmUserResponseAddPointLevelVardel>(RestPaths.AddPoints + report.PathSuffix).Data!.PointsLevelVardel;

    /// <summary>
    /// Turns a refusal by status code and one by request rate into the same false. Other HTTP
    /// failures are not caught and fail the test.
    /// </summary>
    private static bool Accepted(TestClient client, int points)
    {
        try
        {
            return client.RestStatus(RestPaths.AddPoints + points) == EStatusCode.Ok;
        }
        catch (HttpRequestException refusal) when (refusal.StatusCode == System.Net.HttpStatusCode.TooManyRequests)
        {
            return false;
        }
    }

    /// <summary>
    /// Sends the gains in order and returns the standing after the last one. At least one gain is
    /// needed for a real answer, as an empty list gives zeros without asking the server.
    /// </summary>
    private static TmUserResponseAddPointLevelVardel Add(TestClient client, params int[] gains)
    {
        var standing = new TmUserResponseAddPointLevelVardel(0, 0);
        foreach (var points in gains)
        {
            standing = client.Rest<TmUserResponseAddPointLevelVardel>(RestPaths.AddPoints + points).Data!;
        }

        return standing;
    }
}

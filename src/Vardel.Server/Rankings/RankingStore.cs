using VardelFan.Model.TransferModels.Data.Response.User;
using PlayerRow = VardelFan.Model.TransferModels.Data.Response.Leaderboard.TmUserResponseGetUserLeaderboard.Node;
using TeamRow = VardelFan.Model.TransferModels.Data.Response.Leaderboard.TmUserResponseGetCurrentTeamLeaderboard.Node;

namespace Vardel.Server;

/// <summary>
/// Ranks the players of a club by vardel level and points, and the clubs by the points earned for them in a week.
/// </summary>
internal sealed class RankingStore(Database database, TimeProvider clock)
{
    // The first day of year 1 was a Monday, so these weeks turn on Monday at midnight UTC.
    private long Week => clock.GetUtcNow().UtcTicks / (7 * TimeSpan.TicksPerDay);

    /// <summary>Whether a report has been counted: its outbox has been counted up to its number or beyond.</summary>
    public bool IsCounted(long id, PointsReport report) => database.One<bool>(
        "SELECT points_outbox = @Outbox AND points_report >= @Number FROM accounts WHERE id = @id",
        new { id, report.Outbox, report.Number });

    public TmUserResponseAddPointLevelVardel StandingOf(long id)
    {
        var (total, level) = database.One<(long, int)>("SELECT total_points, level FROM accounts WHERE id = @id", new { id });
        return new TmUserResponseAddPointLevelVardel(total, level);
    }

    /// <summary>
    /// Follows the game's own rule, at most one level for each gain, so that both show the same level. A report is counted
    /// once: its outbox remembers the last number counted, and the game sends its gains in order.
    /// </summary>
    public TmUserResponseAddPointLevelVardel AddPoints(long id, int points, PointsReport? report) => database.Atomically(() =>
    {
        if (report is { } again && IsCounted(id, again))
        {
            return StandingOf(id);
        }

        var (teamId, level, progress, total) = database.One<(int, int, long, long)>(
            "SELECT team_id, level, level_points + @points, total_points + @points FROM accounts WHERE id = @id",
            new { id, points });
        if (progress >= PointsToLeave(level))
        {
            progress -= PointsToLeave(level++);
        }

        database.Execute(
            """
            UPDATE accounts SET level = @level, level_points = @progress, total_points = @total WHERE id = @id;
            INSERT INTO team_points VALUES (@Week, @teamId, @points) ON CONFLICT DO UPDATE SET points = points + @points;
            UPDATE accounts SET points_outbox = @Outbox, points_report = @Number WHERE id = @id AND @Outbox IS NOT NULL;
            """,
            new { id, level, progress, total, Week, teamId, points, report?.Outbox, report?.Number });
        return new TmUserResponseAddPointLevelVardel(total, level);
    });

    /// <summary>The points earned for a club since Monday.</summary>
    public long WeekPointsOf(int teamId) => database
        .Query<long>("SELECT points FROM team_points WHERE week = @Week AND team_id = @teamId", new { Week, teamId })
        .SingleOrDefault();

    public List<TeamRow> Teams(int weeksAgo, Page page)
    {
        var points = database
            .Query<(int, long)>("SELECT team_id, points FROM team_points WHERE week = @week", new { week = Week - weeksAgo })
            .ToDictionary();
        return ServerContent.Clubs
            .OrderByDescending(club => points.GetValueOrDefault(club.Key))
            .ThenBy(club => club.Key)
            .Select((club, index) => new TeamRow(club.Key, index + 1, club.Value))
            .Skip(page.Start)
            .Take(page.Count)
            .ToList();
    }

    public List<PlayerRow> Players(int teamId, Page page) => database
        .Read<(string Nickname, int Level)>(
            """
            SELECT nickname, level FROM accounts WHERE team_id = @teamId
            ORDER BY level DESC, total_points DESC, id LIMIT @Count OFFSET @Start
            """,
            new { teamId, page.Start, page.Count })
        .Select((row, index) => new PlayerRow(row.Nickname, page.Start + index + 1, row.Level))
        .ToList();

    public (int Position, int Level) PositionOf(long id) => database.ReadOne<(int, int)>(
        """
        SELECT (SELECT COUNT(*) FROM accounts other WHERE other.team_id = own.team_id
                AND (other.level, other.total_points, -other.id) >= (own.level, own.total_points, -own.id)), level
        FROM accounts own WHERE id = @id
        """,
        new { id });

    // 0, 200, 440, 720, 1040...: (0.1 L + 0.9) x 200 L, in whole numbers.
    private static long PointsToLeave(int level) => 20L * level * (level + 9);
}

using VardelFan;
using VardelFan.Model.TransferModels.Data.Request.Leaderboard;
using VardelFan.Model.TransferModels.Data.Response.Leaderboard;
using VardelFan.Model.TransferModels.Data.Response.User;

namespace Vardel;

/// <summary>
/// Reports vardel points and fetches the rankings. A board that the server refuses, or whose answer is lost, comes as null.
/// </summary>
public sealed class LeaderboardClient(ServerManager server)
{
    /// <summary>The gains on their way, which outlive the run in the saves.</summary>
    public VardelPointsOutbox Outbox { get; } = new();

    /// <summary>Sees that a gain reaches the board once, whenever the server can be reached.</summary>
    public void ReportVardelPoints(int points) => Outbox.Add(points);

    /// <summary>
    /// Sends one report. <paramref name="callback"/> hears whether the server counted it, <paramref name="lost"/> that no
    /// answer came, in which case the same report may be sent again.
    /// </summary>
    public void AddVardelPoints(PointsReport report, Action<bool> callback, Action lost)
    {
        var request = server.GenerateGetRequest(EndpointKeys.AddPoints);
        request = request with { Url = request.Url + report.PathSuffix };
        Log.Info("LeaderboardClient: AddVardelPoints Send Get Request add_point_level_vardel url = " + request.Url);
        server.Send<TmUserResponseAddPointLevelVardel>(
            request,
            data =>
            {
                if (data is null)
                {
                    Log.Warning("LeaderboardClient: AddVardelPoints Response Failed");
                    callback(false);
                    return;
                }

                callback(true);
                Log.Info($"LeaderboardClient: AddVardelPoints Response {data.PointsLevelVardel} Level vardel: {data.LevelVardel}");
            },
            lost);
    }

    /// <summary>Sends what the outbox has due; the connection calls it every frame.</summary>
    public void Service() => Outbox.Service(server, this);

    public void GetCurrentAllClubsLeaderboard(Action<List<AllClubsLeaderboardRow>?> callback) =>
        server.Post<TmUserResponseGetCurrentTeamLeaderboard>(
            EndpointKeys.CurrentTeams,
            new TmRequestGetCurrentTeamLeaderboard(0, int.MaxValue),
            data => callback(Rows(nameof(GetCurrentAllClubsLeaderboard), data?.Teams, ClubRow)),
            () => callback(null));

    public void GetPreviousAllClubsLeaderboard(Action<List<AllClubsLeaderboardRow>?> callback) =>
        server.Post<TmLeaderboardResponseGetPreviousTeamLeaderboard>(
            EndpointKeys.PreviousTeams,
            new TmLeaderboardRequestGetPreviousTeamLeaderboard(0, int.MaxValue),
            data => callback(Rows(nameof(GetPreviousAllClubsLeaderboard), data?.Teams, ClubRow)),
            () => callback(null));

    public void GetClubLeaderboard(int teamId, Action<List<ClubLeaderboardRow>?> callback) =>
        server.Post<TmUserResponseGetUserLeaderboard>(
            EndpointKeys.Users,
            new TmRequestGetUserLeaderboard(teamId, 0, int.MaxValue),
            data => callback(Rows(nameof(GetClubLeaderboard), data?.Leaderboard, PlayerRow)),
            () => callback(null));

    /// <summary>
    /// Calls back with the hero's place in his club, or with 0 when the server gives none; <paramref name="lost"/> hears of
    /// no answer.
    /// </summary>
    public void GetUserPositionInLeaderboard(Action<int> callback, Action? lost = null) =>
        server.Send<TmUserResponseGetUserPositionInLeaderboard>(
            server.GenerateGetRequest(EndpointKeys.UserPosition),
            data =>
            {
                callback(data?.Position ?? 0);
                if (data is not null)
                {
                    Log.Info($"GetUserPositionInLeaderboard: Position: {data.Position} Level vardel: {data.LevelVardel}");
                }
            },
            lost);

    private static AllClubsLeaderboardRow ClubRow(TmUserResponseGetCurrentTeamLeaderboard.Node node) =>
        new(node.Position, node.TeamName, node.TeamId);

    private static ClubLeaderboardRow PlayerRow(TmUserResponseGetUserLeaderboard.Node node) =>
        new(node.Position, node.Nickname, node.LevelVardel);

    private static List<TRow>? Rows<TNode, TRow>(string request, List<TNode>? nodes, Converter<TNode, TRow> convert)
    {
        if (nodes is not null)
        {
            Log.Info($"{request}: leaderboard length = {nodes.Count}");
        }

        return nodes?.ConvertAll(convert);
    }
}

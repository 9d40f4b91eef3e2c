using System.Globalization;
using VardelFan.Model.TransferModels.Data.Request.Leaderboard;
using VardelFan.Model.TransferModels.Data.Response.Leaderboard;
using VardelFan.Model.TransferModels.Data.Response.User;

namespace Vardel;

/// <summary>Reports vardel points and fetches the rankings. A board that the server refuses comes as null.</summary>
public sealed class LeaderboardClient(ServerManager server)
{
    public void AddVardelPoints(int points, Action<bool>? callback)
    {
        var request = server.GenerateGetRequest(EndpointKeys.AddPoints);
        request = request with { Url = request.Url + points.ToString(CultureInfo.InvariantCulture) };
        Log.Info("LeaderboardClient: AddVardelPoints Send Get Request add_point_level_vardel url = " + request.Url);
        server.Send<TmUserResponseAddPointLevelVardel>(request, data =>
        {
            if (data is null)
            {
                Log.Warning("LeaderboardClient: AddVardelPoints Response Failed");
                callback?.Invoke(false);
                return;
            }

            callback?.Invoke(true);
            Log.Info($"LeaderboardClient: AddVardelPoints Response {data.PointsLevelVardel} Level vardel: {data.LevelVardel}");
        });
    }

    public void GetCurrentAllClubsLeaderboard(Action<List<AllClubsLeaderboardRow>?> callback) =>
        server.Post<TmUserResponseGetCurrentTeamLeaderboard>(
            EndpointKeys.CurrentTeams,
            new TmRequestGetCurrentTeamLeaderboard(0, int.MaxValue),
            data => callback(Rows(nameof(GetCurrentAllClubsLeaderboard), data?.Teams, ClubRow)));

    public void GetPreviousAllClubsLeaderboard(Action<List<AllClubsLeaderboardRow>?> callback) =>
        server.Post<TmLeaderboardResponseGetPreviousTeamLeaderboard>(
            EndpointKeys.PreviousTeams,
            new TmLeaderboardRequestGetPreviousTeamLeaderboard(0, int.MaxValue),
            data => callback(Rows(nameof(GetPreviousAllClubsLeaderboard), data?.Teams, ClubRow)));

    public void GetClubLeaderboard(int teamId, Action<List<ClubLeaderboardRow>?> callback) =>
        server.Post<TmUserResponseGetUserLeaderboard>(
            EndpointKeys.Users,
            new TmRequestGetUserLeaderboard(teamId, 0, int.MaxValue),
            data => callback(Rows(nameof(GetClubLeaderboard), data?.Leaderboard, PlayerRow)));

    /// <summary>Calls back with the hero's place in his club, or with 0 when the server gives none.</summary>
    public void GetUserPositionInLeaderboard(Action<int> callback) =>
        server.Send<TmUserResponseGetUserPositionInLeaderboard>(server.GenerateGetRequest(EndpointKeys.UserPosition), data =>
        {
            callback(data?.Position ?? 0);
            if (data is not null)
            {
                Log.Info($"GetUserPositionInLeaderboard: Position: {data.Position} Level vardel: {data.LevelVardel}");
            }
        });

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

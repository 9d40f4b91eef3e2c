namespace VardelFan.Model.TransferModels.Data.Response.Leaderboard;

/// <summary>This week's club ranking.</summary>
public sealed record TmUserResponseGetCurrentTeamLeaderboard
{
    /// <summary>The clubs, best first.</summary>
    public List<Node> Teams { get; init; } = [];

    /// <summary>A club and its place, counted from 1.</summary>
    public readonly record struct Node(int TeamId, int Position, string TeamName);
}

/// <summary>Last week's club ranking.</summary>
public sealed record TmLeaderboardResponseGetPreviousTeamLeaderboard
{
    /// <summary>The clubs, best first.</summary>
    public List<TmUserResponseGetCurrentTeamLeaderboard.Node> Teams { get; init; } = [];
}

/// <summary>The ranking of one club's players.</summary>
public sealed record TmUserResponseGetUserLeaderboard
{
    /// <summary>The players, best first.</summary>
    public List<Node> Leaderboard { get; init; } = [];

    /// <summary>A player and his place, counted from 1.</summary>
    public readonly record struct Node(string Nickname, int Position, int LevelVardel);
}

/// <summary>The caller's place in his club.</summary>
public sealed record TmUserResponseGetUserPositionInLeaderboard(int Position, int LevelVardel);

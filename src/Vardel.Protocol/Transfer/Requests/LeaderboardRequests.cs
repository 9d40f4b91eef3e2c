namespace VardelFan.Model.TransferModels.Data.Request.Leaderboard;

/// <summary>Asks for a page of last week's club ranking.</summary>
public sealed record TmLeaderboardRequestGetPreviousTeamLeaderboard(int Start, int Count);

/// <summary>Asks for a page of this week's club ranking.</summary>
public sealed record TmRequestGetCurrentTeamLeaderboard(int Start, int Count);

/// <summary>Asks for a page of the ranking of one club's players.</summary>
public sealed record TmRequestGetUserLeaderboard(int TeamId, int Start, int Count);

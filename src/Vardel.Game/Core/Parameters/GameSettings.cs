namespace Vardel;

/// <summary>What the leaderboards say about a position.</summary>
/// <param name="LeaderboardComments">About the hero's place in his club.</param>
/// <param name="LeaderboardClubsComments">About his club's place in the league.</param>
public sealed record GameSettings(LeaderboardComment[] LeaderboardComments, LeaderboardComment[] LeaderboardClubsComments);

/// <summary>A remark on a leaderboard.</summary>
/// <param name="Points">The lowest position number it applies to.</param>
/// <param name="Comment">Its text.</param>
public sealed record LeaderboardComment(int Points, string Comment);

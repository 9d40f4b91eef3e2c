namespace Vardel;

/// <summary>A club's line on the board of all clubs.</summary>
/// <param name="Position">Its place, counted from 1.</param>
/// <param name="Name">Its title.</param>
/// <param name="ClubId">Its team id on the server.</param>
public sealed record AllClubsLeaderboardRow(int Position, string Name, int ClubId);

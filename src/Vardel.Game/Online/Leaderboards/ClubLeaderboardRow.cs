namespace Vardel;

/// <summary>A player's line on his club's board.</summary>
/// <param name="Position">His place, counted from 1.</param>
/// <param name="Name">His nickname.</param>
/// <param name="VardelPoints">His vardel level.</param>
public sealed record ClubLeaderboardRow(int Position, string Name, int VardelPoints);

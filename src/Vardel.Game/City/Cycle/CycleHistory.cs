namespace Vardel;

/// <summary>Who was played in one cycle, and where.</summary>
[SaveType("cycle")]
public sealed record CycleHistory(string ClubId, string GameCityId);

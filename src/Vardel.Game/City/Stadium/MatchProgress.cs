namespace Vardel;

/// <summary>
/// Where a cycle's match stands while it is played, so that a quit or a crash goes on with it rather than playing it afresh.
/// </summary>
/// <param name="AllyScore">The hero's team's goals.</param>
/// <param name="RivalScore">The rival's goals.</param>
/// <param name="Seconds">The seconds of the match clock played.</param>
/// <param name="AllyGoalPoints">How full the hero's team's bar is.</param>
/// <param name="RivalGoalPoints">How full the rival's bar is.</param>
/// <param name="RivalLevel">The level drawn for the rival's pace.</param>
/// <param name="ItemId">The stadium item that burns in the stands, if any: it was paid for, and burns on.</param>
/// <param name="ItemSecondsLeft">How long it has still to burn.</param>
[SaveType("match-progress")]
public sealed record MatchProgress(
    int AllyScore,
    int RivalScore,
    float Seconds,
    int AllyGoalPoints,
    int RivalGoalPoints,
    int RivalLevel,
    string? ItemId = null,
    float ItemSecondsLeft = 0);

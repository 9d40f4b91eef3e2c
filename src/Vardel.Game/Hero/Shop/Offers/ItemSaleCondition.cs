namespace Vardel;

/// <summary>One term of a sale. Both ranges include their ends.</summary>
/// <param name="CheckLevel">Whether the hero's level matters.</param>
/// <param name="LevelRange">The levels, counted from 0.</param>
/// <param name="CheckDate">Whether the date matters.</param>
/// <param name="Month">The month, 1 to 12.</param>
/// <param name="DayRange">The days of that month.</param>
public sealed record ItemSaleCondition(
    bool CheckLevel = false, Vector2 LevelRange = default, bool CheckDate = false, int Month = 1, Vector2 DayRange = default)
{
    public bool LevelReady(int level) => !CheckLevel || (LevelRange.X <= level && level <= LevelRange.Y);

    /// <summary>Whether the day qualifies; with no known day, only a condition that does not look at the date holds.</summary>
    public bool DateReady(DateOnly? day) =>
        !CheckDate || (day is { } date && date.Month == Month && DayRange.X <= date.Day && date.Day <= DayRange.Y);
}

namespace Vardel;

/// <summary>A row of a table of skill points, which holds from its level up to the next row's.</summary>
public sealed record LevelPoints(int Level, int Points)
{
    /// <summary>The points of the last row at or below a level; the first row's when all lie above it.</summary>
    public static int Lookup(LevelPoints[] table, int level) =>
        (table.LastOrDefault(row => row.Level <= level) ?? table[0]).Points;
}

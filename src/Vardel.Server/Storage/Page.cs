namespace Vardel.Server;

/// <summary>A stretch of a list that is safe to fetch.</summary>
internal readonly record struct Page(int Start, int Count)
{
    /// <summary>Games ask for all of a board with the largest count there is, so a count is cut down and never refused.</summary>
    public static Page Clamp(int start, int count, int maxCount = ProtocolLimits.MaxPageSize) =>
        new(Math.Max(start, 0), Math.Clamp(count, 0, maxCount));
}

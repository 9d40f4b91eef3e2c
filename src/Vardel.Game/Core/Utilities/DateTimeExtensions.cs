namespace Marblecrest;

/// <summary>Spans of time in words, for logs.</summary>
public static class DateTimeExtensions
{
    /// <summary>For example "1 day, 5 minutes"; anything under a minute is "0 seconds".</summary>
    public static string ToReadableString(this TimeSpan span)
    {
        (int Count, string Unit)[] parts = [(span.Days, "day"), (span.Hours, "hour"), (span.Minutes, "minute")];
        var text = string.Join(", ", parts.Where(part => part.Count > 0).Select(part => $"{part.Count} {part.Unit}{(part.Count == 1 ? "" : "s")}"));
        return text.Length > 0 ? text : "0 seconds";
    }
}

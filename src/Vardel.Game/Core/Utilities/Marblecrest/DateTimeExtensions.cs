namespace Marblecrest;

/// <summary>Spans of time in words, for logs.</summary>
public static class DateTimeExtensions
{
    /// <summary>For example "1 day, 5 minutes"; anything under a minute is "0 seconds".</summary>
    public static string ToReadableString(this TimeSpan span)
    {
        (int Count, string Unit)[] parts = [(span.Days, "day"), (span.Hours, "hour"), (span.Minutes, "minute")];
        var words = from part in parts
                    where part.Count > 0
                    select $"{part.Count} {part.Unit}{(part.Count == 1 ? "" : "s")}";
        return string.Join(", ", words.DefaultIfEmpty("0 seconds"));
    }
}

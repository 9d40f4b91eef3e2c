using System.Globalization;

namespace VardelFan;

/// <summary>The Russian form in which dates of chat messages travel, such as 07.03.2024 18:05:09.</summary>
public static class WireDate
{
    public static string Format(DateTime date) => date.ToString("dd.MM.yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    /// <exception cref="ProtocolException">The text is not such a date.</exception>
    public static DateTime Parse(string? text) =>
        DateTime.TryParseExact(text, "d.M.yyyy H:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : throw new ProtocolException("A date is not in the form day.month.year hours:minutes:seconds.");
}

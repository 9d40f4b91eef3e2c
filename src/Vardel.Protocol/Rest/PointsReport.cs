using System.Globalization;
using System.Security.Cryptography;

namespace VardelFan;

/// <summary>
/// One gain of vardel points as a game's outbox reports it: the server counts each number of an outbox once, however often
/// it comes, so that a report whose answer was lost can be sent again.
/// </summary>
/// <param name="Points">The gain, 1 to <see cref="ProtocolLimits.MaxPointsPerReport"/>.</param>
/// <param name="Outbox">The outbox's random name, <see cref="OutboxLength"/> lower-case hex digits.</param>
/// <param name="Number">The gain's place in its outbox, from 1.</param>
public readonly record struct PointsReport(int Points, string Outbox, int Number)
{
    public const int OutboxLength = 32;

    /// <summary>The part of the path that follows <see cref="RestPaths.AddPoints"/>.</summary>
    public string PathSuffix => string.Create(CultureInfo.InvariantCulture, $"{Points}/{Outbox}/{Number}");

    public static string NewOutbox() => RandomNumberGenerator.GetHexString(OutboxLength, lowercase: true);

    /// <summary>Reads a path suffix, or gives nothing when it is not one.</summary>
    public static PointsReport? Parse(string suffix) =>
        suffix.Split('/') is [var points, var outbox, var number]
        && int.TryParse(points, NumberStyles.None, CultureInfo.InvariantCulture, out var gain)
        && outbox.Length == OutboxLength && outbox.All(char.IsAsciiHexDigitLower)
        && int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var place) && place > 0
            ? new PointsReport(gain, outbox, place)
            : null;
}

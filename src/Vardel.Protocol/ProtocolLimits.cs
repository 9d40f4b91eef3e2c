using System.Globalization;

namespace VardelFan;

/// <summary>The sizes that the server accepts, shared so that the game's input fields can stop at the same ones.</summary>
public static class ProtocolLimits
{
    public const int MinNicknameLength = 3;
    public const int MaxNicknameLength = 16;
    public const int MinSearchLength = 3;
    public const int MaxSearchPageSize = 100;
    public const int MaxDeviceIdLength = 128;
    public const int MaxMessageLength = 300;
    public const int MaxSurveyAnswerLength = 500;
    public const int MaxSurveyRating = 5;
    public const int MaxUserDataLength = 8192;
    /// <summary>The game's largest single gain of vardel points: the day's reward for the daily tasks.</summary>
    public const int MaxPointsPerReport = 150;

    /// <summary>
    /// How many vardel points one player may report in an hour: above the quickest play measured, the playtest's player who
    /// earns 1,600 to 2,200 an hour, so that an outbox which filled up offline still empties.
    /// </summary>
    public const int ReportedPointsPerHour = 3000;

    /// <summary>How many of them may come at once, as when the daily tasks are paid out together.</summary>
    public const int ReportedPointsAtOnce = 4 * MaxPointsPerReport;

    public const int MaxPageSize = 5000;

    /// <summary>
    /// How many of a club's players its board gives at most, from the top. The game asks for the whole board, and a club of
    /// 18,000 players answered with 5,000 rows, about 150 KB a request: at 5,000 peers those answers alone had the server
    /// collecting its whole heap every second, and held room updates up to 118 ms late.
    /// </summary>
    public const int MaxBoardRows = 500;

    public const int MaxMessagePageSize = 200;
    public const int MaxOperationBytes = 2048;
    public const int MaxRequestBodyBytes = 64 * 1024;

    /// <summary>Gives <see cref="EStatusCode.Ok"/> for a well-formed nickname, and otherwise the server's refusal.</summary>
    public static EStatusCode CheckNickname(string nickname) => nickname.Length switch
    {
        < MinNicknameLength => EStatusCode.NicknameTooSmall,
        > MaxNicknameLength => EStatusCode.NicknameTooBig,
        _ => nickname.All(IsNicknameCharacter) && nickname.Select(ScriptOf).Where(script => script != Script.None).Distinct().Count() <= 1
            ? EStatusCode.Ok
            : EStatusCode.InvalidParameters,
    };

    /// <summary>
    /// Letters, digits, the underscore and the hyphen. The letters are Latin and Cyrillic, which may be mixed, or Hebrew or
    /// Arabic, which stand alone in a name, so that no name can pass for another in a script that looks like its own.
    /// </summary>
    public static bool IsNicknameCharacter(char character) =>
        char.IsAsciiDigit(character) || character is '_' or '-' || ScriptOf(character) != Script.None;

    private static Script ScriptOf(char character) => character switch
    {
        _ when char.IsAsciiLetter(character) => Script.LatinOrCyrillic,
        >= '\u0400' and <= '\u04FF' when char.IsLetter(character) => Script.LatinOrCyrillic,
        // The letters only: no points, no vowel signs, no stretching stroke.
        >= '\u05D0' and <= '\u05F2' when char.GetUnicodeCategory(character) == UnicodeCategory.OtherLetter => Script.Hebrew,
        >= '\u0620' and <= '\u06FF' when char.GetUnicodeCategory(character) == UnicodeCategory.OtherLetter => Script.Arabic,
        _ => Script.None,
    };

    private enum Script
    {
        None,
        LatinOrCyrillic,
        Hebrew,
        Arabic,
    }
}

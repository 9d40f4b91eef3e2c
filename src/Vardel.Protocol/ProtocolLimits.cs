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
    public const int MaxMessagePageSize = 200;
    public const int MaxOperationBytes = 2048;
    public const int MaxRequestBodyBytes = 64 * 1024;

    /// <summary>Gives <see cref="EStatusCode.Ok"/> for a well-formed nickname, and otherwise the server's refusal.</summary>
    public static EStatusCode CheckNickname(string nickname) => nickname.Length switch
    {
        < MinNicknameLength => EStatusCode.NicknameTooSmall,
        > MaxNicknameLength => EStatusCode.NicknameTooBig,
        _ => nickname.All(IsNicknameCharacter) ? EStatusCode.Ok : EStatusCode.InvalidParameters,
    };

    /// <summary>Latin and Cyrillic letters, digits, the underscore and the hyphen.</summary>
    public static bool IsNicknameCharacter(char character) =>
        char.IsAsciiLetterOrDigit(character)
        || character is '_' or '-'
        || (character is >= '\u0400' and <= '\u04FF' && char.IsLetter(character));
}

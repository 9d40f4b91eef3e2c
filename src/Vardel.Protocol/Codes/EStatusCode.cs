/*
 * Numbers the outcomes shared by realtime operations and REST requests.
 */
namespace VardelFan.Common.Enums;

/// <summary>The outcome of a realtime operation or a REST request.</summary>
public enum EStatusCode : ushort
{
    /// <summary>
    /// Success is 1, not 0, so a status left at its default of 0 matches no member and doesn't pass
    /// for Ok.
    /// </summary>
    Ok = 1,
    Already = 2,
    InvalidParameters = 3,
    NicknameIsBusy = 4,
    NicknameTooSmall = 5,
    NicknameTooBig = 6,
    DeviceIdTooBig = 7,
    NotFoundUser = 8,
    NotFoundTeam = 9,
    NotFoundWorkout = 10,
    NotFoundStat = 11,
    NoRights = 12,
    Prohibition = 13,
    InvalidToken = 14,
    NotAuthorized = 15,
    TooBig = 16,
    NotEnoughCash = 17,
    NotEnoughActionPoints = 18,
    DeviceIdIsBusy = 19,
    DefaultTeam = 20,
    MessageTooBig = 21,
    NotFoundSenderUser = 22,
    NotFoundReceiverUser = 23,
    TokenNotFound = 24,
    Timeout = 25,
    InternalServerError = 255,
}

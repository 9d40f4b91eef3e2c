/*
 * Numbers the requests a game can send: signing in, chat, club choice, match searches and a
 * fighter's actions in a room.
 */
namespace VardelFan.Common.Enums;

/// <summary>What a game asks of the server over the realtime channel.</summary>
public enum EOperationCode : byte
{
    Registration = 1,
    Login = 2,
    GetRecentGlobalChatMessages = 3,
    SendGlobalChatMessage = 4,
    ChangeTeam = 5,
    SendTeamMessage = 6,
    SendPersonalMessage = 7,
    SimplePvP1x1 = 8,
    SimplePvP2x2 = 9,
    SimplePvP3x3 = 10,
    RoomPlayerMoveForward = 11,
    RoomPlayerMoveBackward = 12,
    RoomPlayerMoveLeft = 13,
    RoomPlayerMoveRight = 14,
    /// <summary>
    /// Distinct from RoomPlayerStartAttack, which is 22: the numbers don't follow the order of a
    /// blow, so don't sort by them.
    /// </summary>
    RoomPlayerAttack = 15,
    RoomPlayerDirection = 16,
    RoomPlayerRun = 17,
    RoomPlayerStep = 18,
    RoomPlayerLeave = 19,
    RoomPlayerBlock = 20,
    RoomPlayerEvasion = 21,
    RoomPlayerStartAttack = 22,
    RoomPlayerSpecialAttackOne = 23,
    RoomPlayerSpecialAttackTwo = 24,
    RoomPlayerSpecialAttackThree = 25,
}

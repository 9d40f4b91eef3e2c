/*
 * Numbers the server's events for chat, failed match searches and arena rooms, each in one byte.
 */
namespace VardelFan.Common.Enums;

/// <summary>What the server tells a game unasked.</summary>
public enum EEventCode : byte
{
    IncomingMessageFromGlobalChat = 1,
    IncomingTeamMessage = 2,
    IncomingPersonalMessage = 3,
    SelectionRecruitingPvP1x1Failed = 4,
    SelectionRecruitingPvP2x2Failed = 5,
    SelectionRecruitingPvP3x3Failed = 6,
    RoomInformation = 7,
    RoomEnterPlayer = 8,
    RoomLeavePlayer = 9,
    RoomListPlayers = 10,
    RoomTeamWin = 11,
    RoomUpdate = 12,
    RoomPlayerDamage = 13,
    RoomPlayerDie = 14,
    RoomPlayerStartAttack = 15,
    RoomPlayerEnergyDown = 16,
    RoomPlayerEnergyUp = 17,
    /// <summary>
    /// Events and operations are numbered apart: a block is 18 here but 20 in EOperationCode, so
    /// the two must not be cast into each other.
    /// </summary>
    RoomPlayerBlock = 18,
    RoomPlayerEvasion = 19,
    RoomPlayerSpecialAttackOne = 20,
    RoomPlayerSpecialAttackTwo = 21,
    RoomPlayerSpecialAttackThree = 22,
}

namespace VardelFan.Common.Enums.ParameterCode.Events;

/// <summary>The room that a player has been seated in.</summary>
public enum EEventRoomInformation : byte
{
    RoomGuid = 1,
    RoomName = 2,
    MapName = 3,
}

/// <summary>A fighter who enters the room.</summary>
public enum EEventRoomEnterPlayer : byte
{
    Nickname = 1,
    TeamId = 2,
    MaxHp = 3,
    CurrentHp = 4,
    Energy = 5,
    PositionX = 6,
    PositionY = 7,
    FacingX = 8,
    FacingY = 9,
}

/// <summary>A fighter who left the room.</summary>
public enum EEventRoomLeavePlayer : byte
{
    Nickname = 1,
}

/// <summary>The fighters already in the room, as JSON.</summary>
public enum EEventRoomListPlayers : byte
{
    ListPlayers = 1,
}

/// <summary>The club that won the fight.</summary>
public enum EEventRoomTeamWin : byte
{
    TeamId = 1,
}

/// <summary>Positions and states of all fighters, as JSON.</summary>
public enum EEventRoomUpdate : byte
{
    UpdateData = 1,
}

/// <summary>A blow that reached a fighter.</summary>
public enum EEventRoomPlayerDamage : byte
{
    PlayerNickname = 1,
    PlayerNicknameVictim = 2,
    VictimHp = 3,
    Damage = 4,
    Type = 5,
}

/// <summary>A fighter who went down.</summary>
public enum EEventRoomPlayerDie : byte
{
    PlayerNickname = 1,
}

/// <summary>A fighter who swings.</summary>
public enum EEventRoomPlayerStartAttack : byte
{
    PlayerNickname = 1,
}

/// <summary>Energy that a fighter spent.</summary>
public enum EEventRoomPlayerEnergyDown : byte
{
    Nickname = 1,
    Type = 2,
    Energy = 3,
}

/// <summary>Energy that a fighter regained.</summary>
public enum EEventRoomPlayerEnergyUp : byte
{
    Nickname = 1,
    Type = 2,
    Energy = 3,
}

/// <summary>A fighter who blocks.</summary>
public enum EEventRoomPlayerBlock : byte
{
    PlayerNickname = 1,
}

/// <summary>A fighter who dodges.</summary>
public enum EEventRoomPlayerEvasion : byte
{
    PlayerNickname = 1,
}

/// <summary>A fighter who uses a special attack.</summary>
public enum EEventRoomPlayerSpecialAttack : byte
{
    PlayerNickname = 1,
}

/// <summary>A fighter's new energy, reserved on the wire.</summary>
public enum EEventRoomPlayerChangeEnergy : byte
{
    PlayerNickname = 1,
    PlayerEnergy = 2,
}

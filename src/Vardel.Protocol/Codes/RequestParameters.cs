namespace VardelFan.Common.Enums.ParameterCode.Request;

/// <summary>Parameters of a registration.</summary>
public enum EOperationRequestRegistration : byte
{
    Nickname = 1,
    DeviceId = 2,
    DeviceType = 3,
}

/// <summary>Parameters of a login.</summary>
public enum EOperationRequestLogin : byte
{
    Nickname = 1,
    DeviceId = 2,
}

/// <summary>Parameters of a line for the global chat.</summary>
public enum EOperationRequestSendGlobalChatMessage : byte
{
    Message = 1,
}

/// <summary>Parameters of a club choice.</summary>
public enum EOperationRequestChangeTeam : byte
{
    Token = 1,
    TeamId = 2,
}

/// <summary>Parameters of a line for the club chat.</summary>
public enum EOperationRequestSendTeamMessage : byte
{
    Type = 1,
    Message = 2,
}

/// <summary>Parameters of a personal message.</summary>
public enum EOperationRequestSendPersonalMessage : byte
{
    Type = 1,
    Message = 2,
    ReceiverUserNickname = 3,
}

/// <summary>A fighter's facing on the ground plane.</summary>
public enum EOperationRequestRoomPlayerDirection : byte
{
    X = 1,
    Y = 2,
}

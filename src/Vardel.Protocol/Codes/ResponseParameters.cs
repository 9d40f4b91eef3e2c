namespace VardelFan.Common.Enums.ParameterCode.Response;

/// <summary>The answer to a registration.</summary>
public enum EOperationResponseRegistration : byte
{
    IsAuthorized = 1,
    Nickname = 2,
    Token = 3,
}

/// <summary>The answer to a login.</summary>
public enum EOperationResponseLogin : byte
{
    IsAuthorized = 1,
    Nickname = 2,
    Token = 3,
}

/// <summary>The answer to a club choice.</summary>
public enum EOperationResponseTeamChange : byte
{
    IsChangeTeam = 1,
    TeamId = 2,
}

/// <summary>The answer to a request for past global chat lines, reserved on the wire.</summary>
public enum EOperationResponseGetRecentGlobalChatMessages : byte
{
    RecentGlobalChatMessages = 1,
}

/// <summary>A line of the global chat.</summary>
public enum EOperationResponseIncomingMessageFromGlobalChat : byte
{
    Sender = 1,
    Message = 2,
}

/// <summary>A line of the club chat, as an answer and as an event.</summary>
public enum EOperationResponseSendTeamMessage : byte
{
    Id = 1,
    DateAdded = 2,
    Type = 3,
    Message = 4,
    Nickname = 5,
}

/// <summary>A personal message, as an answer and as an event.</summary>
public enum EOperationResponseSendPersonalMessage : byte
{
    Id = 1,
    DateAdded = 2,
    Type = 3,
    Message = 4,
    NicknameSender = 5,
    NicknameReceiver = 6,
}

/// <summary>The answer to a blow.</summary>
public enum EOperationResponseRoomPlayerAttack : byte
{
    Type = 1,
}

/// <summary>The answer to the first special attack.</summary>
public enum EOperationResponseRoomPlayerSpecialAttackOne : byte
{
    Type = 1,
}

/// <summary>The answer to the second special attack.</summary>
public enum EOperationResponseRoomPlayerSpecialAttackTwo : byte
{
    Type = 1,
}

/// <summary>The answer to the third special attack.</summary>
public enum EOperationResponseRoomPlayerSpecialAttackThree : byte
{
    Type = 1,
}

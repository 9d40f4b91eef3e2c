namespace VardelFan.Common.Enums;

/// <summary>The kinds of club chat message.</summary>
public enum ETypeTeamMessage : short
{
    RegularMessage = 1,
}

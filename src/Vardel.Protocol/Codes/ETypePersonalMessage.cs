namespace VardelFan.Common.Enums;

/// <summary>The kinds of personal message.</summary>
public enum ETypePersonalMessage : short
{
    RegularMessage = 1,
}

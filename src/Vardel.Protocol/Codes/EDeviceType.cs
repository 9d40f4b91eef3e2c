namespace VardelFan.Common.Enums;

/// <summary>The platform that a player registers from.</summary>
public enum EDeviceType : short
{
    Android = 1,
    Ios = 2,
    WebGl = 3,
}

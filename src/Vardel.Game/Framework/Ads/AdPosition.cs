namespace KYV.ADS;

/// <summary>Where the banner stands.</summary>
public enum AdPosition
{
    Top_Centered,
    Top_Left,
    Top_Right,
    Bottom_Centered,
    Bottom_Left,
    Bottom_Right,

    /// <summary>Wherever it stands now.</summary>
    Undefined = 9,
}

namespace KYV.ADS;

/// <summary>The kinds of ad.</summary>
public enum AdType
{
    Small,
    Interstitial,
    Rewarded,
    Native,
    None = 255,
}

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

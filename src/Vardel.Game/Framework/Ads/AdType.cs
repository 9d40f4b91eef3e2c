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

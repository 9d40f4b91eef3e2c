namespace KYV.ADS.Core;

/// <summary>A set of ad kinds; a kind's flag is 1 shifted by its value.</summary>
[Flags]
public enum AdTypeFlags
{
    None = 0,
    Small = 1,
    Interstitial = 2,
    Rewarded = 4,
    Native = 8,
    Everything = Small | Interstitial | Rewarded | Native,
}

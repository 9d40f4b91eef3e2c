namespace KYV.ADS.Core;

/// <summary>The banner sizes that the settings can name.</summary>
public enum AdSizeName
{
    Standard = 0,
    Adaptive = 2,
}

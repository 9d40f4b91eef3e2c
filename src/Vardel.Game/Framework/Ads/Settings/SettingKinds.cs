namespace KYV.ADS.Core;

/// <summary>How eagerly the mediation asks for ads.</summary>
public enum LoadingManagerMode
{
    FastestRequests,
    FastRequests,
    Optimal,
    HighePerformance,
    HighestPerformance,
}

/// <summary>The banner sizes that the settings can name.</summary>
public enum AdSizeName
{
    Standard = 0,
    Adaptive = 2,
}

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

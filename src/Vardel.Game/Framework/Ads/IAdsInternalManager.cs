namespace KYV.ADS.Core;

/// <summary>A back end that tells how its networks stand.</summary>
public interface IAdsInternalManager
{
    /// <summary>Names the network that served the kind last.</summary>
    string GetInfoLastActiveAd(AdType type);

    /// <summary>A row for each layer; none for a layer that has not been tried yet.</summary>
    IReadOnlyList<IAdStatus?> GetAdMediationStatus(AdType type);

    IReadOnlyList<IMediationInfo> GetAdMediationOrder(AdType type);
}

using KYV.ADS.Core;

namespace KYV.ADS;

/// <summary>How one network stands with one kind of ad: a row of the status list.</summary>
public interface IAdStatus
{
    AdStatus Status { get; }

    AdType GetAdType();

    string GetIdentifier();

    string GetNetwork();

    string GetMediationInfo();

    string GetError();

    bool IsReady();

    /// <summary>Sets the network aside for this kind, or brings it back.</summary>
    void ToggleIgnoreMode();

    string GetLoadingMode();
}

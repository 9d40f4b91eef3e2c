namespace KYV.ADS.Mediation;

/// <summary>The adapter of one ad network. For a kind of ad that it does not serve it makes no agent.</summary>
public interface IAdProvider
{
    /// <summary>Called once for each of the network's layers, before it is started.</summary>
    void PrepareSettings(IMediationInfo info);

    /// <summary>Starts the network, which then reports to the listener exactly once.</summary>
    void InitMain(IAdProviderListener listener);

    AdBannerAgent? InitBanner(IMediationInfo info);

    AdAgent? InitInterstitial(IMediationInfo info);

    AdAgent? InitRewarded(IMediationInfo info);
}

/// <summary>Takes an adapter's reports, from any thread.</summary>
public interface IAdProviderListener
{
    void OnInitialized(bool success, string? message);

    void OnInitializeDone() => OnInitialized(true, "");

    void Log(string message);

    void Warning(string message);
}

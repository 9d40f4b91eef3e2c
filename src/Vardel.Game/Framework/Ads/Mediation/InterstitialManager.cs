using KYV.ADS.Mediation;

namespace KYV.ADS.Core;

/// <summary>The waterfall of interstitials.</summary>
public sealed class InterstitialManager(AdsSettingsData settings, AdBaseManager? source)
    : AdBaseManager(AdType.Interstitial, settings.Interstitial, settings.Providers, source)
{
    internal override void OnFailedToLoad(AdAgent agent)
    {
        base.OnFailedToLoad(agent);
        if (agent.IsVisible())
        {
            AdsInterop.Current.InterstitialFailed();
            ActiveIndex = NoLayer;
        }
    }

    internal override void OnClosed(AdAgent agent)
    {
        base.OnClosed(agent);
        AdsManager.InterstitialClosed();
    }
}

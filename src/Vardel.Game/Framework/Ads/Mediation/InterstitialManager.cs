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

    // A close that another layer reports late, for an ad that has gone, must not end the one on screen, nor pay the
    // reward that waits on it.
    internal override void OnClosed(AdAgent agent)
    {
        var onScreen = agent.IsVisible();
        base.OnClosed(agent);
        if (onScreen)
        {
            AdsManager.InterstitialClosed();
        }
    }
}

using KYV.ADS.Mediation;

namespace KYV.ADS.Core;

/// <summary>The waterfall of rewarded ads, which are heavier and so asked for less often.</summary>
public sealed class RewardedManager(AdsSettingsData settings, AdBaseManager? source)
    : AdBaseManager(AdType.Rewarded, settings.Rewarded, settings.Providers, source)
{
    private const float IntervalFactor = 1.5f;

    public override float GetRequestInterval() => base.GetRequestInterval() * IntervalFactor;

    internal override void OnFailedToLoad(AdAgent agent)
    {
        base.OnFailedToLoad(agent);
        if (agent.IsVisible())
        {
            AdsManager.RewardedClosed();
            ActiveIndex = NoLayer;
        }
    }

    // Only the layer on screen speaks for the ad on screen: a report that another layer sends late, for an ad that has
    // closed, must not pay or end the one that is showing now.
    internal override void OnCompleted(AdAgent agent)
    {
        var onScreen = agent.IsVisible();
        base.OnCompleted(agent);
        if (onScreen)
        {
            AdsManager.RewardedComplete();
        }
    }

    internal override void OnClosed(AdAgent agent)
    {
        var onScreen = agent.IsVisible();
        base.OnClosed(agent);
        if (onScreen)
        {
            AdsManager.RewardedClosed();
        }
    }
}

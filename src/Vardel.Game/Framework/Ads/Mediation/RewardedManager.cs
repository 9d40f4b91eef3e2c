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

    internal override void OnCompleted(AdAgent agent)
    {
        base.OnCompleted(agent);
        AdsManager.RewardedComplete();
    }

    internal override void OnClosed(AdAgent agent)
    {
        base.OnClosed(agent);
        AdsManager.RewardedClosed();
    }
}

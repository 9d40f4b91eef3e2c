using KYV.ADS.Mediation;

namespace Vardel;

/// <summary>Serves full-screen posters in turn; with a watching time, as rewarded ads.</summary>
public sealed class HousePosterAgent(Sprite[] posters, float? rewardSeconds) : AdAgent
{
    // Each run begins at another poster. Not drawn from the run's chance, which ads must leave as it is.
    private int next = Time.UtcNow.Minute;

    public override string GetMediationInfo() => $"{posters.Length} house posters";

    protected override string? RequestAd()
    {
        OnAdLoaded();
        return null;
    }

    protected override void ShowAd()
    {
        var screen = new PosterScreen(posters[next++ % posters.Length]);
        screen.Hidden.Add(OnAdClosed);
        if (rewardSeconds is { } seconds)
        {
            screen.RewardAfter(seconds, OnAdCompleted);
        }
        else
        {
            screen.CloseOnAnyClick();
        }

        screen.Show();
        OnAdShown();
    }
}

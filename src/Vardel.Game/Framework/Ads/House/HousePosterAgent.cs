using KYV.ADS.Mediation;

namespace Vardel;

/// <summary>Serves full-screen posters in turn; with a watching time, as rewarded ads.</summary>
public sealed class HousePosterAgent(Sprite[] posters, float? rewardSeconds) : AdAgent
{
    // Scenes change every minute or so, and a poster before each of them would be most of what a player sees.
    private const float RestSeconds = 360;

    // Each run begins at another poster. Not drawn from the run's chance, which ads must leave as it is.
    private int next = Time.UtcNow.Minute;

    // On the steady clock, so that setting the computer's clock neither brings the next poster forward nor puts it off.
    private DateTime restsUntil;

    public override string GetMediationInfo() => $"{posters.Length} house posters";

    protected override string? RequestAd()
    {
        var restLeft = (float)(restsUntil - SteadyClock.Now).TotalSeconds;
        OnAdReadyChanged(restLeft <= 0, "The next poster is not due yet", restLeft);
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
            restsUntil = SteadyClock.Now.AddSeconds(RestSeconds);
        }

        screen.Show();
        OnAdShown();
    }
}

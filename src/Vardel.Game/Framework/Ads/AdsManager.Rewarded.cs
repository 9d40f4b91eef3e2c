/*
 * Shows rewarded ads and settles the callbacks of those who asked for them. The methods that take
 * callbacks gather them in Pending, and join a rewarded ad already on screen instead of asking for
 * another. RewardedComplete settles them as earned; RewardedClosed, or the closing of a substitute
 * interstitial, settles whoever is left. A refused request queues the hub's closed event for the
 * next frame, so listeners still hear an end.
 */
using KYV.ADS;
using KYV.ADS.Core;
using EngineLog = Vardel.Engine.Log;

namespace KYV;

/// <summary>Rewarded ads. Whoever waits on one hears exactly one outcome.</summary>
public static partial class AdsManager
{
    private static readonly RunLocal<PendingReward> Pending = new(() => new PendingReward(new(), new()));

    public static Signal OnRewardedShown => Hub.OnRewardedShown;

    public static Signal OnRewardedComplete => Hub.OnRewardedCompleted;

    public static SafeEvent OnRewardedClosed => Hub.OnRewardedClosed;

    public static bool IsDisplayedRewardedVideo() => Hub.RewardedShown;

    public static bool IsRewardedReady() => IsAdReady(AdType.Rewarded);

    public static bool ShowRewardedVideoAd()
    {
        AdRewardedAnanlyticsCall();
        if (Hub.RewardedShown)
        {
            EngineLog.Error("Rewarded video ad already displayed");
            return false;
        }

        return ShowRewardedOrClose();
    }

    /// <summary>Shows a rewarded ad or joins the one on screen. When it returns false neither callback will run.</summary>
    public static bool TryShowRewardedVideoAd(Action? successful, Action? fail, bool successOnDisabled)
    {
        AdRewardedAnanlyticsCall();
        if (JoinsRewardedOnScreen())
        {
            return Await(successful, fail);
        }

        // Callbacks are added only after the show succeeds, so a refusal leaves nobody waiting in
        // Pending.
        return (successOnDisabled && GrantWithoutAds(successful)) || (ShowRewardedOrClose() && Await(successful, fail));
    }

    /// <summary>Shows a rewarded ad, or failing that an interstitial whose closing earns the reward.</summary>
    public static bool ShowRewardedElseInterAd(Action? successful, Action? fail, bool successOnDisabled)
    {
        AdRewardedAnanlyticsCall();
        if (JoinsRewardedOnScreen())
        {
            return Await(successful, fail);
        }

        if (Hub.InterstitialShown)
        {
            Log("Interstitial ad already displayed, subscribed to current shown.");
        }
        else if (successOnDisabled && GrantWithoutAds(successful))
        {
            // GrantWithoutAds queues the rewarded events only, so the interstitial's closed event
            // is added here.
            NextFrameCall.Add(Hub.InterstitialClosed);
            return true;
        }
        else if (Hub.ShowAd(AdType.Rewarded))
        {
            return Await(successful, fail);
        }
        else if (!Hub.ShowAd(AdType.Interstitial))
        {
            NextFrameCall.Add(Hub.RewardedClosed);
            NextFrameCall.Add(Hub.InterstitialClosed);
            // Runs at once, before false is returned, whereas TryShowRewardedVideoAd returns false
            // without calling it.
            fail?.Invoke();
            return false;
        }

        // An interstitial is on screen by now, so its closed event has to settle the callbacks.
        Hub.OnInterstitialClosed.Add(CallRewardOnInterstitialClosed);
        return Await(successful, fail);
    }

    /// <summary>For back ends: the ad was watched to its reward.</summary>
    public static void RewardedComplete()
    {
        // This empties Pending, so the RewardedClosed that follows finds no fail callback to run.
        Settle(earned: true);
        Hub.RewardedCompleted();
    }

    /// <summary>For back ends: the ad is gone, whether or not it was watched.</summary>
    public static void RewardedClosed()
    {
        // A rewarded ad restarts the interstitial interval too; the flag is read before the hub
        // clears it.
        if (Hub.RewardedShown)
        {
            ResetLastInterstitialTime();
        }

        Settle(earned: false);
        Hub.RewardedClosed();
    }

    public static void AdRewardedAnanlyticsCall() => RecordShowRequest(AdType.Rewarded);

    private static void CallRewardOnInterstitialClosed()
    {
        // Serves one closing only, so that a later interstitial does not settle rewards it has no
        // part in.
        Hub.OnInterstitialClosed.Remove(CallRewardOnInterstitialClosed);
        // After a real showing the hub raises the event with the flag still set;
        // InterstitialFailed clears it first, which makes the outcome a fail.
        var earned = Hub.InterstitialShown && Pending.Value.Successful.Count > 0;
        Log(earned ? "Rewarded succses after closed interstitial" : "Rewarded fail after closed interstitial");
        Settle(earned);
    }

    private static bool JoinsRewardedOnScreen()
    {
        if (Hub.RewardedShown)
        {
            Log("Rewarded video ad already displayed, subscribed to current shown.");
        }

        return Hub.RewardedShown;
    }

    private static bool GrantWithoutAds(Action? successful)
    {
        // Only an empty set counts: SetAdsEnabled(false) leaves Rewarded on, so an ad is still
        // tried.
        if (Hub.EnabledAds != AdTypeFlags.None)
        {
            return false;
        }

        Log("Ads are disabled, the reward is granted without one");
        // Queued, so that the caller gets its true before the callback runs.
        NextFrameCall.Add(() => successful?.Invoke());
        NextFrameCall.Add(Hub.RewardedCompleted);
        NextFrameCall.Add(Hub.RewardedClosed);
        return true;
    }

    private static bool ShowRewardedOrClose()
    {
        var shown = Hub.ShowAd(AdType.Rewarded);
        if (!shown)
        {
            // The hub's method leaves Pending and the interval clock alone, unlike RewardedClosed
            // of this class.
            NextFrameCall.Add(Hub.RewardedClosed);
        }

        return shown;
    }

    private static bool Await(Action? successful, Action? fail)
    {
        Pending.Value.Successful.Add(successful);
        Pending.Value.Fail.Add(fail);
        return true;
    }

    private static void Settle(bool earned)
    {
        var settled = Pending.Value;
        // Swapped before the callbacks run, so that one asking for another ad joins the new pair
        // and waits for that ad's outcome.
        Pending.Value = new PendingReward(new(), new());
        (earned ? settled.Successful : settled.Fail).Invoke();
    }

    /// <summary>Whom to tell when the rewarded ad that is showing ends.</summary>
    private sealed record PendingReward(SafeEvent Successful, SafeEvent Fail);
}

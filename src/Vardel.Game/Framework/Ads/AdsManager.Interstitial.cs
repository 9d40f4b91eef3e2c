/*
 * Decides whether an interstitial may show now and passes the request to the hub, which holds the
 * shown flag. A request is recorded first, then checked against the ad on screen and the interval,
 * and only then sent. Back ends report the close through InterstitialClosed, which restarts the
 * interval before the hub raises its event. Rewarded ads use the same interval clock and recorder.
 */
using KYV.ADS;
using EngineLog = Vardel.Engine.Log;

namespace KYV;

/// <summary>Interstitials, the interval between them, and the analytics record of a full-screen request.</summary>
public static partial class AdsManager
{
    private const float NegligibleSeconds = 0.1f;

    private static readonly RunLocal<float> LastInterstitialTime = new();
    private static readonly RunLocal<Dictionary<AdType, float>> LastRecordTimes = new(() => []);

    public static Signal OnInterstitialShown => Hub.OnInterstitialShown;

    public static SafeEvent OnInterstitialClosed => Hub.OnInterstitialClosed;

    public static bool IsDisplayedInterstitial() => Hub.InterstitialShown;

    public static bool IsInterstitialReady() => IsAdReady(AdType.Interstitial);

    /// <summary>
    /// With an interval of 60 and the last ad at 100, time 130 leaves 30 seconds; an interval of 0
    /// means no wait.
    /// </summary>
    public static float GetInterDelayLeft() => AdsSettings.GetInterstitialInterval() is var interval and not 0
        ? Math.Max(0, interval - (Time.UnscaledNow - LastInterstitialTime.Value))
        : 0;

    public static bool IsInterDelayPassed() => GetInterDelayLeft() < NegligibleSeconds;

    public static void ResetLastInterstitialTime()
    {
        LastInterstitialTime.Value = Time.UnscaledNow;
        Log("Reset delay for next show Interstitial");
    }

    public static void SetInterDelayDone()
    {
        // An interval of 60 stores -60, so at time 5 the result is 60 - 65, clamped to 0.
        LastInterstitialTime.Value = -AdsSettings.GetInterstitialInterval();
        Log("Clear delay for next show Interstitial");
    }

    /// <summary>
    /// True when an interstitial is on screen afterwards. A refusal too ends in the closed event, a frame later.
    /// </summary>
    public static bool ShowInterstitial(bool ignoreDelay = false)
    {
        var allowed = ignoreDelay || IsInterDelayPassed();
        // Recorded before the request, because ShowAd sets the shown flag and the record would
        // then say "already".
        AdInterstitialAnanlyticsCall(allowed);
        if (Hub.InterstitialShown)
        {
            EngineLog.Error("Interstitial ad already displayed");
            return true;
        }

        if (!allowed)
        {
            Log($"It not time to show interstitial, wait {GetInterDelayLeft()} seconds left");
        }
        else if (Hub.ShowAd(AdType.Interstitial))
        {
            return true;
        }

        // Calls the hub's method, not the one below, and the flag is false by now, so handlers see
        // a refusal and the interval keeps running.
        NextFrameCall.Add(Hub.InterstitialClosed);
        return false;
    }

    /// <summary>For back ends: the player closed the interstitial, which starts the interval anew.</summary>
    public static void InterstitialClosed()
    {
        // Must be read before the hub call, which clears the flag.
        if (Hub.InterstitialShown)
        {
            ResetLastInterstitialTime();
        }

        Hub.InterstitialClosed();
    }

    public static void AdInterstitialAnanlyticsCall(bool allowed) => RecordShowRequest(AdType.Interstitial, allowed);

    private static void RecordShowRequest(AdType type, bool allowed = true)
    {
        if (!AdsSettings.Remote.IsCollectAdAllowedInfo())
        {
            return;
        }

        // An ad on screen outranks being offline, which outranks the allowed flag: offline and too
        // early gives "noNet".
        AnalyticsManager.Log("KYV_AdShows", new()
        {
            ["lastTime"] = Maths.RoundToInt(Time.Now - LastRecordTimes.Value.GetValueOrDefault(type)),
            ["valid"] = Hub.InterstitialShown || Hub.RewardedShown
                ? "already"
                : Device.Current.IsOnline ? allowed.ToString() : "noNet",
            ["ad"] = type.ToString(),
            ["lastNet"] = GetInfoLastActiveAd(type),
        });
        LastRecordTimes.Value[type] = Time.Now;
    }
}

/*
 * Fronts one settings record that getters read at each call and setters write to. Back ends learn
 * of a change either by a direct call, as the Android settings do for loading mode and banner
 * refresh, or through the options listeners. Remote values outrank the application's: while one is
 * present, the public banner and interstitial setters refuse a change. Load supplies the mediation
 * with its record and on a phone may replace the one held here, so read Settings afresh and don't
 * keep a reference to it.
 */
using KYV.ADS.Android;
using KYV.ADS.Core;

namespace KYV.ADS;

/// <summary>Owns the current ad settings and tells back ends when they change.</summary>
public static partial class AdsSettings
{
    public const string LogTag = "Ads ► ";

    private const int ShortestBannerRefreshSeconds = 10;

    private static readonly RunLocal<AdsSettingsData> Record =
        new(() => AdsSettingsData.GetForPlatform(Utils.GetTargetPlatform()));
    private static readonly RunLocal<ListenerList<IOptionsListener>> Listeners = new(() => new(LogTag));
    private static readonly RunLocal<bool> PrepareAllNetworks = new();

    /// <summary>Hears of changes of the options.</summary>
    public interface IOptionsListener
    {
        void OnConsentChanged(bool consent);

        void OnNativeDebugChanged(bool debug);

        void OnMuteAdSoundsChanged(bool muted);
    }

    /// <summary>
    /// The setter swaps the whole record and invokes no listener; RemoteAdOrder uses it and then
    /// passes the new record to its callback.
    /// </summary>
    public static AdsSettingsData Settings { get => Record.Value; set => Record.Value = value; }

    /// <summary>In seconds. A remote value locks it.</summary>
    public static int BannerRefreshDelay
    {
        get => Settings.BannerRefresh;
        set
        {
            // The fallback of 0 stands for "no remote value", so a result above 0 means that one
            // is in force.
            if (Remote.GetRefreshBannerDelay(0) > 0)
            {
                AdsManager.LogWarning("Banner Refresh failed to change as defined by RemoteSettings.");
            }
            else
            {
                SetBannerRefreshDelay(value);
            }
        }
    }

    public static LoadingManagerMode LoadingMode
    {
        get => Settings.LoadingMode;
        set
        {
            Settings.LoadingMode = value;
            AndroidAdsSettings.Current?.SetLoadingMode(value);
        }
    }

    /// <summary>Has the mediation go on loading layers after it has found an ad.</summary>
    public static bool ForcePrepareAllNetworksMode
    {
        get => PrepareAllNetworks.Value;
        set
        {
            // StackInfo reads this flag on its walk: when it is on, a ready layer no longer fills
            // the pass. The managers are therefore called after the write.
            PrepareAllNetworks.Value = value;
            MediationManager.CallUpdateManagers();
        }
    }

    public static string? GetLocation() => Settings.Location;

    public static bool IsWaitConsentToInitialize() => Settings.AskConsent == AdsSettingsData.WaitForConsent;

    /// <summary>
    /// The waiting value 2 reads as no consent, just as 0 does.
    /// </summary>
    public static bool GetConsent() => Settings.AskConsent == 1;

    /// <summary>Records the player's answer. The first one starts the back end if that was waiting for it.</summary>
    public static void SetConsent(bool consent)
    {
        // Must be read before the write below, which turns the waiting value 2 into 0 or 1; read
        // later, it would be false and the back end would not be started.
        var wasWaiting = IsWaitConsentToInitialize();
        Settings.AskConsent = Convert.ToByte(consent);
        AdsManager.Log($"Consent changed to {consent}");
        Listeners.Value.Invoke(listener => listener.OnConsentChanged(consent));
        if (wasWaiting)
        {
            AdsManager.Log("Initialize on set first consent state");
            // A refusal starts the back end as well. The start is put off to the next frame, after
            // the listeners have been told.
            NextFrameCall.Add(AdsManager.ForceInitialize);
        }
    }

    public static void SetBannerRefreshDelay(int seconds)
    {
        // A wish for 5 is held as 10 and one for 40,000 as 32,767. The remote refresh calls this
        // method directly, because the BannerRefreshDelay setter would refuse it while a remote
        // value exists.
        var held = Math.Clamp(seconds, ShortestBannerRefreshSeconds, short.MaxValue);
        if (held != Settings.BannerRefresh)
        {
            AndroidAdsSettings.Current?.SetRefreshBannerDelay(held);
            Settings.BannerRefresh = held;
        }
    }

    public static float GetInterstitialInterval() => Settings.InterstitialDelay;

    /// <summary>A remote value locks it.</summary>
    public static void SetInterstitialInterval(float seconds)
    {
        // Here 0 is a valid remote value, meaning no wait, so the probe falls back on -1 and tests
        // for 0 or more, unlike the banner's.
        if (Remote.GetInterstitialInterval(-1) >= 0)
        {
            AdsManager.LogWarning("Interstitial Interval failed to change as defined by RemoteSettings.");
        }
        else
        {
            Settings.InterstitialDelay = seconds;
        }
    }

    public static bool IsNativeDebugEnabled() => Settings.DebugMode;

    public static void SetNativeDebug(bool debug)
    {
        AdsManager.LogWarning($"Native debug mode changed to {debug}");
        Settings.DebugMode = debug;
        Listeners.Value.Invoke(listener => listener.OnNativeDebugChanged(debug));
    }

    public static bool IsMutedAdSounds() => AdsInterop.Current.IsAdMuted;

    public static void SetMutedAdSounds(bool muted) => AdsInterop.Current.SetMutedAdSounds(muted);

    /// <summary>
    /// The mute state lives in the back end and not in the record: SetMutedAdSounds passes the wish
    /// on, and the listeners hear of it through this method.
    /// </summary>
    public static void OnMuteAdSoundsChanged(bool muted)
    {
        AdsManager.Log($"Mute ad changed to {muted}");
        Listeners.Value.Invoke(listener => listener.OnMuteAdSoundsChanged(muted));
    }

    public static void AddOptionsListener(IOptionsListener listener) => Listeners.Value.Add(listener);

    public static void RemoveOptionsListener(IOptionsListener listener) => Listeners.Value.Remove(listener);

    public static AdSize GetDefaultBannerSize() =>
        Settings.BannerSize == AdSizeName.Adaptive ? AdSize.Adaptive_banner : AdSize.Standard_banner_320x50;

    /// <summary>
    /// The first match wins. Empty slots and a missing list are passed over and give null. An
    /// identifier joins network and label, as in "AdMob_DEMO".
    /// </summary>
    public static IMediationInfo? FindMediationInfo(string identifier) =>
        Settings.Providers?.FirstOrDefault(layer => layer?.Identifier == identifier);

    /// <summary>Obtains the record for the mediation. After a failed fetch it calls again when a later one succeeds.</summary>
    public static void Load(Action<AdsSettingsData> complete)
    {
        // On a phone the callback may run before Load returns, or later, or twice: with the
        // built-in record first and a fetched one afterwards. Elsewhere it runs once, here.
        if (Utils.IsMobilePlatform)
        {
            new RemoteAdOrder(complete).Load();
        }
        else
        {
            complete(Settings);
        }
    }

    /// <summary>
    /// Turns "&lt;21, ,23" into "&lt;21" and "23". MediationInfo reads the first character of each
    /// piece, so blank pieces must be dropped.
    /// </summary>
    internal static string[] SplitList(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}

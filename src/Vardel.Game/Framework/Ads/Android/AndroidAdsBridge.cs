/*
 * Forwards the ad manager's calls to one library object, with enums passed as their numbers and
 * lists coming back as JSON text. Construction sets up the settings mirror, creates the library
 * object, and then sends it the current banner placement. Later placement changes arrive through
 * the interop's refresh event. Status reports flow through a single listener, which stays
 * unregistered until it is enabled.
 */
using System.Text.Json;
using KYV.ADS.Core;

namespace KYV.ADS.Android;

/// <summary>The back end on Android, where an outside library does the mediation and this only calls it.</summary>
public sealed class AndroidAdsBridge : IAdsManager, IAdsInternalManager
{
    private const string EngineName = "Vardel.Engine";

    private readonly IAndroidObject library;
    private readonly AdStatusListener statusListener;
    private bool statusListenerEnabled;

    public AndroidAdsBridge(IAndroidBridge android, string? appId, AdTypeFlags adTypes, Signal<IAdStatus> statusChanged)
    {
        // The library must have its settings before it starts.
        _ = AndroidAdsSettings.Current;
        using var player = android.GetClass(AndroidClasses.Player);
        using var activity = player.Get<IAndroidObject>("currentActivity");
        var version = typeof(GameEngine).Assembly.GetName().Version?.ToString();
        var layerCount = AdsSettings.Settings.Providers?.Length ?? 0;
        library = android.Create(AndroidClasses.Bridge, activity, appId, (int)adTypes, EngineName, version, layerCount);
        AdsInterop.Current.OnRefreshBannerAd.Add(OnRefreshPosition);
        // The event tells of later changes, so the placement that holds now is sent by hand.
        OnRefreshPosition(AdsManager.GetAdPos(), AdsManager.GetAdSize());
        statusListener = new AdStatusListener(library, statusChanged);
    }

    public bool ShowAd(AdType type, string? network)
    {
        // Other kinds are refused before the library is called. True means that the request was
        // passed on, not that an ad appeared.
        if (type is not (AdType.Small or AdType.Interstitial or AdType.Rewarded))
        {
            return false;
        }

        // A callback of its own for each showing, so that a late report of the last ad cannot reach this one.
        AdCallback? callback =
            type switch { AdType.Interstitial => new InterstitialAdCallback(), AdType.Rewarded => new RewardedAdCallback(), _ => null };
        // A small banner goes with a null callback, as it has no closing or reward to report.
        library.Call("show", (int)type, callback);
        return true;
    }

    public bool HideAd(AdType type)
    {
        if (type == AdType.Small)
        {
            library.Call("hideBanner");
        }

        // Full-screen ads cannot be taken down from here, so they answer false.
        return type == AdType.Small;
    }

    public bool IsAdLoaded(AdType type) => Ask<bool>("isAdReady", type);

    public bool IsEnabled(AdType type) => Ask<bool>("isEnabled", type);

    public void SetEnabled(AdType type, bool enabled) => library.Call("enableAd", (int)type, enabled);

    public string GetInfoLastActiveAd(AdType type) => Ask<string>("getLastActiveMediation", type) ?? "";

    /// <summary>
    /// Rows read from JSON have no handle, and without one their ToggleIgnoreMode does nothing.
    /// </summary>
    public IReadOnlyList<IAdStatus?> GetAdMediationStatus(AdType type) =>
        [.. AskForList<AdStatusHandler>("getMediationStatus", type).Select(row => row with { Bridge = library })];

    public IReadOnlyList<IMediationInfo> GetAdMediationOrder(AdType type) => AskForList<MediationInfo>("getMediationOrder", type);

    public AdTypeFlags GetActiveAdFlags() => (AdTypeFlags)library.Call<int>("getEnabledAdTypes");

    public void SetBannerSize(AdSize size) => library.Call("setBannerSize", size.W, size.H);

    public AdSize GetBannerSize() => new(H: library.Call<int>("getBannerHeight"), W: library.Call<int>("getBannerWidth"));

    public void SetBannerPosition(AdPosition position) => library.Call("setBannerPositionId", (int)position);

    public AdPosition GetBannerPosition() => (AdPosition)library.Call<int>("getBannerPositionId");

    public void EnableStatusChangedListener() => SwitchStatusListener(true, "addStatusChangedListener");

    public void DisableStatusChangedListener() => SwitchStatusListener(false, "removeStatusChangedListener");

    private void SwitchStatusListener(bool enabled, string method)
    {
        // Enabling twice registers the listener once. The flag changes after the call, so a call
        // that throws can be tried again.
        if (statusListenerEnabled != enabled)
        {
            library.Call(method, statusListener);
            statusListenerEnabled = enabled;
        }
    }

    private void OnRefreshPosition(AdPosition position, AdSize size)
    {
        // A default size means that none was given, so the banner is moved and keeps its size.
        if (size == default)
        {
            SetBannerPosition(position);
        }
        else
        {
            library.Call("refreshBannerView", (int)position, size.W, size.H);
        }
    }

    /// <summary>
    /// None is answered without asking the library: false for a flag, null for text.
    /// </summary>
    private T? Ask<T>(string method, AdType type) => type == AdType.None ? default : library.Call<T>(method, (int)type);

    /// <summary>
    /// Null or empty text gives an empty list, and so does an object without its array. Malformed
    /// JSON throws to the caller.
    /// </summary>
    private T[] AskForList<T>(string method, AdType type) => Ask<string>(method, type) is { Length: > 0 } json
        ? JsonSerializer.Deserialize<InfoArray<T>>(json, JsonSerializerOptions.Web)?.Infos ?? []
        : [];

    /// <summary>
    /// The library wraps its rows in an object, as in {"infos":[...]}, so the array cannot be read
    /// directly.
    /// </summary>
    private sealed record InfoArray<T>(T[]? Infos);
}

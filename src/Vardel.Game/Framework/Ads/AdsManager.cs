using KYV.ADS;
using KYV.ADS.Android;
using KYV.ADS.Core;
using EngineLog = Vardel.Engine.Log;

namespace KYV;

/// <summary>The one entry point of advertising: it starts the back end, switches kinds of ad and tells how they stand.</summary>
public static partial class AdsManager
{
    private const float ProvidersDelaySeconds = 1;

    private static readonly RunLocal<Signal<IAdStatus>> StatusChanged = new(() => new Signal<IAdStatus>());

    /// <summary>On Android it is raised on the ad library's own thread.</summary>
    public static event Action<IAdStatus> OnStatusChanged
    {
        add
        {
            StatusChanged.Value.Add(value);
            SyncStatusListener();
        }
        remove
        {
            StatusChanged.Value.Remove(value);
            SyncStatusListener();
        }
    }

    public static SafeEvent<Action<AdType, bool>> OnAdsEnabled => Hub.OnAdsEnabled;

    private static AdsInterop Hub => AdsInterop.Current;

    private static IAdsInternalManager? Internal => Hub.Manager as IAdsInternalManager;

    /// <summary>Starts the back end, once, unless the settings still wait for the player's consent.</summary>
    public static void ForceInitialize()
    {
        StaticStart.Done();

        // Made now, so that it hears of the very first fade.
        _ = SmallBannerLifecycle;
        if (Hub.Manager is not null || AdsSettings.IsWaitConsentToInitialize())
        {
            return;
        }

        if (Application.Platform != Platform.Android)
        {
            Hub.Manager = new MediationManager();
            DelayedCallHandler.DelayedCall(MediationManager.LoadProvidersInfo, ProvidersDelaySeconds, undestroyable: true);
        }
        else if (Services.Find<IAndroidBridge>() is { } android)
        {
            Hub.Manager = new AndroidAdsBridge(android, appId: null, Hub.EnabledAds, StatusChanged.Value);
            SyncStatusListener();
        }
        else
        {
            LogWarning("The host has no bridge to Android, so there are no ads");
        }
    }

    /// <summary>Writes only while the settings' debug mode is on.</summary>
    public static void Log(string message)
    {
        if (AdsSettings.IsNativeDebugEnabled())
        {
            EngineLog.Info(AdsSettings.LogTag + message);
        }
    }

    public static void LogWarning(string message) => EngineLog.Warning(AdsSettings.LogTag + message);

    public static void LogError(string message) => EngineLog.Error(AdsSettings.LogTag + message);

    public static bool IsAdsEnabled(AdTypeFlags types) => Hub.EnabledAds.HasFlag(types);

    /// <summary>Whether any ad that the player did not ask for may show.</summary>
    public static bool IsAdsEnabled() => Hub.EnabledAds is not (AdTypeFlags.None or AdTypeFlags.Rewarded);

    public static void SetAdsEnabled(bool enabled) => Hub.EnableAdTypes(enabled ? AdTypeFlags.Everything : AdTypeFlags.Rewarded);

    public static void EnableAdTypes(AdTypeFlags types) => Hub.EnableAdTypes(Hub.EnabledAds | types);

    public static void DisableAdTypes(AdTypeFlags types) => Hub.EnableAdTypes(Hub.EnabledAds & ~types);

    public static bool IsAdsProcessing(AdType type) => Hub.Manager?.IsEnabled(type) == true;

    public static bool IsAdReady(AdType type) => Hub.Manager?.IsAdLoaded(type) == true;

    public static string GetInfoLastActiveAd(AdType type) => Internal?.GetInfoLastActiveAd(type) ?? "";

    public static IReadOnlyList<IAdStatus?> GetAdStatus(AdType type) => Internal?.GetAdMediationStatus(type) ?? [];

    public static IReadOnlyList<IMediationInfo> GetAdOrder(AdType type) => Internal?.GetAdMediationOrder(type) ?? [];

    public static void ChangeAdStatus(IAdStatus status) => StatusChanged.Value.Raise(status);

    /// <summary>Shows an ad of a network, or of any, at once: the interstitial interval does not apply.</summary>
    public static bool Show(AdType type, string? network = null)
    {
        var anyNetwork = string.IsNullOrEmpty(network);
        switch (type)
        {
            case AdType.Small when anyNetwork:
                ShowSmallBanner(AdPosition.Undefined);
                return true;
            case AdType.Interstitial when anyNetwork:
                return ShowInterstitial(ignoreDelay: true);
            case AdType.Rewarded when anyNetwork:
                return ShowRewardedVideoAd();
            case AdType.Small:
                RefreshSmallBannerForCurrentScene();
                break;
            case AdType.Interstitial or AdType.Rewarded:
                RecordShowRequest(type);
                break;
        }

        return Hub.ShowAd(type, network);
    }

    private static void SyncStatusListener()
    {
        var bridge = Hub.Manager as AndroidAdsBridge;
        if (StatusChanged.Value.HasHandlers)
        {
            bridge?.EnableStatusChangedListener();
        }
        else
        {
            bridge?.DisableStatusChangedListener();
        }
    }
}

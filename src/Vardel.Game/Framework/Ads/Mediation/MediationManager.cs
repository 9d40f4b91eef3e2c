/*
 * Turns a settings record into one NetworkWrapper per network and three waterfalls, and passes
 * calls for a kind of ad on to its waterfall. CreateOrUpdateProviders builds the new networks
 * while the old ones can still be looked up, stores them, then builds managers that take over
 * agents from their predecessors. No network is started here; that happens when a pass first
 * reaches one of its layers. Until the first build there are no managers, and calls meant for them
 * answer false or empty, or do nothing.
 */
using KYV.ADS.Mediation;

namespace KYV.ADS.Core;

/// <summary>The back end everywhere but on Android: the networks of the order, and a waterfall for each kind of ad.</summary>
public sealed class MediationManager : IAdsManager, IAdsInternalManager
{
    /// <summary>With a kind's name, the preference that names the layer last asked to show it.</summary>
    public const string LastInfoPref = "lastadsinfoshowmediation";

    internal const string BlacklistedMessage = "in black list Remote Setting";

    private static readonly RunLocal<Dictionary<string, NetworkWrapper>> Networks = new(() => []);
    private static readonly RunLocal<AdBaseManager[]> Managers = new(() => []);

    public static void LoadProvidersInfo() => AdsSettings.Load(CreateOrUpdateProviders);

    /// <summary>
    /// The kind's number is the index, so the array built in CreateOrUpdateProviders must keep the
    /// order of AdType. The result is null before the first build.
    /// </summary>
    public static AdBaseManager? GetManager(AdType type) => Managers.Value.ElementAtOrDefault((int)type);

    public static NetworkWrapper? FindProvider(string network) => Networks.Value.GetValueOrDefault(network);

    public static void CallUpdateManagers() => Array.ForEach(Managers.Value, manager => manager.UpdateStack());

    /// <summary>
    /// Builds the networks and waterfalls of a record, keeping whatever an earlier build has in common with it.
    /// </summary>
    public static void CreateOrUpdateProviders(AdsSettingsData? settings)
    {
        // Null settings throw here, before anything is replaced, so the earlier networks and
        // managers stay in use.
        AdsSettings.Settings =
            settings ?? throw new ArgumentNullException("Settings", AdsSettings.LogTag + "initialization canceled!");
        Dictionary<string, NetworkWrapper> networks = [];
        foreach (var (index, layer) in (settings.Providers ?? []).Index())
        {
            if (layer is null)
            {
                AdsManager.LogWarning($"Create [index {index}] are empty info");
            }
            else if (networks.TryGetValue(layer.Network, out var network))
            {
                // A further layer of a network already in this record only has its settings
                // prepared. If that throws, it is logged and the network stays as it was; for the
                // first layer, in NetworkOf, it fails the whole network.
                Utils.Try(
                    () => network.Provider?.PrepareSettings(layer), $"{AdsSettings.LogTag}Create [{layer.Identifier}] skipped");
            }
            else
            {
                networks[layer.Network] = NetworkOf(layer);
            }
        }

        Networks.Value = networks;
        // The array is assigned after all three constructors have run, so each GetManager call
        // here still finds the previous manager. The new ones start disabled.
        Managers.Value =
        [
            new BannerManager(settings, GetManager(AdType.Small) as BannerManager),
            new InterstitialManager(settings, GetManager(AdType.Interstitial)),
            new RewardedManager(settings, GetManager(AdType.Rewarded)),
        ];
        AdsManager.Log("Initializing permitting status");
        AdsInterop.Current.RefreshAdTypesStatus();
    }

    public string GetInfoLastActiveAd(AdType type) => Preferences.GetString(LastInfoPref + type);

    public IReadOnlyList<IAdStatus?> GetAdMediationStatus(AdType type) => GetManager(type)?.Agents ?? [];

    public IReadOnlyList<IMediationInfo> GetAdMediationOrder(AdType type) => GetManager(type)?.MediationInfos ?? [];

    public bool ShowAd(AdType type, string? network) => GetManager(type)?.Show(network) == true;

    public bool HideAd(AdType type) => GetManager(type)?.Hide() == true;

    public bool IsAdLoaded(AdType type) => GetManager(type)?.IsReady() == true;

    public bool IsEnabled(AdType type) => GetManager(type)?.Enabled == true;

    public void SetEnabled(AdType type, bool enabled)
    {
        // A request to enable that the remote setting refuses disables the kind, even if it was
        // running.
        if (enabled && AdsSettings.Remote.IsAdTypeEnabled(type, true))
        {
            GetManager(type)?.EnableManager();
        }
        else
        {
            GetManager(type)?.DisableManager(enabled ? "Ad type disabled by RemoteSettings" : "");
        }
    }

    private static NetworkWrapper NetworkOf(MediationInfo layer)
    {
        var create = $"Create [{layer.Identifier}]";
        // Tested before the lookup of a kept wrapper, so a network blocked since the last build is
        // replaced by a failed one.
        if (layer.IsBlocked())
        {
            AdsManager.Log($"{create} {BlacklistedMessage}");
            return NetworkWrapper.Failed(layer, BlacklistedMessage);
        }

        // Networks still holds the previous build here. A kept wrapper retains its State, so a
        // network that is already idle is not started again, and blank settings do not overwrite
        // the earlier ones.
        if (FindProvider(layer.Network) is { } kept)
        {
            kept.Info.Settings = string.IsNullOrEmpty(layer.Settings) ? kept.Info.Settings : layer.Settings;
            AdsManager.Log($"{create} already");
            return kept;
        }

        if (layer.Settings is null)
        {
            AdsManager.LogWarning($"{create} are not ready and have settings is Null");
            return NetworkWrapper.Failed(layer, "Not ready and have settings is Null");
        }

        if (AdProviders.Find(layer.Network) is not { } factory)
        {
            AdsManager.Log($"Create [{layer.Network}] provider class or method Create() are not found");
            return NetworkWrapper.Failed(layer, "mediation SDK not found");
        }

        try
        {
            if (factory() is not { } provider)
            {
                AdsManager.LogWarning($"{create} returned null");
                return NetworkWrapper.Failed(layer, "Create instance returned NULL");
            }

            provider.PrepareSettings(layer);
            return new NetworkWrapper(provider, layer);
        }
        catch (Exception exception)
        {
            Utils.LogException(exception, $"{AdsSettings.LogTag}{create} canceled");
            return NetworkWrapper.Failed(layer, exception.Message);
        }
    }
}

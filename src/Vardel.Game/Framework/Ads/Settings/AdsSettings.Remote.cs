using KYV.ADS.Core;

namespace KYV.ADS;

public static partial class AdsSettings
{
    /// <summary>The remote settings that overrule the record. They are applied on first use and on every update.</summary>
    public static class Remote
    {
        private const string BannerKey = "use_ad_banner";
        private const string InterstitialKey = "use_ad_interstitial";
        private const string RewardedKey = "use_ad_rewarded";

        // A day: a longer wait between interstitials is no interval but their end, which "use_ad_interstitial" says plainly.
        private const int LongestInterstitialIntervalSeconds = 86_400;

        private static readonly RunLocal<bool> Started = new();

        /// <summary>Identifiers of blocked layers; one that ends in '*' is a prefix.</summary>
        public static string[] NetworksBlacklist => SplitList(Get("blacklist_ads", ""));

        public static bool IsAdTypeEnabled(AdType type, bool fallback) => type switch
        {
            AdType.Small => Get(BannerKey, fallback),
            AdType.Interstitial => Get(InterstitialKey, fallback),
            AdType.Rewarded => Get(RewardedKey, fallback),
            _ => fallback,
        };

        /// <summary>In seconds; 0 shows an interstitial whenever one is asked for.</summary>
        public static int GetInterstitialInterval(int fallback) =>
            Get("delay_ad_intertitial", fallback, 0, LongestInterstitialIntervalSeconds);

        /// <summary>In seconds, from the shortest refresh that the settings hold to the longest that a back end counts.</summary>
        public static int GetRefreshBannerDelay(int fallback) =>
            Get("refresh_banner", fallback, ShortestBannerRefreshSeconds, short.MaxValue);

        public static bool IsCollectResponseInfo() => Get("analytics_response_info", false);

        public static bool IsCollectAdAllowedInfo() => Get("analytics_ad_allowed", false);

        public static bool IsAllowedAdNoNetwork() => Get("allow_ad_no_net", false);

        /// <summary>Reads every key, so that a value of the wrong type is noticed at start-up and not in mid-game.</summary>
        public static void Check()
        {
            _ = (Array.ConvertAll(Enum.GetValues<AdType>(), type => IsAdTypeEnabled(type, true)),
                NetworksBlacklist,
                IsCollectResponseInfo(),
                IsCollectAdAllowedInfo(),
                IsAllowedAdNoNetwork());
            RemoteAdOrder.CheckSettings();
        }

        internal static T Get<T>(string key, T fallback) => Service() is { } service ? service.Get(key, fallback) : fallback;

        private static T Get<T>(string key, T fallback, T least, T most)
            where T : struct, INumber<T> =>
            Service() is { } service ? service.Get(key, fallback, least, most) : fallback;

        private static IRemoteSettings? Service()
        {
            var service = Services.Find<IRemoteSettings>();
            if (!Started.Value)
            {
                Started.Value = true;
                service?.Updated?.Add(UpdateRemoteSettings);
                Refresh();
            }

            return service;
        }

        private static void Refresh()
        {
            Settings.InterstitialDelay = GetInterstitialInterval((int)Settings.InterstitialDelay);
            SetBannerRefreshDelay(GetRefreshBannerDelay(Settings.BannerRefresh));
        }

        private static void UpdateRemoteSettings()
        {
            Refresh();
            AdsInterop.Current.RefreshAdTypesStatus();
        }
    }
}

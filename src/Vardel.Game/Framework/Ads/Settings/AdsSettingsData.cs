using System.Text.Json.Serialization;
using KYV.ADS.Mediation;

namespace KYV.ADS.Core;

/// <summary>The settings of advertising. Its JSON names are the ad-order server's.</summary>
public sealed partial class AdsSettingsData
{
    /// <summary>The value of <see cref="AskConsent"/> that holds the back end until the player has answered.</summary>
    public const byte WaitForConsent = 2;

    private const string Folder = "data/ads";

    private static readonly Asset<Dictionary<string, AdsSettingsData>> BuiltIn =
        new(Folder, () => Content.FilesIn(Folder).ToDictionary(file => file, Content.Read<AdsSettingsData>));

    /// <summary>The banner's waterfall, as indices into <see cref="Providers"/>.</summary>
    [JsonPropertyName("Banner")]
    public int[]? Banner { get; set; }

    /// <summary>The interstitials' waterfall.</summary>
    [JsonPropertyName("Interstitial")]
    public int[]? Interstitial { get; set; }

    /// <summary>The rewarded ads' waterfall.</summary>
    [JsonPropertyName("Rewarded")]
    public int[]? Rewarded { get; set; }

    /// <summary>The layers that the waterfalls point into.</summary>
    public MediationInfo?[]? Providers { get; set; }

    /// <summary>The country, as the server sees it.</summary>
    [JsonPropertyName("Location")]
    public string? Location { get; set; }

    /// <summary>The application's id with <see cref="AdNetwork.Admob"/>.</summary>
    [JsonPropertyName("admob_app_id")]
    public string? AdmobAppId { get; set; }

    /// <summary>The application's id with <see cref="AdNetwork.Applovin"/>.</summary>
    [JsonPropertyName("applovin_app_id")]
    public string? ApplovinAppId { get; set; }

    /// <summary>The application's id with <see cref="AdNetwork.IronSource"/>.</summary>
    [JsonPropertyName("ironsource_app_id")]
    public string? IronsourceAppId { get; set; }

    /// <summary>The application's id with <see cref="AdNetwork.KYVTarget"/>.</summary>
    [JsonPropertyName("target_ad_root")]
    public string? TargetAdRoot { get; set; }

    /// <summary>Carried for the server's sake.</summary>
    [JsonPropertyName("allow_endless")]
    public int AllowEndless { get; set; } = 1;

    /// <summary>1 when the content is tagged for children.</summary>
    [JsonPropertyName("children_tagged")]
    public byte ChildrenTagged { get; set; } = 1;

    /// <summary>1 when the application is designed for families.</summary>
    [JsonPropertyName("for_families")]
    public byte ForFamilies { get; set; }

    /// <summary>Which ads are let through.</summary>
    public ContentRating RatingFilter { get; set; }

    /// <summary>0 for no consent, 1 for consent, or <see cref="WaitForConsent"/>.</summary>
    [JsonPropertyName("ask_consent")]
    public byte AskConsent { get; set; }

    /// <summary>Whether the Android ad library may collect analytics.</summary>
    public bool AnalyticsCollection { get; set; } = true;

    /// <summary>Whether the framework logs every step.</summary>
    public bool DebugMode { get; set; }

    /// <summary>The least seconds between two interstitials.</summary>
    [JsonPropertyName("interstitial_delay")]
    public float InterstitialDelay { get; set; } = 30;

    /// <summary>The seconds between two banners.</summary>
    [JsonPropertyName("banner_refresh")]
    public int BannerRefresh { get; set; } = 30;

    /// <summary>How eagerly ads are requested.</summary>
    public LoadingManagerMode LoadingMode { get; set; } = LoadingManagerMode.Optimal;

    /// <summary>The banner's size until a scene asks for another.</summary>
    [JsonPropertyName("banner_size")]
    public AdSizeName BannerSize { get; set; }

    public static string GetPlatformName(Platform platform) => platform switch
    {
        Platform.MacOS => "OSX",
        Platform.Windows or Platform.IOS or Platform.Android => platform.ToString(),
        _ => "",
    };

    /// <summary>
    /// The record shipped for a platform; without one, a phone gets the demonstration layer and a desktop no ads.
    /// </summary>
    public static AdsSettingsData GetForPlatform(Platform platform) =>
        BuiltIn.Value.GetValueOrDefault($"{Folder}/AdsSettings{GetPlatformName(platform)}.json")
        ?? (platform is Platform.Android or Platform.IOS
            ? DemoSettings(platform)
            : new AdsSettingsData { Providers = [], Banner = [], Interstitial = [], Rewarded = [] });

    private static AdsSettingsData DemoSettings(Platform platform) => new()
    {
        Providers =
            [new MediationInfo { Network = AdNetwork.Admob, Label = MediationInfo.DemoId, Settings = MediationInfo.DemoId }],
        Banner = [0],
        Interstitial = [0],
        Rewarded = [0],
        AdmobAppId = AdsSettings.FindDemoAppIDForNetwork(AdNetwork.Admob, platform),
    };
}

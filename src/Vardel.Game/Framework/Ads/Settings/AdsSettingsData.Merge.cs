using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using KYV.ADS.Mediation;

namespace KYV.ADS.Core;

/// <summary>Reading the server's reply, and completing it from the built-in record.</summary>
public sealed partial class AdsSettingsData
{
    private const LoadingManagerMode ModeNotGiven = (LoadingManagerMode)255;

    private static readonly JsonSerializerOptions ReplyOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>Marks the values that a reply may leave to the built-in record.</summary>
    public void SetEmptyForOverwrite() => (InterstitialDelay, BannerRefresh, LoadingMode) = (-1, -1, ModeNotGiven);

    /// <summary>Takes the keys that a reply has. False when it is unreadable or leaves no list of providers.</summary>
    public bool Overwrite(string? json) =>
        !string.IsNullOrEmpty(json) && Utils.Try(() => TakeKeys(json), AdsSettings.LogTag) && Providers is not null;

    /// <summary>Completes a reply from the built-in record, which also decides the kinds of ad that are used at all.</summary>
    public void Overwrite(AdsSettingsData data, bool overwriteOrderIfEmpty)
    {
        if (Providers is { Length: > 0 })
        {
            if (data.Providers is { Length: > 0 } builtIn)
            {
                foreach (var layer in Providers.OfType<MediationInfo>().Where(layer => string.IsNullOrEmpty(layer.Settings)))
                {
                    layer.Settings = builtIn.LastOrDefault(layer.Equals)?.Settings ?? layer.Settings;
                }

                Banner = data.Banner is { Length: > 0 } ? Banner : [];
                Interstitial = data.Interstitial is { Length: > 0 } ? Interstitial : [];
                Rewarded = data.Rewarded is { Length: > 0 } ? Rewarded : [];
            }

            AddTargetAdToEnd();
        }
        else if (overwriteOrderIfEmpty)
        {
            (Providers, Banner, Interstitial, Rewarded) =
                (data.Providers, data.Banner ?? [], data.Interstitial ?? [], data.Rewarded ?? []);
            AddTargetAdToEnd();
        }

        OverwriteAdditional(data);
    }

    /// <summary>Closes every waterfall that uses the maker's own network with that network's endless layer.</summary>
    public void AddTargetAdToEnd()
    {
        var endless = MediationInfo.CreateKYVTargetLow();
        if (Providers is not { } layers || layers.Contains(endless)
            || !(UsesIt(Banner) || UsesIt(Interstitial) || UsesIt(Rewarded)))
        {
            return;
        }

        Providers = Utils.CopyAndAddToEnd(layers, endless);
        (Banner, Interstitial, Rewarded) = (Closed(Banner), Closed(Interstitial), Closed(Rewarded));

        bool UsesIt(int[]? order) => order?.Any(index => layers.ElementAtOrDefault(index)?.Network == endless.Network) == true;

        int[]? Closed(int[]? order) => UsesIt(order) ? Utils.CopyAndAddToEnd(order, layers.Length) : order;
    }

    private void OverwriteAdditional(AdsSettingsData data)
    {
        AdmobAppId = string.IsNullOrEmpty(AdmobAppId) ? data.AdmobAppId : AdmobAppId;
        ApplovinAppId = string.IsNullOrEmpty(ApplovinAppId) ? data.ApplovinAppId : ApplovinAppId;
        IronsourceAppId = string.IsNullOrEmpty(IronsourceAppId) ? data.IronsourceAppId : IronsourceAppId;
        InterstitialDelay = InterstitialDelay < 0 ? data.InterstitialDelay : InterstitialDelay;
        BannerRefresh = BannerRefresh < 0 ? data.BannerRefresh : BannerRefresh;
        LoadingMode = LoadingMode == ModeNotGiven ? data.LoadingMode : LoadingMode;

        // These are the player's and the application's to say, never a server's.
        (AskConsent, ChildrenTagged, ForFamilies, DebugMode) =
            (data.AskConsent, data.ChildrenTagged, data.ForFamilies, data.DebugMode);
    }

    private void TakeKeys(string json)
    {
        using var reply = JsonDocument.Parse(json);
        foreach (var property in ReplyOptions.GetTypeInfo(typeof(AdsSettingsData)).Properties)
        {
            if (reply.RootElement.TryGetProperty(property.Name, out var value))
            {
                property.Set?.Invoke(this, value.Deserialize(property.PropertyType, ReplyOptions));
            }
        }
    }
}

namespace KYV.ADS.Core;

/// <summary>
/// The hub between the ad facade and the one active back end: what is enabled, what is on screen, and the events.
/// </summary>
public sealed class AdsInterop
{
    private const string EnabledAdsPref = "typesadsavailable";
    private const string OldDisabledPref = "AdmobDisabled";

    private static readonly RunLocal<AdsInterop> Hub = new(() => new AdsInterop());

    private AdsInterop()
    {
        EnabledAds = (AdTypeFlags)Preferences.GetInt(EnabledAdsPref, (int)AdTypeFlags.Everything);
        if (EnabledAds == AdTypeFlags.Everything && Preferences.GetInt(OldDisabledPref) != 0)
        {
            StoreEnabledAds(AdTypeFlags.Rewarded);
        }
    }

    public static AdsInterop Current => Hub.Value;

    /// <summary>The back end, once the facade has started one.</summary>
    public IAdsManager? Manager { get; set; }

    public AdTypeFlags EnabledAds { get; private set; }

    /// <summary>Set from the request until after the closed event, whose handlers can so tell an ad from a refusal.</summary>
    public bool InterstitialShown { get; private set; }

    /// <inheritdoc cref="InterstitialShown"/>
    public bool RewardedShown { get; private set; }

    public bool IsAdMuted { get; private set; }

    public Signal OnShowBannerAd { get; } = new();

    public Signal OnHideBannerAd { get; } = new();

    public SafeEvent<Action<AdPosition, AdSize>> OnRefreshBannerAd { get; } = new();

    public SafeEvent<Action<AdType, bool>> OnAdsEnabled { get; } = new();

    public Signal OnInterstitialShown { get; } = new();

    /// <summary>Ends every request: closed, failed or refused.</summary>
    public SafeEvent OnInterstitialClosed { get; } = new();

    public Signal OnRewardedShown { get; } = new();

    public Signal OnRewardedCompleted { get; } = new();

    /// <inheritdoc cref="OnInterstitialClosed"/>
    public SafeEvent OnRewardedClosed { get; } = new();

    public void SetMutedAdSounds(bool muted)
    {
        if (muted != IsAdMuted)
        {
            IsAdMuted = muted;
            Manager?.SetMutedAdSounds(muted);
        }
    }

    public void EnableAdTypes(AdTypeFlags types)
    {
        if (types != EnabledAds)
        {
            StoreEnabledAds(types);
        }

        RefreshAdTypesStatus();
    }

    /// <summary>Applies the enabled kinds to the back end.</summary>
    public void RefreshAdTypesStatus()
    {
        if (Manager is not { } manager)
        {
            Log.Error("Manager is null");
            return;
        }

        foreach (var type in (AdType[])[AdType.Small, AdType.Interstitial, AdType.Rewarded, AdType.Native])
        {
            var was = manager.IsEnabled(type);
            manager.SetEnabled(type, EnabledAds.HasFlag((AdTypeFlags)(1 << (int)type)));
            if (OnAdsEnabled.Count > 0 && manager.IsEnabled(type) != was)
            {
                OnAdsEnabled.Invoke(handler => handler(type, !was));
            }
        }
    }

    public bool ShowAd(AdType type, string? network = null) => type switch
    {
        AdType.Small => Announce(Manager?.ShowAd(type, network) == true, OnShowBannerAd),
        AdType.Interstitial => ShowFullScreen(type, network, shown => InterstitialShown = shown, OnInterstitialShown),
        AdType.Rewarded => ShowFullScreen(type, network, shown => RewardedShown = shown, OnRewardedShown),
        _ => false,
    };

    public bool HideAd(AdType type) => Announce(Manager?.HideAd(type) == true, type == AdType.Small ? OnHideBannerAd : null);

    public void RefreshBannerAd(AdPosition position, AdSize size) => OnRefreshBannerAd.Invoke(handler => handler(position, size));

    public void InterstitialClosed()
    {
        OnInterstitialClosed.Invoke();
        OrderedViewsManager.SetVisibility(true);
        InterstitialShown = false;
    }

    /// <summary>
    /// Ends an interstitial that was asked for but never got on screen. The flag goes first, so that the closed event's
    /// handlers take it for the refusal that it is, and no reward waits on it.
    /// </summary>
    public void InterstitialFailed()
    {
        InterstitialShown = false;
        InterstitialClosed();
    }

    public void RewardedCompleted() => Announce(true, OnRewardedCompleted);

    public void RewardedClosed()
    {
        OnRewardedClosed.Invoke();
        OrderedViewsManager.SetVisibility(true);
        RewardedShown = false;
    }

    private static bool Announce(bool happened, Signal? signal)
    {
        if (happened && signal is not null)
        {
            Utils.Try(signal.Raise, nameof(AdsInterop));
        }

        return happened;
    }

    private bool ShowFullScreen(AdType type, string? network, Action<bool> setShown, Signal shown)
    {
        setShown(true);
        if (Manager?.ShowAd(type, network) != true)
        {
            setShown(false);
            return false;
        }

        OrderedViewsManager.SetVisibility(false);
        return Announce(true, shown);
    }

    private void StoreEnabledAds(AdTypeFlags types)
    {
        EnabledAds = types;
        Preferences.SetInt(EnabledAdsPref, (int)types);
        Preferences.DeleteKey(OldDisabledPref);
        NextFrameCall.SavePrefs();
    }
}

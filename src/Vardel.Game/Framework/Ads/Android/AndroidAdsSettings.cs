/*
 * Copies a set of starting values into the library's settings class when Current is first read,
 * then registers for changes and forwards them through the On...Changed methods. Consent takes a
 * path of its own: it is sent after a short delay, or left to a later call when start-up must wait
 * for it. The getters ask the library itself and keep no copy here, so they tell what it holds and
 * not what was last sent.
 */
using KYV.ADS.Core;

namespace KYV.ADS.Android;

/// <summary>Mirrors the ad settings, and every later change of them, into the Android ad library.</summary>
public sealed class AndroidAdsSettings : AdsSettings.IOptionsListener, AdsSettings.Content.IListener
{
    private const float ConsentDelaySeconds = 2;

    /// <summary>
    /// Also null on Android when no bridge service is found, so callers must allow for null there
    /// too.
    /// </summary>
    private static readonly RunLocal<AndroidAdsSettings?> Mirror = new(() =>
        Application.Platform == Platform.Android && Services.Find<IAndroidBridge>() is { } android
            ? new AndroidAdsSettings(android)
            : null);

    private readonly IAndroidObject library;

    private AndroidAdsSettings(IAndroidBridge android)
    {
        library = android.GetClass(AndroidClasses.Settings);
        library.Call("setAnalyticsCollectionEnabled", AdsSettings.Settings.AnalyticsCollection);
        SetLoadingMode(AdsSettings.LoadingMode);
        SetNativeDebug(AdsSettings.IsNativeDebugEnabled());
        SetTaggedForChildren(AdsSettings.Content.IsTaggedForChildren());
        SetRefreshBannerDelay(AdsSettings.BannerRefreshDelay);
        // When start-up waits for consent, nothing is sent here, and the library hears of it
        // through OnConsentChanged or a direct call.
        if (!AdsSettings.IsWaitConsentToInitialize())
        {
            // RefreshConsent reads the consent when the delay ends, so a choice made during those
            // two seconds is the one sent.
            DelayedCallHandler.DelayedCall(RefreshConsent, ConsentDelaySeconds, undestroyable: true);
        }

        AdsSettings.AddOptionsListener(this);
        AdsSettings.Content.AddFiltersListener(this);
    }

    /// <summary>The mirror, set up on its first use; none off Android.</summary>
    public static AndroidAdsSettings? Current => Mirror.Value;

    public bool GetConsent() => library.Call<bool>("getConsent");

    public bool GetNativeDebug() => library.Call<bool>("getNativeDebug");

    public bool GetMutedAdSounds() => library.Call<bool>("getMutedAdSounds");

    public bool GetTaggedForChildren() => library.Call<bool>("getTaggedForChildren");

    public ContentRating GetContentRating() => (ContentRating)Ordinal("getContentRating");

    public LoadingManagerMode GetLoadingMode() => (LoadingManagerMode)Ordinal("getLoadingMode");

    public void SetLoadingMode(LoadingManagerMode mode) => library.Call("setLoadingMode", (int)mode);

    public void SetRefreshBannerDelay(int seconds) => library.Call("setRefreshBannerDelay", seconds);

    public void RefreshConsent() => SetConsent(AdsSettings.GetConsent());

    public void SetConsent(bool consent) => library.Call("setConsent", consent);

    public void SetNativeDebug(bool debug) => library.Call("setNativeDebug", debug);

    public void SetMutedAdSounds(bool muted) => library.Call("setMutedAdSounds", muted);

    public void SetTaggedForChildren(bool forChildren) => library.Call("setTaggedForChildren", forChildren);

    public void SetContentRating(ContentRating rating) => library.Call("setContentRating", (int)rating);

    public void OnConsentChanged(bool consent) => SetConsent(consent);

    public void OnNativeDebugChanged(bool debug) => SetNativeDebug(debug);

    public void OnMuteAdSoundsChanged(bool muted) => SetMutedAdSounds(muted);

    public void OnTaggedForChildrenChanged(bool forChildren) => SetTaggedForChildren(forChildren);

    public void OnRatingFilterChanged(ContentRating rating) => SetContentRating(rating);

    // The library has no such setting.
    public void OnDesignedForFamiliesChanged(bool forFamilies)
    {
    }

    /// <summary>
    /// The library returns an enum object, whose ordinal is its place in the declaration. The casts
    /// in the callers hold only while the C# enums number their members in that same order. A null
    /// object counts as 0, the first member.
    /// </summary>
    private int Ordinal(string getter)
    {
        using var member = library.Call<IAndroidObject>(getter);
        return member?.Call<int>("ordinal") ?? 0;
    }
}

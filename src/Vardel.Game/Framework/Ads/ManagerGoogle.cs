using KYV.ADS;

namespace KYV;

/// <summary>The facade's old entry points, for applications written against them. The leading flag means nothing.</summary>
public static class ManagerGoogle
{
    public static bool IsAdmobEnabled() => AdsManager.IsAdsEnabled();

    public static void HideSmallBanner(bool _) => AdsManager.HideSmallBanner();

    public static void ShowSmallBanner(bool _, AdPosition position) => AdsManager.ShowSmallBanner(position);

    public static bool ShowInterstitial(bool _, bool ignoreDelay) => AdsManager.ShowInterstitial(ignoreDelay);

    public static void ShowFullscreenBanner(bool _, bool ignoreDelay) => AdsManager.ShowInterstitial(ignoreDelay);

    public static bool ShowRewardedVideoAd(bool _, bool __) => AdsManager.ShowRewardedVideoAd();
}

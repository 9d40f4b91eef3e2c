using KYV;
using KYV.ADS;

namespace Vardel;

/// <summary>The game's one door to advertising. Every call returns at once.</summary>
public sealed class AdsController : Singleton<AdsController>
{
    private Action? successCallback;
    private Action? failCallback;

    public bool IsRewardedReady => AdsManager.IsRewardedReady();

    public void ShowBanner()
    {
        Log.Info("AdsController ShowBanner AdsManager.Show(AdType.Small)");
        AdsManager.Show(AdType.Small);
    }

    public void HideBanner() => AdsManager.HideSmallBanner();

    public void SetBannerPosition(int positionEnum) => SetBannerPosition((AdPosition)positionEnum);

    public void SetBannerPosition(AdPosition position) => AdsManager.RefreshSmallBanner(position, default);

    /// <summary>0 is the standard size and 1 the adaptive one; any other id changes nothing.</summary>
    public void SetBannerSize(int sizeId) => AdsManager.RefreshSmallBanner(
        AdPosition.Undefined,
        sizeId switch { 0 => AdSize.Standard_banner_320x50, 1 => AdSize.Adaptive_banner, _ => default });

    /// <summary>Shows one if one is ready and none is showing; the framework's interval does not apply.</summary>
    public void ShowInterstitial()
    {
        if (!AdsManager.IsDisplayedInterstitial())
        {
            AdsManager.Show(AdType.Interstitial);
        }
    }

    /// <summary>
    /// Pays only for an ad watched to its end. With none to watch the offer fails, and the player is told so: a reward
    /// handed out in place of a missing ad would be had for nothing by anyone who switches rewarded ads off.
    /// </summary>
    public void ShowRewarded(Action? success, Action? fail)
    {
        if (!IsRewardedReady)
        {
            Log.Info("AdsController ShowRewarded: no rewarded ad is ready");
            Refuse(fail);
            return;
        }

        (successCallback, failCallback) = (success, fail);
        if (!AdsManager.TryShowRewardedVideoAd(RewardedSuccessful, RewardedCanceled, successOnDisabled: false))
        {
            Log.Error("Failed Show Rewarded Video Ads. Please try again later.");
            Refuse(fail);
        }
    }

    /// <summary>Reports to the callbacks of the last <see cref="ShowRewarded"/> that found an ad.</summary>
    public void ShowRewardedElseInter() =>
        AdsManager.ShowRewardedElseInterAd(RewardedSuccessful, RewardedCanceled, successOnDisabled: true);

    public void OnRefreshStatus() => Log.Info($"bannerStatus = {Status(AdType.Small)}, "
        + $"interstitialStatus = {Status(AdType.Interstitial)}, rewardedStatus ={Status(AdType.Rewarded)}");

    // The controller is first asked for when the boot leaves its scene, by which time the player has answered.
    protected override void OnStart() => AdsSettings.SetConsent(Boot.IsGDPRAccepted());

    private static void Refuse(Action? fail)
    {
        fail?.Invoke();
        GameManager_Master.Instance?.ShowTerms("AdNoneTitle", "AdNoneText");
    }

    private static string Status(AdType type) => AdsManager.IsAdReady(type) ? "Ready" : "Loading";

    private void RewardedSuccessful()
    {
        successCallback?.Invoke();
        Log.Info("Rewarded Successful");
    }

    private void RewardedCanceled()
    {
        failCallback?.Invoke();
        Log.Info("Rewarded Canceled");
    }
}

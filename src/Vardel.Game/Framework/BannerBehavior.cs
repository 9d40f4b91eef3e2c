using KYV.ADS;

namespace Vardel;

/// <summary>
/// Says where the banner belongs in its scene, and at what size. It never shows it: this game's banner stays off.
/// </summary>
public sealed class BannerBehavior(AdPosition bannerPosition, int bannerSize) : Component
{
    public void HideBanner()
    {
        Log.Info("HideBanner");
        AdsController.Instance?.HideBanner();
    }

    protected override void OnStart()
    {
        AdsController.Instance?.SetBannerPosition(bannerPosition);
        AdsController.Instance?.SetBannerSize(bannerSize);
    }
}

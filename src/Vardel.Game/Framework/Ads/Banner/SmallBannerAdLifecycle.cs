/*
 * Turns the decisions to show, hide or move into calls on AdsInterop, which BannerManager hears
 * for placement changes.
 */
namespace KYV.ADS.Core;

/// <summary>Carries a banner lifecycle's decisions out on the hub's small banner.</summary>
public class SmallBannerAdLifecycle() : BaseBannerLifecycle(AdsSettings.GetDefaultBannerSize())
{
    public override bool Refresh(AdPosition adPosition, AdSize adSize)
    {
        // Replaced before the comparison, so asking for the smart size while 320x50 is set counts
        // as no change.
        var size = adSize == AdSize.Smart_banner ? AdSize.Standard_banner_320x50 : adSize;
        var changed = base.Refresh(adPosition, size);
        if (changed)
        {
            AdsInterop.Current.RefreshBannerAd(adPosition, size);
        }

        return changed;
    }

    /// <summary>Begins to follow the screen's fades, as the facade's lifecycle does.</summary>
    internal SmallBannerAdLifecycle Linked()
    {
        ServiceFade.AddReceiver(this);
        Log("with system linked");
        return this;
    }

    protected override void InternalShow() => AdsInterop.Current.ShowAd(AdType.Small);

    protected override void InternalHide() => AdsInterop.Current.HideAd(AdType.Small);

    /// <summary>
    /// Equals holds for any two of this class, so the reference is compared: a lifecycle that
    /// AdsManager no longer holds may still hear fades but must not register a banner.
    /// </summary>
    protected override bool IsInternalEnabled() =>
        ReferenceEquals(this, AdsManager.SmallBannerLifecycle) && AdsManager.IsAdsProcessing(AdType.Small);

    protected override bool IsVisibleOnScene(string sceneName) => true;
}

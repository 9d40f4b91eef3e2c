/*
 * Reports its ad as loaded as soon as it is requested, since the poster was handed over at
 * construction. Showing builds a captioned strip at the placement noted with the request, and
 * hiding destroys it.
 */
using KYV;
using KYV.ADS;
using KYV.ADS.Mediation;

namespace Vardel;

/// <summary>Serves a poster strip as the small banner.</summary>
public sealed class HouseBannerAgent(Sprite poster) : AdBannerAgent
{
    private Widget? strip;

    public override string GetMediationInfo() => "A house banner";

    /// <summary>
    /// Does nothing before the first showing, when there is no strip yet.
    /// </summary>
    public override void HideAd() => strip?.Destroy();

    protected override string? RequestAd()
    {
        OnAdLoaded();
        return null;
    }

    protected override void ShowAd()
    {
        // BannerManager notes the placement just before it requests, so showing without a request
        // throws.
        var (position, size) = Placement ?? throw new InvalidOperationException("No banner was requested.");
        var pixels = size.ConvertToPixels();
        strip = ServiceContainer.InstantiateUI(
            Ui.Glass(Ui.Caption(GetTerm("AdMark")), Ui.Picture(poster).Size(pixels.X, pixels.Y))
                .Named("Banner").Padding(4).Gap(0).At(AnchorOf(position)));
        OnAdShown();
    }

    /// <summary>
    /// Bottom_Centered and any position not listed end up at the bottom centre.
    /// </summary>
    private static Anchor AnchorOf(AdPosition position) => position switch
    {
        AdPosition.Top_Centered => Anchor.Top,
        AdPosition.Top_Left => Anchor.TopLeft,
        AdPosition.Top_Right => Anchor.TopRight,
        AdPosition.Bottom_Left => Anchor.BottomLeft,
        AdPosition.Bottom_Right => Anchor.BottomRight,
        _ => Anchor.Bottom,
    };
}

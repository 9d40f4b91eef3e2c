/*
 * Passes banner calls to one replaceable lifecycle object, which answers for position, size and
 * visibility; the size in pixels also depends on whether the small kind is enabled.
 */
using KYV.ADS;
using KYV.ADS.Core;

namespace KYV;

/// <summary>The small banner, which is always driven through its lifecycle.</summary>
public static partial class AdsManager
{
    private static readonly RunLocal<SmallBannerAdLifecycle> Lifecycle = new(() => new SmallBannerAdLifecycle().Linked());

    /// <summary>An application may put a lifecycle of its own in place of the standard one.</summary>
    public static SmallBannerAdLifecycle SmallBannerLifecycle
    {
        get => Lifecycle.Value;
        set
        {
            // The old lifecycle must leave ServiceFade before the swap; afterwards its reference
            // is gone and it would stay a receiver.
            ServiceFade.RemoveReceiver(Lifecycle.Value);
            Lifecycle.Value = value.Linked();
        }
    }

    public static bool GetBannerVisible() => SmallBannerLifecycle.VisibleNow;

    public static Vector2 GetBannerSizeInPX() =>
        GetBannerVisible() && IsAdsEnabled(AdTypeFlags.Small) ? GetAdSize().ConvertToPixels() : Vector2.Zero;

    public static AdPosition GetAdPos() => SmallBannerLifecycle.Position;

    public static AdSize GetAdSize() => SmallBannerLifecycle.GetSize();

    public static void ShowSmallBanner(AdPosition position)
    {
        // The default size stands for "as it is", so only the position is passed on, and that
        // before Show.
        SmallBannerLifecycle.Refresh(position, default);
        SmallBannerLifecycle.Show();
    }

    public static void HideSmallBanner() => SmallBannerLifecycle.Hide();

    public static void RefreshSmallBanner(AdPosition position, AdSize size) => SmallBannerLifecycle.Refresh(position, size);

    public static void RefreshSmallBannerForCurrentScene() => SmallBannerLifecycle.RefreshForCurrentScene();
}

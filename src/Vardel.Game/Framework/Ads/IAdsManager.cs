namespace KYV.ADS.Core;

/// <summary>An ad back end.</summary>
public interface IAdsManager
{
    /// <summary>Starts showing an ad of a network, or of any. False when it could not.</summary>
    bool ShowAd(AdType type, string? network);

    bool HideAd(AdType type);

    bool IsAdLoaded(AdType type);

    bool IsEnabled(AdType type);

    void SetEnabled(AdType type, bool enabled);

    /// <summary>For a back end that does not learn of it as a listener of the settings.</summary>
    void SetMutedAdSounds(bool muted)
    {
    }
}

namespace KYV.ADS.Mediation;

/// <summary>A banner layer, whose ad is good for one position and size only.</summary>
public abstract class AdBannerAgent : AdAgent
{
    /// <summary>Where and how large the ad was asked to be; nothing before the first request.</summary>
    public (AdPosition Position, AdSize Size)? Placement { get; protected internal set; }

    public abstract void HideAd();

    public override void Dispose()
    {
        base.Dispose();
        Placement = null;
    }
}

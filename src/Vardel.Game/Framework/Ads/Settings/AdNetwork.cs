namespace KYV.ADS;

/// <summary>The names of ad networks, as orders spell them.</summary>
public static class AdNetwork
{
    public const string Admob = "AdMob";
    public const string Applovin = "AppLovin";
    public const string IronSource = "IronSource";
    public const string KYVTarget = "KYVTarget";

    /// <summary>The game's own posters.</summary>
    public const string House = "House";
}

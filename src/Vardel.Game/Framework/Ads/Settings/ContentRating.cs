namespace KYV.ADS;

/// <summary>The most grown-up audience that an ad may be meant for.</summary>
public enum ContentRating
{
    None,
    G,
    PG,
    T,
    MA,
}

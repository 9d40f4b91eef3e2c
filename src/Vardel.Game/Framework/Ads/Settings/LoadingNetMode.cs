namespace KYV.ADS.Mediation;

/// <summary>Whether the layers of one network may be at work side by side.</summary>
public enum LoadingNetMode
{
    Unknown,
    Default,

    /// <summary>One of them requests at a time.</summary>
    SingleRequest,

    /// <summary>One of them requests or holds an ad at a time.</summary>
    SingleCache,
}

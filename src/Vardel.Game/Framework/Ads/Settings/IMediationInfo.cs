using KYV.ADS.Mediation;

namespace KYV.ADS;

/// <summary>One layer of an ad order.</summary>
public interface IMediationInfo
{
    string Network { get; }

    string Label { get; }

    /// <summary>The JSON text that configures the network's adapter for this layer.</summary>
    string Arguments { get; }

    string Identifier { get; }

    /// <summary>Layers of a higher level are asked first.</summary>
    int Lvl { get; }

    /// <summary>Lets an adapter choose the mode where the order left it open.</summary>
    void SetLoadingModeDefault(LoadingNetMode mode);

    bool IsDemo();

    T ParseArgs<T>();
}

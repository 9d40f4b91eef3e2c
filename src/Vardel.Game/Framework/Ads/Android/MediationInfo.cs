using KYV.ADS.Mediation;

namespace KYV.ADS.Android;

/// <summary>An entry of the ad library's own order, of which only the network's name is known.</summary>
public sealed record MediationInfo(string Name = "") : IMediationInfo
{
    public string Network => Name;

    public string Label => Name;

    public string Identifier => Name;

    public string Arguments => "";

    public int Lvl => 0;

    public bool IsDemo() => false;

    public void SetLoadingModeDefault(LoadingNetMode mode) => throw new NotSupportedException("The ad library owns its order.");

    public T ParseArgs<T>() => throw new NotSupportedException("The ad library keeps its arguments to itself.");
}

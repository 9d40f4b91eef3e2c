using KYV.ADS.Core;

namespace KYV.ADS.Android;

/// <summary>A status row as the ad library writes it.</summary>
/// <param name="Type">The kind of ad.</param>
/// <param name="Name">The network.</param>
/// <param name="State">How the network stands.</param>
/// <param name="Ready">1 when it holds an ad.</param>
/// <param name="Error">Its last error.</param>
/// <param name="Version">Its adapter's version.</param>
public sealed record AdStatusHandler(
    AdType Type = AdType.Small,
    string Name = "",
    AdStatus State = AdStatus.Pending,
    int Ready = 0,
    string Error = "",
    string Version = "") : IAdStatus
{
    AdStatus IAdStatus.Status => State;

    internal IAndroidObject? Bridge { get; init; }

    public AdType GetAdType() => Type;

    public string GetIdentifier() => Name;

    public string GetNetwork() => Name;

    public string GetMediationInfo() => Version;

    public string GetError() => Error;

    public bool IsReady() => Ready == 1;

    public void ToggleIgnoreMode() => Bridge?.Call("toggleIgnoreModeFor", (int)Type, Name);

    public string GetLoadingMode() => "";
}

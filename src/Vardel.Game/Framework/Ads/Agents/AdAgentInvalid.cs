using KYV.ADS.Core;

namespace KYV.ADS.Mediation;

/// <summary>Stands in the status list for a layer that has no working agent, and says why.</summary>
public sealed class AdAgentInvalid : AdAgent
{
    public AdAgentInvalid(AdBaseManager manager, int index, AdStatus status, string message)
    {
        SetManager(manager, index);
        Begin(status, message);
    }

    public override string GetMediationInfo() => "Invalid agent";

    protected override string? RequestAd() => throw new NotSupportedException("The layer has no working agent.");

    protected override void ShowAd() => throw new NotSupportedException("The layer has no working agent.");
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace KYV.ADS.Mediation;

/// <summary>A provider layer: a network, its arguments and its place in the waterfall. Network and label identify it.</summary>
public sealed record MediationInfo : IMediationInfo
{
    public const string DemoId = "DEMO";

    /// <summary>Selects the adapter.</summary>
    [JsonPropertyName("net")]
    public string Network { get; init; } = "";

    /// <summary>Tells several layers of one network apart.</summary>
    public string Label { get; init; } = "";

    /// <summary>The adapter's arguments; a layer with none at all cannot be used.</summary>
    public string? Settings { get; set; }

    /// <inheritdoc/>
    public int Lvl { get; init; }

    /// <summary>How the network's requests are serialised.</summary>
    [JsonPropertyName("load_mode")]
    public LoadingNetMode LoadMode { get; set; }

    /// <summary>System versions on which the layer is blocked, such as "&lt;21,23".</summary>
    [JsonPropertyName("blacklist_os")]
    public string? BlacklistOs { get; init; }

    public string Identifier => Label.Length == 0 ? Network : $"{Network}_{Label}";

    string IMediationInfo.Arguments => Settings ?? "";

    /// <summary>The maker's own promotion layer, which closes an order.</summary>
    public static MediationInfo CreateKYVTargetLow() => new() { Network = AdNetwork.KYVTarget, Label = "Endless", Settings = "" };

    public bool IsDemo() => Settings == DemoId;

    public void SetLoadingModeDefault(LoadingNetMode mode) => LoadMode = LoadMode == LoadingNetMode.Unknown ? mode : LoadMode;

    public T ParseArgs<T>() =>
        JsonSerializer.Deserialize<T>(Settings ?? "", JsonSerializerOptions.Web)
        ?? throw new JsonException($"{this} holds null.");

    /// <summary>Whether the remote blacklist names the layer, or its own names this system's version.</summary>
    public bool IsBlocked() => AdsSettings.Remote.NetworksBlacklist.Any(IsNamedBy) || IsBlockedOnThisSystem();

    public bool Equals(MediationInfo? other) => other is not null && other.Network == Network && other.Label == Label;

    public override int GetHashCode() => Identifier.GetHashCode();

    public override string ToString() => $"{Identifier} with {(string.IsNullOrEmpty(Settings) ? "no settings" : Settings)}";

    private static bool Covers(string piece, float version) =>
        float.TryParse(piece[0] is '<' or '>' ? piece[1..] : piece, out var bound)
        && piece[0] switch { '<' => version < bound, '>' => version > bound, _ => version == bound };

    private bool IsNamedBy(string entry) =>
        entry.EndsWith('*') ? Identifier.StartsWith(entry[..^1], StringComparison.Ordinal) : Identifier == entry;

    private bool IsBlockedOnThisSystem()
    {
        var version = -1f;
        return !string.IsNullOrEmpty(BlacklistOs)
            && Utils.Try(() => version = Utility.NativeUtils.GetSystemVersion(), AdsSettings.LogTag + "blacklist OS")
            && version >= 0
            && AdsSettings.SplitList(BlacklistOs).Any(piece => Covers(piece, version));
    }
}

using QuennelGames;

namespace Vardel;

/// <summary>The parameters of the core services.</summary>
public static class CoreSettings
{
    private static readonly Asset<RemoteSetting> Asset = RemoteSetting.Asset("data/core/settings.json");

    /// <summary>Mixed into the hash of every guarded preference.</summary>
    public static string IntegrityText => Asset.Value.Get<string>("integrity_text") ?? "";

    /// <summary>How long the boot waits for the connection, and then for the login answer, before it asks the player.</summary>
    public static float BootTimeoutSeconds => Asset.Value.Get<float>("boot_timeout_seconds");
}

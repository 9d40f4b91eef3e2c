using QuennelGames;

namespace Vardel;

/// <summary>The parameters of the core services.</summary>
public static class CoreSettings
{
    private static readonly Asset<RemoteSetting> Asset = RemoteSetting.Asset("data/core/settings.json");

    // Not the player's to set: another text would make every guarded preference look forged, and so reset it.
    private static readonly Asset<Setting> Integrity =
        new("data/core/integrity.json", () => new Setting(Setting.Read("data/core/integrity.json")));

    /// <summary>Mixed into the hash of every guarded preference.</summary>
    public static string IntegrityText => Integrity.Value.Get<string>("integrity_text") ?? "";

    /// <summary>How long the boot waits for the connection, and then for the login answer, before it asks the player.</summary>
    public static float BootTimeoutSeconds => Asset.Value.Get<float>("boot_timeout_seconds");

    /// <summary>Reads every parameter, so that the player's settings are judged at start-up.</summary>
    public static void Check() => Asset.Load();
}

using QuennelGames;
using VardelFan;

namespace Vardel;

/// <summary>Where the game server is and what its endpoints are called.</summary>
public static class ServerSettings
{
    private const string HostKey = "host_name";

    private static readonly Asset<RemoteSetting> Settings = RemoteSetting.Asset("data/online/server.json");

    /// <summary>
    /// The address that the host was started with, such as its embedded server's; otherwise the one in the settings.
    /// </summary>
    public static ServerAddress Address =>
        Services.Find<ServerAddress>() ?? new ServerAddress(Text(HostKey), Settings.Value.Get<int>("port"), Text("server_url"));

    /// <summary>Whether the player's own settings name a server, in which case the game need not start one.</summary>
    public static bool NameAServer => Services.Find<IRemoteSettings>()?.Get(HostKey, "") is { Length: > 0 };

    public static string ApplicationId => Text("application_id");

    public static string Text(string key) => Settings.Value.Get<string>(key) ?? "";

    /// <summary>Reads every parameter, so that the player's settings are judged at start-up.</summary>
    public static void Check() => Settings.Load();
}

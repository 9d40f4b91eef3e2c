using Microsoft.Extensions.Logging;
using Vardel.Server;
using VardelFan;

namespace Vardel.Desktop;

/// <summary>The server a run plays on: the shared one that the player named, or one started inside the process.</summary>
internal sealed class ChosenServer : IDisposable
{
    private const string DatabaseFile = "server.db";

    private readonly Task<ServerAddress> address;
    private ServerHost? embedded;

    /// <summary>
    /// Returns at once; a server of the game's own starts in the background, while the engine is made and the window opens.
    /// </summary>
    public ChosenServer(LaunchOptions options, ILogger log) =>
        address = options.Server is { } shared ? Task.FromResult(shared)
            : ServerSettings.NameAServer ? Task.FromResult(ServerSettings.Address)
            : StartEmbeddedAsync(Path.Combine(options.DataFolder, DatabaseFile), log);

    /// <exception cref="OwnServerException">The game's own server did not start.</exception>
    public ServerAddress WaitForAddress() => address.GetAwaiter().GetResult();

    /// <summary>What the game's own server cannot keep, once it has started; none for a shared server, or one that keeps it.</summary>
    public UnkeptServerData? Unkept => embedded?.UnwritableDatabase is { } file ? new UnkeptServerData(file) : null;

    /// <summary>Stops the game's own server, waiting first for a start that is still under way.</summary>
    public void Dispose()
    {
        Task.WhenAny(address).Wait();
        embedded?.DisposeAsync().AsTask().Wait();
    }

    private async Task<ServerAddress> StartEmbeddedAsync(string database, ILogger log)
    {
        try
        {
            embedded = await ServerHost.StartEmbeddedAsync(ServerOptions.Private(database), log);
        }
        catch (ServerStartException refusal)
        {
            var trouble = refusal.Trouble switch
            {
                ServerStartTrouble.Database => OwnServerTrouble.Database,
                ServerStartTrouble.Network => OwnServerTrouble.Network,
                _ => OwnServerTrouble.Other,
            };
            throw new OwnServerException(trouble, database, refusal);
        }

        return embedded.Address;
    }
}

using Microsoft.Extensions.Logging;
using Vardel.Server;
using VardelFan;

namespace Vardel.Desktop;

/// <summary>The server a run plays on: the shared one that the player named, or one started inside the process.</summary>
internal sealed class ChosenServer : IDisposable
{
    private readonly Task<ServerAddress> address;
    private ServerHost? embedded;

    /// <summary>Returns at once; a server of the game's own starts in the background, while the window opens.</summary>
    public ChosenServer(LaunchOptions options, ILogger log) =>
        address = options.Server is { } shared ? Task.FromResult(shared)
            : ServerSettings.NameAServer ? Task.FromResult(ServerSettings.Address)
            : StartEmbeddedAsync(options.DataFolder, log);

    public ServerAddress WaitForAddress() => address.GetAwaiter().GetResult();

    public void Dispose() => embedded?.DisposeAsync().AsTask().Wait();

    private async Task<ServerAddress> StartEmbeddedAsync(string folder, ILogger log)
    {
        embedded = await ServerHost.StartEmbeddedAsync(ServerOptions.Private(Path.Combine(folder, "server.db")), log);
        return embedded.Address;
    }
}

using Microsoft.Extensions.Logging;
using Vardel.Server;
using VardelFan;

namespace Vardel.Desktop;

/// <summary>The server a run plays on: the shared one that the player named, or one started inside the process.</summary>
internal sealed class ChosenServer(LaunchOptions options, ILogger log) : IDisposable
{
    // It starts in the background, while the window opens.
    private readonly Task<ServerHost>? embedded = options.Server is not null ? null : Task.Run(
        () => ServerHost.StartEmbeddedAsync(ServerOptions.Private(Path.Combine(options.DataFolder, "server.db")), log));

    public ServerAddress WaitForAddress() => options.Server ?? embedded!.GetAwaiter().GetResult().Address;

    public void Dispose()
    {
        if (embedded is { IsCompletedSuccessfully: true })
        {
            embedded.Result.DisposeAsync().AsTask().Wait();
        }
    }
}

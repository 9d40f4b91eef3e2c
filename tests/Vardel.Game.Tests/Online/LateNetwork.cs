using Microsoft.Extensions.Time.Testing;
using Vardel.Server;
using VardelFan;

namespace Vardel.Tests;

/// <summary>
/// A server of its own whose answers to the requests for one path, or for what follows it as the points follow the path of a
/// gain, are held back while told to, until they are let through or lost.
/// </summary>
internal sealed class LateNetwork(string path) : INetwork, IDisposable
{
    private readonly LocalNetwork network = new(new FakeTimeProvider());
    private TaskCompletionSource<bool> release = new();

    public bool IsHolding { get; set; }

    /// <summary>A game that talks to this server through the hold.</summary>
    public TestGameOptions Options => new()
    {
        Network = network,
        Adjust = setup => setup with { Services = setup.Services.With<INetwork>(this) },
    };

    public IConnection Connect(string host, int port, string application) => network.Connect(host, port, application);

    public Task<byte[]> SendAsync(RestRequest request) => IsHolding && new Uri(request.Url).AbsolutePath.StartsWith(path, StringComparison.Ordinal)
        ? Held(network.SendAsync(request), release.Task)
        : network.SendAsync(request);

    /// <summary>Stops holding, and ends every answer held so far.</summary>
    /// <param name="isLost">Whether the answers are lost on the way rather than delivered.</param>
    public void Release(bool isLost = false)
    {
        IsHolding = false;
        release.SetResult(isLost);
        release = new();
    }

    public void Dispose() => network.Dispose();

    private static async Task<byte[]> Held(Task<byte[]> answer, Task<bool> released)
    {
        var body = await answer;
        return await released ? throw new HttpRequestException("The answer was lost.") : body;
    }
}

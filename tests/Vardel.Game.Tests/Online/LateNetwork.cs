using VardelFan;

namespace Vardel.Tests;

/// <summary>While told to, holds back the answers to the requests for one path, until they are let through or lost.</summary>
internal sealed class LateNetwork(INetwork network, string path) : INetwork
{
    private TaskCompletionSource<bool> release = new();

    public bool IsHolding { get; set; }

    public IConnection Connect(string host, int port, string application) => network.Connect(host, port, application);

    public Task<byte[]> SendAsync(RestRequest request) => IsHolding && new Uri(request.Url).AbsolutePath == path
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

    private static async Task<byte[]> Held(Task<byte[]> answer, Task<bool> released)
    {
        var body = await answer;
        return await released ? throw new HttpRequestException("The answer was lost.") : body;
    }
}

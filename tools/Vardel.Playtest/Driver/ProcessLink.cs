namespace Vardel.Playtest;

/// <summary>One run's use of a network. Its connections die with it, as a killed process's sockets do.</summary>
internal sealed class ProcessLink(INetwork network) : INetwork, IDisposable
{
    private readonly List<IConnection> connections = [];

    public IConnection Connect(string host, int port, string application)
    {
        connections.Add(network.Connect(host, port, application));
        return connections[^1];
    }

    public Task<byte[]> SendAsync(RestRequest request) => network.SendAsync(request);

    public void Dispose() => connections.ForEach(connection => connection.Dispose());
}

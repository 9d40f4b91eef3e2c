using System.Globalization;
using System.Net;
using LiteNetLib;

namespace Vardel.Server.Tests;

/// <summary>The realtime server's socket, as the system gives it.</summary>
public sealed class GatewayTests : IDisposable
{
    private const string LimitFile = "/proc/sys/net/core/rmem_max";

    private readonly string folder = Directory.CreateTempSubdirectory("vardel-gateway-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_receive_queue_holds_as_much_as_the_system_allows()
    {
        var log = new ErrorLog();
        var path = Path.Combine(folder, "server.db");
        using var server = new GameServer(ServerOptions.Private(path), TimeProvider.System, log, Database.OpenAtAnyCost(path, log));
        using var gateway = new UdpGateway(server, IPAddress.Loopback, 0, log);

        // Linux doubles what it is asked for, for its own bookkeeping, and caps the request at its limit.
        var expected = File.Exists(LimitFile)
            ? 2 * Math.Min(16 * 1024 * 1024, int.Parse(File.ReadAllText(LimitFile).Trim(), CultureInfo.InvariantCulture))
            : NetConstants.SocketBufferSize;
        Assert.True(gateway.ReceiveBufferSize >= expected, $"{gateway.ReceiveBufferSize} < {expected}");
        Assert.Empty(log.Errors);
    }
}

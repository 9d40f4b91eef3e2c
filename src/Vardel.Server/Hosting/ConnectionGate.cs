/*
 * Hooks into Kestrel's connection pipeline through Apply, so that ServeAsync wraps each TCP
 * connection. A connection is counted in total and by address on arrival, then either aborted or
 * served, and Release takes it off both counts in either case. Connections run concurrently, so
 * the counts change only through atomic operations.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Vardel.Server;

/// <summary>Bounds the TCP connections of REST: all of them, those of one address, and how long an idle one may stay.</summary>
/// <remarks>It is set up with the web host, before the server whose log it writes to exists.</remarks>
internal sealed class ConnectionGate(ServerOptions options)
{
    private static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan HeadersWithin = TimeSpan.FromSeconds(10);

    private readonly ConcurrentDictionary<string, int> byAddress = [];
    private int count;

    /// <summary>
    /// While this is null, connections over the bounds are still refused, only without a log line.
    /// </summary>
    public OperatorLog? Log { get; set; }

    public void Apply(KestrelServerOptions kestrel)
    {
        kestrel.Limits.KeepAliveTimeout = KeepAlive;
        kestrel.Limits.RequestHeadersTimeout = HeadersWithin;
        kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(next => context => ServeAsync(context, next)));
    }

    private async Task ServeAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = connection.RemoteEndPoint is IPEndPoint from ? AddressRange.Of(from.Address) : "";
        // Counting comes before comparing, so connections arriving together cannot all pass on the
        // same old count. With a bound of 2 per address, the third sees 3, is refused and brings
        // it back to 2.
        var (all, own) = (Interlocked.Increment(ref count), byAddress.AddOrUpdate(address, 1, (_, held) => held + 1));
        var refusal = all > options.MaxConnections ? "Refused a TCP connection: REST has too many"
            : own > options.MaxConnectionsPerAddress ? "Refused a TCP connection: its address has too many"
            : null;
        if (refusal is not null)
        {
            Log?.Tell(refusal, address);
            Release(address);
            connection.Abort();
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            Release(address);
        }
    }

    private void Release(string address)
    {
        Interlocked.Decrement(ref count);
        if (byAddress.AddOrUpdate(address, 0, (_, count) => count - 1) <= 0)
        {
            // Removes the entry only if it is still 0, so a connection that has just raised it to
            // 1 keeps its count.
            byAddress.TryRemove(KeyValuePair.Create(address, 0));
        }
    }
}

using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Vardel.Server;

/// <summary>A server on real sockets: inside the game's process, or as a program of its own.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    private readonly WebApplication web;
    private readonly GameServer server;
    private readonly UdpGateway udp;

    private ServerHost(WebApplication web, GameServer server, UdpGateway udp, string host, string? unwritableDatabase)
    {
        this.web = web;
        this.server = server;
        this.udp = udp;
        Address = new ServerAddress(host, udp.Port, web.Urls.First());
        UnwritableDatabase = unwritableDatabase;
    }

    public ServerAddress Address { get; }

    /// <summary>
    /// The database file that the embedded server could not write, so that it keeps what it stores in memory, and loses it
    /// when it stops; none while it keeps its data where it was told to.
    /// </summary>
    public string? UnwritableDatabase { get; }

    public IEnumerable<string> Urls => web.Urls;

    /// <summary>Whether REST hands tokens out over plain HTTP where other machines can listen.</summary>
    public bool HasPlainTokens => web.Urls.Any(url => Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && uri.Scheme == Uri.UriSchemeHttp
        && !uri.IsLoopback
        && !(IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip)));

    /// <summary>
    /// Starts a server that reads no configuration, leaves Ctrl+C to its process and logs only to the given log.
    /// </summary>
    /// <exception cref="ServerStartException">A setting is wrong, a port is taken or the database cannot be opened.</exception>
    public static Task<ServerHost> StartEmbeddedAsync(ServerOptions options, ILogger log) =>
        StartEmbeddedAsync(options, log, _ => { });

    /// <param name="options">The settings.</param>
    /// <param name="log">The log that the server writes to.</param>
    /// <param name="prepare">Adds to the web host before it is built, as a test gives it a fault of its own.</param>
    internal static Task<ServerHost> StartEmbeddedAsync(
        ServerOptions options, ILogger log, Action<WebApplicationBuilder> prepare) => Guarded(() =>
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();

        // The web server's own warnings and errors go to the game's log, as a standalone server's go to its console; its
        // start is reported by the caller.
        builder.Logging.AddProvider(new GuestLog(log)).SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        prepare(builder);
        var gate = new ConnectionGate(options);
        builder.WebHost.ConfigureKestrel(gate.Apply);
        // One lane: its few peers would not pay for the threads, which the game's window needs.
        return StartAsync(builder.Build(), options, gate, log, path => Database.OpenAtAnyCost(path, log), laneCount: 1);
    });

    /// <summary>Starts a server that is set up by appsettings.json, the environment and the command line.</summary>
    /// <exception cref="ServerStartException">A setting is wrong, a port is taken or the database cannot be opened.</exception>
    public static Task<ServerHost> StartStandaloneAsync(string[] args) => StartStandaloneAsync(args, _ => { });

    /// <param name="args">The command line.</param>
    /// <param name="prepare">Adds to the web host before it is built, as a test gives it its own log.</param>
    internal static Task<ServerHost> StartStandaloneAsync(string[] args, Action<WebApplicationBuilder> prepare) => Guarded(() =>
    {
        var builder = WebApplication.CreateBuilder(args);
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);

        // A failed start is reported in one line by the caller.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        prepare(builder);
        var options =
            builder.Configuration.GetSection("Vardel").Get<ServerOptions>(binder => binder.ErrorOnUnknownConfiguration = true)
            ?? new ServerOptions();
        var gate = new ConnectionGate(options);
        builder.WebHost.ConfigureKestrel(gate.Apply);
        var web = builder.Build();
        return StartAsync(web, options, gate, web.Logger, path => new Database(path), laneCount: 0);
    });

    public Task WaitForShutdownAsync() => web.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        udp.Dispose();
        await web.StopAsync();
        await web.DisposeAsync();
        server.Dispose();
    }

    private static async Task<ServerHost> Guarded(Func<Task<ServerHost>> start)
    {
        try
        {
            return await Task.Run(start);
        }
        catch (Exception exception) when (IsStartFault(exception))
        {
            throw new ServerStartException(exception.Message, exception);
        }
    }

    private static bool IsStartFault(Exception exception) => exception is IOException or SocketException or SqliteException
        or FormatException or InvalidOperationException or InvalidDataException or UnauthorizedAccessException
        or CryptographicException;

    /// <summary>Runs one step of the start, and says which part failed if it does.</summary>
    private static async Task<T> Step<T>(ServerStartTrouble part, Func<Task<T>> step)
    {
        try
        {
            return await step();
        }
        catch (Exception exception) when (IsStartFault(exception))
        {
            throw new ServerStartException(exception.Message, exception, part);
        }
    }

    private static async Task<ServerHost> StartAsync(
        WebApplication web, ServerOptions options, ConnectionGate gate, ILogger log, Func<string, Database> openDatabase,
        int laneCount)
    {
        GameServer? server = null;
        UdpGateway? udp = null;
        try
        {
            if (options.FindFault() is { } fault)
            {
                throw new ServerStartException(fault, trouble: ServerStartTrouble.Settings);
            }

            var address = IPAddress.Parse(options.Address);
            var database = await Step(ServerStartTrouble.Database, () => Task.FromResult(openDatabase(options.DatabasePath)));
            server = new GameServer(options, TimeProvider.System, log, database, storageThread: true);
            gate.Log = server.OperatorLog;
            var realtime = server;
            udp = await Step(
                ServerStartTrouble.Network, () => Task.FromResult(new UdpGateway(realtime, address, options.Port, log, laneCount)));
            if (web.Configuration[WebHostDefaults.ServerUrlsKey] is null)
            {
                web.Urls.Add($"http://{new IPEndPoint(address, options.Port == 0 ? 0 : options.Port + 1)}");
            }

            web.Run(new HttpGateway(server.Rest, server.OperatorLog).ServeAsync);
            await Step(ServerStartTrouble.Network, async () =>
            {
                await web.StartAsync();
                return web.Urls;
            });
            return new ServerHost(web, server, udp, options.Address, database.UnwritableFile);
        }
        catch
        {
            udp?.Dispose();
            server?.Dispose();
            await web.DisposeAsync();
            throw;
        }
    }

    /// <summary>Hands every category of the web server's log to the one log of the game.</summary>
    private sealed class GuestLog(ILogger log) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => log;

        public void Dispose()
        {
        }
    }

    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

using System.Globalization;
using System.Net;

namespace Vardel.Server;

/// <summary>The settings of a server; the standalone one reads them from the configuration section "Vardel".</summary>
public sealed record ServerOptions
{
    public const string InMemory = ":memory:";

    // REST is served on the port after the realtime one.
    private const int LastPort = ushort.MaxValue - 1;

    // A wait of more than a day is no wait at all, and an endless one (Infinity) would not fit in a time span.
    private const double LongestWaitSeconds = 86_400;

    /// <summary>The IP address to listen on.</summary>
    public string Address { get; init; } = "0.0.0.0";

    /// <summary>The UDP port of the realtime channel; REST is served on the next. With 0 both take free ports.</summary>
    public int Port { get; init; } = ServerAddress.DefaultPort;

    /// <summary>The name that a peer must give to be let in.</summary>
    public string ApplicationId { get; init; } = ServerAddress.DefaultApplication;

    /// <summary>The database file, made when it is missing.</summary>
    public string DatabasePath { get; init; } = "vardel-server.db";

    /// <summary>How many logged-in peers there may be at once.</summary>
    public int MaxPeers { get; init; } = 5000;

    /// <summary>How many of them may come from one IP address.</summary>
    public int MaxPeersPerAddress { get; init; } = 64;

    /// <summary>How many peers may be connected and not yet logged in, all together.</summary>
    public int MaxPeersAwaitingLogin { get; init; } = 500;

    /// <summary>How many of those may come from one IP address.</summary>
    public int MaxPeersAwaitingLoginPerAddress { get; init; } = 16;

    /// <summary>How long a peer may stay connected without logging in.</summary>
    public double LoginDeadlineSeconds { get; init; } = 10;

    /// <summary>How many nicknames one device may own.</summary>
    public int MaxNicknamesPerDevice { get; init; } = 8;

    /// <summary>How many logins and registrations one peer may try in a minute.</summary>
    public int LoginsPerMinute { get; init; } = 20;

    /// <summary>How many new nicknames one peer may register in an hour.</summary>
    public int RegistrationsPerHour { get; init; } = 10;

    /// <summary>How many logins and registrations all the peers of one IP address may try in a minute.</summary>
    public int AddressLoginsPerMinute { get; init; } = 600;

    /// <summary>How many new nicknames all the peers of one IP address may register in an hour.</summary>
    public int AddressRegistrationsPerHour { get; init; } = 200;

    /// <summary>How many REST requests without a good token one IP address may make in a minute.</summary>
    public int AnonymousRequestsPerMinute { get; init; } = 60;

    /// <summary>How many TCP connections REST may hold open at once.</summary>
    public int MaxConnections { get; init; } = 10_000;

    /// <summary>How many of them may come from one IP address.</summary>
    public int MaxConnectionsPerAddress { get; init; } = 128;

    /// <summary>How many chat messages one player may send in ten seconds.</summary>
    public int ChatMessagesPerTenSeconds { get; init; } = 15;

    /// <summary>How many lines the global chat carries in a second, from all players together.</summary>
    public int GlobalMessagesPerSecond { get; init; } = 20;

    /// <summary>
    /// How many of those the players of one IP address may send in a second together, so that a few accounts behind one
    /// address cannot keep the global chat full for everybody.
    /// </summary>
    public int AddressGlobalMessagesPerSecond { get; init; } = 5;

    /// <summary>How many messages one conversation keeps, the oldest going first: ten times the hundred the game shows.</summary>
    public int MaxMessagesPerConversation { get; init; } = 1000;

    /// <summary>How many of his own messages one player keeps in all his conversations together, the oldest going first.</summary>
    public int MaxMessagesPerSender { get; init; } = 2000;

    /// <summary>How many REST requests one player may make in ten seconds.</summary>
    public int RequestsPerTenSeconds { get; init; } = 200;

    /// <summary>Whether fighters driven by the server take the arena seats that stay empty.</summary>
    public bool SparringFighters { get; init; } = true;

    /// <summary>How long a player waits for people before sparring fighters are seated.</summary>
    public double SparringWaitSeconds { get; init; } = 12;

    /// <summary>How long a search lasts before it fails, when there are no sparring fighters.</summary>
    public double SearchTimeoutSeconds { get; init; } = 45;

    /// <summary>Makes the sparring fighters repeat themselves from run to run, when it is set.</summary>
    public int? Seed { get; init; }

    /// <summary>The settings for a server that only this machine reaches, and that nobody else will join.</summary>
    public static ServerOptions Private(string databasePath) => new()
    {
        Address = IPAddress.Loopback.ToString(),
        Port = 0,
        DatabasePath = databasePath,
        MaxNicknamesPerDevice = int.MaxValue,
        RegistrationsPerHour = 10_000,
        LoginsPerMinute = 10_000,
        AddressRegistrationsPerHour = 10_000,
        AddressLoginsPerMinute = 10_000,
        AddressGlobalMessagesPerSecond = 10_000,
        SparringWaitSeconds = 2,
    };

    /// <summary>Says what is wrong with these settings, or nothing.</summary>
    internal string? FindFault()
    {
        (string Name, int Value)[] counts =
        [
            (nameof(MaxPeers), MaxPeers), (nameof(MaxPeersPerAddress), MaxPeersPerAddress),
            (nameof(MaxPeersAwaitingLogin), MaxPeersAwaitingLogin),
            (nameof(MaxPeersAwaitingLoginPerAddress), MaxPeersAwaitingLoginPerAddress),
            (nameof(MaxNicknamesPerDevice), MaxNicknamesPerDevice), (nameof(RegistrationsPerHour), RegistrationsPerHour),
            (nameof(LoginsPerMinute), LoginsPerMinute), (nameof(AddressRegistrationsPerHour), AddressRegistrationsPerHour),
            (nameof(AddressLoginsPerMinute), AddressLoginsPerMinute),
            (nameof(AnonymousRequestsPerMinute), AnonymousRequestsPerMinute), (nameof(MaxConnections), MaxConnections),
            (nameof(MaxConnectionsPerAddress), MaxConnectionsPerAddress),
            (nameof(ChatMessagesPerTenSeconds), ChatMessagesPerTenSeconds),
            (nameof(GlobalMessagesPerSecond), GlobalMessagesPerSecond), (nameof(RequestsPerTenSeconds), RequestsPerTenSeconds),
            (nameof(AddressGlobalMessagesPerSecond), AddressGlobalMessagesPerSecond),
            (nameof(MaxMessagesPerConversation), MaxMessagesPerConversation),
            (nameof(MaxMessagesPerSender), MaxMessagesPerSender),
        ];
        (string Name, double Value)[] waits =
        [
            (nameof(LoginDeadlineSeconds), LoginDeadlineSeconds), (nameof(SparringWaitSeconds), SparringWaitSeconds),
            (nameof(SearchTimeoutSeconds), SearchTimeoutSeconds),
        ];
        var count = counts.FirstOrDefault(limit => limit.Value < 1);
        var wait = waits.FirstOrDefault(limit => limit.Value is not (> 0 and <= LongestWaitSeconds));
        return !IPAddress.TryParse(Address, out _) ? $"the address \"{Address}\" is not an IP address"
            : Port is < 0 or > LastPort ? $"the port {Port} is not between 0 and {LastPort}"
            : string.IsNullOrWhiteSpace(DatabasePath) ? "the database path is empty"
            : count.Name is not null ? $"{count.Name} is {count.Value}, and must be at least 1"
            : wait.Name is not null ? string.Create(
                CultureInfo.InvariantCulture, $"{wait.Name} is {wait.Value}, and must be above 0 and at most {LongestWaitSeconds}")
            : null;
    }
}

namespace Vardel.Server;

/// <summary>One connected peer; a player in the arena has two.</summary>
internal sealed class Session(IClientLink link, string address, string name, ServerOptions options, TimeProvider clock)
{
    // About three times what a game sends with every button held.
    private const int MaxOperationsPerFiveSeconds = 5000;

    /// <summary>The range of the peer's IP address (<see cref="AddressRange"/>), by which the limits of an address count it.</summary>
    public string Address => address;

    /// <summary>How the operator's log names this peer: its nickname once it has one, else where it comes from.</summary>
    public string Name => Player is { } player ? $"{player.Nickname} at {name}" : name;

    public long OpenedAt { get; } = clock.GetTimestamp();

    /// <summary>Whether the peer is counted among those that have yet to log in.</summary>
    public bool IsWaiting { get; set; }

    /// <summary>Whether the peer has taken one of the seats that only logged-in peers hold.</summary>
    public bool IsSeated { get; set; }

    public bool IsClosed { get; set; }

    public RateLimit OperationRate { get; } = new(MaxOperationsPerFiveSeconds, TimeSpan.FromSeconds(5), clock);

    public RateLimit LoginRate { get; } = new(options.LoginsPerMinute, TimeSpan.FromMinutes(1), clock);

    public RateLimit RegistrationRate { get; } = new(options.RegistrationsPerHour, TimeSpan.FromHours(1), clock);

    /// <summary>Who has logged in on this peer, if anybody.</summary>
    public Player? Player { get; set; }

    /// <summary>The token that the peer's latest login gave, which lives a little longer than the peer.</summary>
    public Pass? Pass { get; set; }

    /// <summary>The room in which this peer fights, if any.</summary>
    public Room? Room { get; set; }

    public void Send(byte[] packet) => link.Send(packet);

    public void Send(EventData eventData) => link.Send(WireFormat.Encode(eventData));

    public void Answer(OperationRequest request, EStatusCode code, ParameterTable? parameters = null, string debug = "") =>
        link.Send(WireFormat.Encode(new OperationResponse(request.OperationCode, code, debug, parameters ?? [])));

    public void Kick(PeerStatus cause = PeerStatus.DisconnectByServerLogic) => link.Close(cause);
}

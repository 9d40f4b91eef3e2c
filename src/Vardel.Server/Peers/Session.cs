namespace Vardel.Server;

/// <summary>One connected peer; a player in the arena has two.</summary>
internal sealed class Session(IClientLink link, string address, TimeProvider clock)
{
    // About three times what a game sends with every button held.
    private const int MaxOperationsPerFiveSeconds = 5000;

    public string Address => address;

    public RateLimit OperationRate { get; } = new(MaxOperationsPerFiveSeconds, TimeSpan.FromSeconds(5), clock);

    /// <summary>Who has logged in on this peer, if anybody.</summary>
    public Player? Player { get; set; }

    /// <summary>The room in which this peer fights, if any.</summary>
    public Room? Room { get; set; }

    public void Send(byte[] packet) => link.Send(packet);

    public void Send(EventData eventData) => link.Send(WireFormat.Encode(eventData));

    public void Answer(OperationRequest request, EStatusCode code, ParameterTable? parameters = null, string debug = "") =>
        link.Send(WireFormat.Encode(new OperationResponse(request.OperationCode, code, debug, parameters ?? [])));

    public void Kick() => link.Close(PeerStatus.DisconnectByServerLogic);
}

namespace VardelFan;

/// <summary>One reliable, ordered stream of packets to the server; disposing closes it.</summary>
public interface IConnection : IDisposable
{
    void Send(byte[] packet);

    /// <summary>Sends, then adds what has arrived to the inbox. Returns the cause once the connection has ended.</summary>
    PeerStatus? Poll(Queue<Delivery> inbox);
}

/// <summary>A packet from the server or, without one, a change of the connection's status.</summary>
public readonly record struct Delivery(byte[]? Packet, PeerStatus Status = default);

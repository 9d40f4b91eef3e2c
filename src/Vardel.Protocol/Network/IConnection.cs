namespace VardelFan;

/// <summary>One reliable, ordered stream of packets to the server; disposing closes it.</summary>
public interface IConnection : IDisposable
{
    /// <summary>
    /// Whether the server is on this machine and answers in a millisecond or so, so that waiting for it within a frame costs
    /// less than the frame that would be lost otherwise.
    /// </summary>
    bool AnswersSoon { get; }

    void Send(byte[] packet);

    /// <summary>Sends, then adds what has arrived to the inbox. Returns the cause once the connection has ended.</summary>
    PeerStatus? Poll(Queue<Delivery> inbox);
}

/// <summary>A packet from the server or, without one, a change of the connection's status.</summary>
public readonly record struct Delivery(byte[]? Packet, PeerStatus Status = default);

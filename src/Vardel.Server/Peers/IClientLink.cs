namespace Vardel.Server;

/// <summary>The transport's side of one connected peer.</summary>
internal interface IClientLink
{
    /// <summary>Sends a packet that is lent for the call only: a link that keeps it keeps a copy.</summary>
    void Send(ReadOnlySpan<byte> packet);

    /// <summary>Ends the connection. The session is closed later, never from inside this call.</summary>
    void Close(PeerStatus cause);
}

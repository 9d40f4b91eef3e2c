namespace Vardel.Server;

/// <summary>The transport's side of one connected peer.</summary>
internal interface IClientLink
{
    void Send(byte[] packet);

    /// <summary>Ends the connection. The session is closed later, never from inside this call.</summary>
    void Close(PeerStatus cause);
}

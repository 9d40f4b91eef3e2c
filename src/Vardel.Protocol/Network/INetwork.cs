namespace VardelFan;

/// <summary>The way to a game server: real sockets in the game, a link inside the process in tests.</summary>
public interface INetwork
{
    /// <summary>Starts a realtime connection and returns at once.</summary>
    IConnection Connect(string host, int port, string application);

    /// <summary>Gives the body of the answer; fails when there is none or its HTTP status is an error.</summary>
    Task<byte[]> SendAsync(RestRequest request);
}

using System.Diagnostics;

namespace VardelFan.Realtime;

/// <summary>Hears a <see cref="RealtimePeer"/>, and only from inside its service call.</summary>
public interface IPeerListener
{
    /// <summary>A note from the peer about its own working, of no use to the game.</summary>
    void OnDebugMessage(TraceLevel level, string message)
    {
    }

    void OnOperationResponse(OperationResponse response);

    void OnStatusChanged(PeerStatus status);

    void OnEvent(EventData eventData);
}

/*
 * Writes the raw status first and then at most one further line chosen by its kind, for both
 * ServerManager and VardelFanClient.
 */
using VardelFan.Realtime;

namespace Vardel;

/// <summary>How every owner of a peer logs a change of its status.</summary>
internal static class PeerStatusLog
{
    public static void Write(PeerStatus status, string connectedLine = "Connect to server.")
    {
        Log.Info($"StatusChanged: {status}");
        if (status == PeerStatus.Connect)
        {
            Log.Info(connectedLine);
        }
        else if (status == PeerStatus.Disconnect)
        {
            Log.Info("Disconnect to server.");
        }
        else if (status is >= PeerStatus.DisconnectByServerTimeout and <= PeerStatus.DisconnectByServerLogic)
        {
            // The test above compares numeric values, so a status inserted between these two would
            // also be logged as an error.
            Log.Error(status.ToString());
        }
        else if (!Enum.IsDefined(status))
        {
            Log.Info("Unknown status.");
        }
    }
}

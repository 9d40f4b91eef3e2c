/*
 * Runs one connection for as long as the component lives: it connects on start, services the peer
 * in each update and disconnects when destroyed. A Connect status raises OnConnected and then
 * sends the login; a Disconnect status only raises OnDisconnected, with no new attempt made here.
 * Incoming events are passed on to subscribers, and some are logged as well.
 */
using VardelFan;
using VardelFan.Common.Enums;
using VardelFan.Realtime;

namespace Vardel;

/// <summary>A developer's probe: it connects to a server on a peer of its own, logs in, and logs what it hears.</summary>
public sealed class VardelFanClient(
    string hostName,
    string nickname,
    string deviceId,
    int port = ServerAddress.DefaultPort,
    string applicationId = ServerAddress.DefaultApplication) : Component, IPeerListener
{
    public Signal<VardelFanPeer> OnConnected { get; } = new();

    public Signal<VardelFanPeer> OnDisconnected { get; } = new();

    public Signal<VardelFanPeer, EventData> OnEventReceived { get; } = new();

    /// <summary>
    /// Made on first use, because a property initializer could not pass this instance as the
    /// listener.
    /// </summary>
    public VardelFanPeer PeerClient => field ??= new VardelFanPeer(this);

    void IPeerListener.OnOperationResponse(OperationResponse response) =>
        Log.Info($"Operation Response: {response.OperationCode}, return code: {response.ReturnCode}");

    void IPeerListener.OnStatusChanged(PeerStatus status)
    {
        PeerStatusLog.Write(status);
        if (status == PeerStatus.Connect)
        {
            OnConnected.Raise(PeerClient);
            PeerClient.SendLogin(nickname, deviceId);
        }
        else if (status == PeerStatus.Disconnect)
        {
            OnDisconnected.Raise(PeerClient);
        }
    }

    void IPeerListener.OnEvent(EventData eventData)
    {
        // Picks by numeric range, so the order of EEventCode decides what is logged; the signal
        // below is raised for other codes too.
        if (eventData.Code is >= EEventCode.IncomingMessageFromGlobalChat and <= EEventCode.IncomingPersonalMessage)
        {
            Log.Info($"[Event] {eventData.Code}: {string.Join(", ", eventData.Parameters)}");
        }

        OnEventReceived.Raise(PeerClient, eventData.Copy());
    }

    protected override void OnStart() => PeerClient.Connect(hostName, port, applicationId);

    protected override void OnUpdate() => PeerClient.Service();

    protected override void OnDestroyed() => PeerClient.Disconnect();
}

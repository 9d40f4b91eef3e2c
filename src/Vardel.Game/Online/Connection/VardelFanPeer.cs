/*
 * Adds typed requests to RealtimePeer, so that ServerManager and VardelFanClient log in with the
 * same parameters. Constructing one looks up INetwork, which is why ServerManager creates its peer
 * only after finding that service.
 */
using VardelFan;
using VardelFan.Common.Enums;
using VardelFan.Common.Enums.ParameterCode.Request;
using VardelFan.Realtime;

namespace Vardel;

/// <summary>The game's realtime peer, on the network of the running game.</summary>
public sealed class VardelFanPeer(IPeerListener listener) : RealtimePeer(listener, Services.Get<INetwork>())
{
    /// <summary>
    /// Joins the two into one address: "host" and 5000 become "host:5000".
    /// </summary>
    public void Connect(string hostName, int port, string applicationId) => Connect($"{hostName}:{port}", applicationId);

    public void SendLogin(string nickname, string deviceId) => SendOperation(EOperationCode.Login, new()
    {
        { EOperationRequestLogin.Nickname, nickname },
        { EOperationRequestLogin.DeviceId, deviceId },
    });

    /// <summary>
    /// A null token is still put in under its key.
    /// </summary>
    public void SendChangeTeam(int teamId, string? token) => SendOperation(EOperationCode.ChangeTeam, new()
    {
        { EOperationRequestChangeTeam.TeamId, teamId },
        { EOperationRequestChangeTeam.Token, token },
    });
}

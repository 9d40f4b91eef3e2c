/*
 * Carries a simulated player from connection to play and leaves its actions to the derived
 * classes. Connecting triggers registration, its answer brings the token and triggers the request
 * to join a club, and the answer to that marks the peer as joined. The owner must keep calling
 * Service, which starts an action when one is due. Requests that are owed an answer go through
 * Ask, which notes the time for the response handler to take up; Tell sends without timing.
 */
using System.Diagnostics;
using VardelFan.Common.Enums;
using VardelFan.Common.Enums.ParameterCode.Request;
using VardelFan.Common.Enums.ParameterCode.Response;
using VardelFan.Realtime;

namespace Vardel.Playtest;

/// <summary>One simulated player of a load run: it registers, joins a club, and times every answer that it is owed.</summary>
internal abstract class LoadPeer : IPeerListener
{
    // By operation, since the answers that wait for storage may come after later ones that do not.
    private readonly Dictionary<EOperationCode, Queue<long>> askedAt = [];
    private readonly RealtimePeer peer;
    private TimeSpan nextActionAt;

    protected LoadPeer(LoadRun run, int number, int teamId)
    {
        (Run, Nickname, TeamId) = (run, $"Фанат{number}", teamId);
        // Seeded by number, so a peer repeats its own sequence of draws from run to run and
        // differs from its neighbours.
        Random = new Random(number);
        peer = new RealtimePeer(this, run.Network);
    }

    public string Nickname { get; }

    public int TeamId { get; }

    public bool HasJoined { get; private set; }

    protected LoadRun Run { get; }

    protected Random Random { get; }

    protected string Token { get; private set; } = "";

    /// <summary>The time from one action to the next.</summary>
    protected abstract TimeSpan Pause { get; }

    public void Connect() => peer.Connect($"{Run.Address.Host}:{Run.Address.Port}", ServerAddress.DefaultApplication);

    public void Disconnect() => peer.Disconnect();

    public void Service(TimeSpan now)
    {
        if (!Run.IsPlaying)
        {
            // Redrawn until play starts, to spread the first actions over one pause: with 5 s and
            // a draw of 0.3, the first comes 1.5 s after the last such call.
            nextActionAt = now + (Pause * Random.NextDouble());
        }
        else if (now >= nextActionAt)
        {
            // Counted from now and not from the time missed, so a late call does not lead to a
            // burst of actions to catch up.
            nextActionAt = now + Pause;
            Act();
        }

        peer.Service();
    }

    public virtual void OnEvent(EventData eventData)
    {
        // Depends on the numeric order of the event codes: a new one placed below this limit would
        // be counted as a chat delivery.
        if (eventData.Code <= EEventCode.IncomingPersonalMessage)
        {
            Run.Tally.Received();
        }
    }

    void IPeerListener.OnOperationResponse(OperationResponse response)
    {
        // Sent with Tell, so it has no entry in askedAt and the lookup below would throw.
        if (response.OperationCode == EOperationCode.RoomPlayerAttack)
        {
            return;
        }

        // Answers to the same operation are matched first in, first out.
        Run.Tally.Answered(askedAt[response.OperationCode].Dequeue(), response.OperationCode.ToString());
        if (response.ReturnCode != EStatusCode.Ok)
        {
            Run.Tally.Fail($"{response.OperationCode} was answered {response.ReturnCode}");
        }
        else if (response.OperationCode is EOperationCode.Registration or EOperationCode.Login)
        {
            // Each login gives a token of its own, and retires the one before.
            Token = response.Parameters.Get<string>(EOperationResponseRegistration.Token);
        }

        // Only registration leads on to the club; a later login just renews the token.
        if (response is { OperationCode: EOperationCode.Registration, ReturnCode: EStatusCode.Ok })
        {
            Ask(EOperationCode.ChangeTeam,
                new() { { EOperationRequestChangeTeam.TeamId, TeamId }, { EOperationRequestChangeTeam.Token, Token } });
        }

        HasJoined |= response.OperationCode == EOperationCode.ChangeTeam;
    }

    void IPeerListener.OnStatusChanged(PeerStatus status)
    {
        if (status == PeerStatus.Connect)
        {
            Authorize(EOperationCode.Registration);
        }
        else if (status != PeerStatus.Disconnect)
        {
            Run.Tally.Fail($"{Nickname} lost the connection: {status}");
        }
    }

    protected abstract void Act();

    protected void Authorize(EOperationCode code) =>
        Ask(code,
            new() { { EOperationRequestLogin.Nickname, Nickname }, { EOperationRequestLogin.DeviceId, "load " + Nickname } });

    protected void Ask(EOperationCode code, ParameterTable? parameters = null)
    {
        Run.Tally.Expect();
        if (!askedAt.TryGetValue(code, out var times))
        {
            askedAt[code] = times = [];
        }

        // Noted before sending, so the answer finds its time in the queue.
        times.Enqueue(Stopwatch.GetTimestamp());
        Tell(code, parameters);
    }

    protected void Tell(EOperationCode code, ParameterTable? parameters = null) => peer.SendOperation(code, parameters);
}

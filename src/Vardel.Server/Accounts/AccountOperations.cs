using VardelFan.Common.Enums.ParameterCode.Request;
using VardelFan.Common.Enums.ParameterCode.Response;

namespace Vardel.Server;

/// <summary>Answers registration, login and the choice of a club.</summary>
/// <remarks>
/// Attempts are bounded for each peer, and for each address only far above what a household behind one router makes, so that
/// one neighbour who hammers the server does not lock the others out.
/// </remarks>
internal sealed class AccountOperations(
    AccountStore accounts,
    StorageQueue storage,
    Players players,
    Seats seats,
    Matchmaker arena,
    OperatorLog operatorLog,
    ServerOptions options,
    TimeProvider clock)
{
    private readonly AddressRateLimit attempts = new(options.AddressLoginsPerMinute, TimeSpan.FromMinutes(1), clock);
    private readonly AddressRateLimit registrations =
        new(options.AddressRegistrationsPerHour, TimeSpan.FromHours(1), clock);

    /// <summary>Handles a registration or a login, which share their parameter codes and the form of their answer.</summary>
    public void Authorize(Session session, OperationRequest request)
    {
        var nickname = request.Parameters.Get<string>(EOperationRequestLogin.Nickname);
        var deviceId = request.Parameters.Get<string>(EOperationRequestLogin.DeviceId);
        if (!seats.HasRoomFor(session))
        {
            session.Answer(request, EStatusCode.Prohibition, new() { { EOperationResponseLogin.IsAuthorized, false } });
            seats.Refuse(session);
            return;
        }

        if (CheckAttempt(session, nickname, deviceId) is var refusal and not EStatusCode.Ok)
        {
            Answer(session, request, refusal, null);
            return;
        }

        var register = request.OperationCode == EOperationCode.Registration;
        storage.Post(session, request, () => Identify(session, nickname, Account.HashDevice(deviceId), register),
            found => Answer(session, request, found.Status, found.Account));
    }

    public void ChangeTeam(Session session, Player player, OperationRequest request)
    {
        var teamId = request.Parameters.Get<int>(EOperationRequestChangeTeam.TeamId);
        request.Parameters.TryGet<string>(EOperationRequestChangeTeam.Token, out var token);

        // Only a club that is stored and that no later change will replace is answered at once; any other request follows
        // the changes on their way, so that the last one asked for is the one kept.
        var isKept = teamId == player.TeamId && teamId == player.ChosenTeamId;
        var status = token is null ? EStatusCode.TokenNotFound
            : players.FindByToken(token) != player ? EStatusCode.InvalidToken
            : !ServerContent.Clubs.ContainsKey(teamId) ? EStatusCode.NotFoundTeam
            : !isKept && !player.RequestRate.TryTake() ? EStatusCode.Prohibition
            : EStatusCode.Ok;
        if (status != EStatusCode.Ok || isKept)
        {
            AnswerTeam(session, request, status, player.TeamId);
            return;
        }

        player.ChosenTeamId = teamId;
        storage.Post(session, request, () => accounts.SetTeam(player.Id, teamId), () =>
        {
            player.TeamId = teamId;
            if (!session.IsClosed)
            {
                AnswerTeam(session, request, status, teamId);
            }
        });
    }

    private static void AnswerTeam(Session session, OperationRequest request, EStatusCode status, int teamId) =>
        session.Answer(request, status, new()
        {
            { EOperationResponseTeamChange.IsChangeTeam, status == EStatusCode.Ok },
            { EOperationResponseTeamChange.TeamId, teamId },
        });

    private void Answer(Session session, OperationRequest request, EStatusCode status, Account? account)
    {
        if (session.IsClosed)
        {
            return;
        }

        if (account is null)
        {
            session.Answer(request, status, new() { { EOperationResponseLogin.IsAuthorized, false } });
            return;
        }

        if (!seats.TryTake(session))
        {
            return;
        }

        // A seat in the arena belongs to the nickname that took it, and so does one taken while this login was on its way.
        if (session.Player?.Id != account.Id)
        {
            arena.Leave(session);
        }

        var pass = players.Attach(session, account);
        session.Answer(request, EStatusCode.Ok, new()
        {
            { EOperationResponseLogin.IsAuthorized, true },
            { EOperationResponseLogin.Nickname, pass.Player.Nickname },
            { EOperationResponseLogin.Token, pass.Token },
        });
    }

    private EStatusCode CheckAttempt(Session session, string nickname, string deviceId) =>
        !session.LoginRate.TryTake() ? Limited("Refused a login: the peer tries too often", session)
        : !attempts.TryTake(session.Address) ? Limited("Refused a login: its address tries too often", session)
        : deviceId.Length > ProtocolLimits.MaxDeviceIdLength ? EStatusCode.DeviceIdTooBig
        : string.IsNullOrWhiteSpace(deviceId) ? EStatusCode.InvalidParameters
        : ProtocolLimits.CheckNickname(nickname);

    private (EStatusCode Status, Account? Account) Identify(Session session, string nickname, byte[] device, bool register) =>
        accounts.Find(nickname) switch
        {
            { } other when !other.IsOwnedBy(device) => (register ? EStatusCode.NicknameIsBusy : EStatusCode.NoRights, null),
            { } own => (EStatusCode.Ok, own.Nickname == nickname ? own : accounts.Respell(own, nickname)),
            _ when !register => (EStatusCode.NotFoundUser, null),
            _ when Lookalikes.IsReserved(nickname) => (EStatusCode.NicknameIsBusy, null),
            _ when accounts.CountOwnedBy(device) >= options.MaxNicknamesPerDevice => (EStatusCode.DeviceIdIsBusy, null),
            _ when !session.RegistrationRate.TryTake() =>
                (Limited("Refused a registration: the peer registers too often", session), null),
            _ when !registrations.TryTake(session.Address) =>
                (Limited("Refused a registration: its address registers too often", session), null),
            _ => (EStatusCode.Ok, accounts.Create(nickname, device)),
        };

    private EStatusCode Limited(string cause, Session session)
    {
        operatorLog.Tell(cause, session);
        return EStatusCode.Prohibition;
    }
}

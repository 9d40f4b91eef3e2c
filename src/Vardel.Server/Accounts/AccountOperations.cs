using VardelFan.Common.Enums.ParameterCode.Request;
using VardelFan.Common.Enums.ParameterCode.Response;

namespace Vardel.Server;

/// <summary>Answers registration, login and the choice of a club.</summary>
internal sealed class AccountOperations(AccountStore accounts, Players players, ServerOptions options, TimeProvider clock)
{
    private readonly AddressRateLimit attempts = new(options.LoginsPerMinute, TimeSpan.FromMinutes(1), clock);
    private readonly AddressRateLimit registrations = new(options.RegistrationsPerHour, TimeSpan.FromHours(1), clock);

    /// <summary>Handles a registration or a login, which share their parameter codes and the form of their answer.</summary>
    public void Authorize(Session session, OperationRequest request)
    {
        var nickname = request.Parameters.Get<string>(EOperationRequestLogin.Nickname);
        var deviceId = request.Parameters.Get<string>(EOperationRequestLogin.DeviceId);
        var (status, account) = CheckAttempt(session, nickname, deviceId) is var refusal and not EStatusCode.Ok
            ? (refusal, null)
            : Identify(session, nickname, Account.HashDevice(deviceId), request.OperationCode == EOperationCode.Registration);
        if (account is null)
        {
            session.Answer(request, status, new() { { EOperationResponseLogin.IsAuthorized, false } });
            return;
        }

        var player = players.Attach(session, account);
        session.Answer(request, EStatusCode.Ok, new()
        {
            { EOperationResponseLogin.IsAuthorized, true },
            { EOperationResponseLogin.Nickname, player.Nickname },
            { EOperationResponseLogin.Token, player.Token },
        });
    }

    public void ChangeTeam(Session session, Player player, OperationRequest request)
    {
        var teamId = request.Parameters.Get<int>(EOperationRequestChangeTeam.TeamId);
        request.Parameters.TryGet<string>(EOperationRequestChangeTeam.Token, out var token);
        var status = token is null ? EStatusCode.TokenNotFound
            : players.FindByToken(token) != player ? EStatusCode.InvalidToken
            : !ServerContent.Clubs.ContainsKey(teamId) ? EStatusCode.NotFoundTeam
            : teamId != player.TeamId && !player.RequestRate.TryTake() ? EStatusCode.Prohibition
            : EStatusCode.Ok;
        if (status == EStatusCode.Ok && teamId != player.TeamId)
        {
            accounts.SetTeam(player.Id, teamId);
            player.TeamId = teamId;
        }

        session.Answer(request, status, new()
        {
            { EOperationResponseTeamChange.IsChangeTeam, status == EStatusCode.Ok },
            { EOperationResponseTeamChange.TeamId, player.TeamId },
        });
    }

    private EStatusCode CheckAttempt(Session session, string nickname, string deviceId) =>
        !attempts.TryTake(session.Address) ? EStatusCode.Prohibition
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
            _ when !registrations.TryTake(session.Address) => (EStatusCode.Prohibition, null),
            _ => (EStatusCode.Ok, accounts.Create(nickname, device)),
        };
}

using System.Net;
using System.Text.Json;
using VardelFan.Model.TransferModels;
using VardelFan.Model.TransferModels.Data.Request.Leaderboard;
using VardelFan.Model.TransferModels.Data.Request.Maintenance;
using VardelFan.Model.TransferModels.Data.Request.PersonalMessage;
using VardelFan.Model.TransferModels.Data.Request.Survey;
using VardelFan.Model.TransferModels.Data.Request.User;

namespace Vardel.Server;

/// <summary>Routes a REST request to its endpoint, after checking its token, its rate and its size.</summary>
internal sealed class RestApi(
    Endpoints endpoints, Players players, OperatorLog operatorLog, ServerOptions options, TimeProvider clock)
{
    private readonly AddressRateLimit anonymous = new(options.AnonymousRequestsPerMinute, TimeSpan.FromMinutes(1), clock);

    /// <param name="method">The HTTP method.</param>
    /// <param name="path">The path, without the query.</param>
    /// <param name="authorization">The Authorization header, or an empty text.</param>
    /// <param name="body">The body, which may be one byte over the limit.</param>
    /// <param name="address">The caller's IP address, whose range bounds the requests that come without a good token.</param>
    public (HttpStatusCode Status, byte[] Body) Handle(
        string method, string path, string authorization, byte[] body, string address)
    {
        var (caller, refusal) = Admit(path, authorization, address);
        return caller is null ? refusal!.Value : Handle(caller, method, path, body, address);
    }

    /// <summary>
    /// Checks a request's token and its caller's rate, before its body is read: a body is read whole, up to its limit, and a
    /// stranger's connections that each trickle one must not hold as many in memory. The one that is let in is counted.
    /// </summary>
    /// <returns>The caller, or the answer that refuses the request.</returns>
    public (Player? Caller, (HttpStatusCode Status, byte[] Body)? Refusal) Admit(
        string path, string authorization, string address)
    {
        var (caller, refusal) = Check(path, authorization, AddressRange.Of(address));
        return refusal is var (status, envelope) ? (null, (status, WireJson.ToBytes(envelope))) : (caller, null);
    }

    /// <summary>Answers a request that <see cref="Admit"/> has let in.</summary>
    public (HttpStatusCode Status, byte[] Body) Handle(Player caller, string method, string path, byte[] body, string address)
    {
        var (status, envelope) = Answer(caller, method, path, body, AddressRange.Of(address));
        return (status, WireJson.ToBytes(envelope));
    }

    private static (HttpStatusCode, TmBase) TooMany =>
        (HttpStatusCode.TooManyRequests, TmBase.Of(EStatusCode.Prohibition, "Too many requests."));

    private static T Read<T>(byte[] body) => WireJson.Read<T>(body) ?? throw new JsonException();

    private (Player? Caller, (HttpStatusCode, TmBase)? Refusal) Check(string path, string authorization, string address)
    {
        var token = authorization.StartsWith(RestRequest.BearerPrefix, StringComparison.Ordinal)
            ? authorization[RestRequest.BearerPrefix.Length..]
            : "";
        if (players.FindByToken(token) is not { } caller)
        {
            if (!anonymous.TryTake(address))
            {
                operatorLog.Tell("Refused REST requests without a good token: too many", address);
                return (null, TooMany);
            }

            return (null,
                (HttpStatusCode.Unauthorized, TmBase.Of(token == "" ? EStatusCode.TokenNotFound : EStatusCode.InvalidToken)));
        }

        if (!caller.RequestRate.TryTake(Endpoints.CostOf(path)))
        {
            operatorLog.Tell("Refused REST requests of a player: too many", $"{caller.Nickname} at {address}", address);
            return (null, TooMany);
        }

        return (caller, null);
    }

    private (HttpStatusCode Status, TmBase Envelope) Answer(Player caller, string method, string path, byte[] body, string address)
    {
        if (body.Length > ProtocolLimits.MaxRequestBodyBytes)
        {
            return (HttpStatusCode.RequestEntityTooLarge, TmBase.Of(EStatusCode.TooBig));
        }

        try
        {
            var envelope = Route(method, path, caller, body);
            if (envelope == Endpoints.TooFast)
            {
                operatorLog.Tell("Refused vardel points: they come faster than the game earns them", caller.Nickname, address);
                return (HttpStatusCode.TooManyRequests, envelope);
            }

            if (envelope == Endpoints.TooFar)
            {
                operatorLog.Tell("Refused REST requests of a player: too many", $"{caller.Nickname} at {address}", address);
                return (HttpStatusCode.TooManyRequests, envelope);
            }

            return envelope is null
                ? (HttpStatusCode.NotFound, TmBase.Of(EStatusCode.InvalidParameters, "No such endpoint."))
                : (HttpStatusCode.OK, envelope);
        }
        catch (JsonException)
        {
            return (HttpStatusCode.BadRequest,
                TmBase.Of(EStatusCode.InvalidParameters, "The body is not the endpoint's record."));
        }
        catch (Exception exception)
        {
            // The points come in the path, and the log names the endpoint.
            var endpoint = path.StartsWith(RestPaths.AddPoints, StringComparison.Ordinal) ? RestPaths.AddPoints : path;
            operatorLog.Fail(exception, $"The REST request {endpoint}");
            return (HttpStatusCode.InternalServerError, TmBase.Of(EStatusCode.InternalServerError));
        }
    }

    private TmBase? Route(string method, string path, Player player, byte[] body)
    {
        var caller = player.Id;
        return (method, path) switch
        {
            ("GET", RestPaths.ServerTime) => endpoints.GetServerTime(),
            ("GET", RestPaths.UserPosition) => endpoints.GetPosition(caller),
            ("GET", _) when path.StartsWith(RestPaths.AddPoints, StringComparison.Ordinal) =>
                endpoints.AddPoints(caller, path[RestPaths.AddPoints.Length..]),
            (not "POST", _) => null,
            (_, RestPaths.SearchUser) => endpoints.SearchUser(Read<TmRequestMatchSearchByNickname>(body)),
            (_, RestPaths.GetUserData) => endpoints.GetUserData(Read<TmRequestGetUserData>(body)),
            (_, RestPaths.UpdateUserData) => endpoints.UpdateUserData(caller, Read<TmRequestUpdateUserData>(body)),
            (_, RestPaths.FirstSurvey) => endpoints.SaveFirstSurvey(caller, Read<TmRequestSurveyTypeOne>(body)),
            (_, RestPaths.SecondSurvey) => endpoints.SaveSecondSurvey(caller, Read<TmRequestSurveyTypeTwo>(body)),
            (_, RestPaths.Chats) => endpoints.GetChats(caller, Read<TmRequestGetPersonalChatsList>(body)),
            (_, RestPaths.Messages) => endpoints.GetMessages(caller, Read<TmRequestGetPersonalMessageList>(body)),
            (_, RestPaths.UnreadMessages) =>
                endpoints.GetUnreadMessages(caller, Read<TmRequestGetPersonalMessageUnreadList>(body)),
            (_, RestPaths.PreviousTeams) =>
                endpoints.GetPreviousTeams(Read<TmLeaderboardRequestGetPreviousTeamLeaderboard>(body)),
            (_, RestPaths.CurrentTeams) => endpoints.GetCurrentTeams(Read<TmRequestGetCurrentTeamLeaderboard>(body)),
            (_, RestPaths.Users) => Board(player, Read<TmRequestGetUserLeaderboard>(body)),
            _ => null,
        };
    }

    // The first request of a page was taken before its body was read.
    private TmBase Board(Player caller, TmRequestGetUserLeaderboard request) =>
        caller.RequestRate.TryTake(Endpoints.CostOf(request) - 1) ? endpoints.GetUsers(request) : Endpoints.TooFar;
}

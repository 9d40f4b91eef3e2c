using System.Globalization;
using VardelFan.Model.TransferModels;
using VardelFan.Model.TransferModels.Data.Request.Leaderboard;
using VardelFan.Model.TransferModels.Data.Request.Maintenance;
using VardelFan.Model.TransferModels.Data.Request.PersonalMessage;
using VardelFan.Model.TransferModels.Data.Request.Survey;
using VardelFan.Model.TransferModels.Data.Request.User;
using VardelFan.Model.TransferModels.Data.Response.Leaderboard;
using VardelFan.Model.TransferModels.Data.Response.Maintenance;
using VardelFan.Model.TransferModels.Data.Response.PersonalMessage;
using VardelFan.Model.TransferModels.Data.Response.Survey;
using VardelFan.Model.TransferModels.Data.Response.User;

namespace Vardel.Server;

/// <summary>The fourteen REST endpoints; the caller is the id of the account whose token came with the request.</summary>
internal sealed class Endpoints(
    AccountStore accounts, MessageStore messages, RankingStore rankings, SurveyStore surveys, TimeProvider clock)
{
    // A search reads an index where the others read a row or a page, and so takes this many of the caller's requests.
    private const int SearchCost = 10;

    private readonly PointsAllowance allowance = new(clock);

    /// <summary>How many of the caller's requests a request to this path takes, before its body is read.</summary>
    public static int CostOf(string path) => path == RestPaths.SearchUser ? SearchCost : 1;

    /// <summary>
    /// How many of the caller's requests a page of a club's board takes: the database reads past every player above the page,
    /// so one for each board's length that it reaches down to, and one for the top board.
    /// </summary>
    public static int CostOf(TmRequestGetUserLeaderboard request)
    {
        var page = BoardPage(request);
        return (int)Math.Max(1, ((long)page.Start + page.Count + ProtocolLimits.MaxBoardRows - 1) / ProtocolLimits.MaxBoardRows);
    }

    public TmBase GetServerTime()
    {
        var (utc, local) = (clock.GetUtcNow().UtcDateTime, clock.GetLocalNow().DateTime);
        return Ok(new TmResponseGetServerTime(utc.ToBinary(), utc.Ticks, local.ToBinary(), local.Ticks));
    }

    public TmBase SearchUser(TmRequestMatchSearchByNickname request)
    {
        if (request.SearchNickname is not { Length: >= ProtocolLimits.MinSearchLength and <= ProtocolLimits.MaxNicknameLength })
        {
            return TmBase.Of(EStatusCode.InvalidParameters);
        }

        // No nickname holds a character that none may have, and the index need not be asked.
        var page = Page.Clamp(request.Start, request.Count, ProtocolLimits.MaxSearchPageSize);
        var (found, total) = request.SearchNickname.All(ProtocolLimits.IsNicknameCharacter)
            ? accounts.Search(request.SearchNickname, request.IsIgnoreCase, request.IsSort, page)
            : ([], 0);
        return Ok(new TmResponseMatchSearchByNickname { NicknamesFound = found, TotalCount = total });
    }

    public TmBase GetUserData(TmRequestGetUserData request) =>
        WithAccount(request.Nickname, owner => Ok(new TmResponseGetUserData(owner.Nickname, accounts.GetData(owner.Id))));

    public TmBase UpdateUserData(long caller, TmRequestUpdateUserData request)
    {
        if (request.Data is not { Length: <= ProtocolLimits.MaxUserDataLength } data)
        {
            return TmBase.Of(request.Data is null ? EStatusCode.InvalidParameters : EStatusCode.TooBig);
        }

        accounts.SetData(caller, data);
        return Ok(new TmResponseUpdateUserData(data));
    }

    public TmBase SaveFirstSurvey(long caller, TmRequestSurveyTypeOne request)
    {
        var valid = request.Nodes.Where(
            node => Enum.IsDefined((ESurveyTypeOne)node.Type) && node.Value is >= 1 and <= ProtocolLimits.MaxSurveyRating);
        if (valid.DistinctBy(node => node.Type).Count() != request.Nodes.Count)
        {
            return TmBase.Of(EStatusCode.InvalidParameters);
        }

        surveys.SaveRatings(caller, request);
        return Ok(new TmResponseSurveyTypeOne());
    }

    public TmBase SaveSecondSurvey(long caller, TmRequestSurveyTypeTwo request)
    {
        if (request.Answer?.Length > ProtocolLimits.MaxSurveyAnswerLength)
        {
            return TmBase.Of(EStatusCode.TooBig);
        }

        surveys.SaveWishes(caller, request);
        return Ok(new TmResponseSurveyTypeTwo());
    }

    public TmBase GetChats(long caller, TmRequestGetPersonalChatsList request) => Ok(new TmResponseGetPersonalChatsList
    {
        Talkers = messages.Contacts(caller, request.IsSort, Page.Clamp(request.Start, request.Count)),
    });

    public TmBase GetMessages(long caller, TmRequestGetPersonalMessageList request) =>
        WithAccount(request.NicknameTalker, contact => Ok(new TmResponseGetPersonalMessageList
        {
            Messages = messages.Read(
                caller, contact.Id, unreadOnly: false, request.IsOrderByDescending, MessagePage(request.Start, request.Count)),
        }));

    public TmBase GetUnreadMessages(long caller, TmRequestGetPersonalMessageUnreadList request) =>
        WithAccount(request.NicknameTalker, contact => Ok(new TmResponseGetPersonalMessageUnreadList
        {
            Messages = messages.Read(
                caller, contact.Id, unreadOnly: true, request.IsOrderByDescending, MessagePage(request.Start, request.Count)),
        }));

    /// <summary>
    /// Adds a gain of points, which is either a bare number or a <see cref="PointsReport"/>. No gain is larger than the game's
    /// largest, or comes faster than the game can earn them; nothing, or a report that was counted before, changes nothing.
    /// </summary>
    public TmBase AddPoints(long caller, string suffix)
    {
        var report = PointsReport.Parse(suffix);
        if (report?.Points is not { } points
            && !int.TryParse(suffix, NumberStyles.None, CultureInfo.InvariantCulture, out points))
        {
            return TmBase.Of(EStatusCode.InvalidParameters);
        }

        if (points > ProtocolLimits.MaxPointsPerReport)
        {
            return TmBase.Of(EStatusCode.TooBig);
        }

        if (points == 0 || (report is { } again && rankings.IsCounted(caller, again)))
        {
            return Ok(rankings.StandingOf(caller));
        }

        return allowance.TryTake(caller, points) ? Ok(rankings.AddPoints(caller, points, report)) : TooFast;
    }

    public TmBase GetPreviousTeams(TmLeaderboardRequestGetPreviousTeamLeaderboard request) =>
        Ok(new TmLeaderboardResponseGetPreviousTeamLeaderboard
        {
            Teams = rankings.Teams(weeksAgo: 1, Page.Clamp(request.Start, request.Count)),
        });

    public TmBase GetCurrentTeams(TmRequestGetCurrentTeamLeaderboard request) =>
        Ok(new TmUserResponseGetCurrentTeamLeaderboard
        {
            Teams = rankings.Teams(weeksAgo: 0, Page.Clamp(request.Start, request.Count)),
        });

    public TmBase GetUsers(TmRequestGetUserLeaderboard request) => ServerContent.Clubs.ContainsKey(request.TeamId)
        ? Ok(new TmUserResponseGetUserLeaderboard
        {
            Leaderboard = rankings.Players(request.TeamId, BoardPage(request)),
        })
        : TmBase.Of(EStatusCode.NotFoundTeam);

    public TmBase GetPosition(long caller)
    {
        var (position, level) = rankings.PositionOf(caller);
        return Ok(new TmUserResponseGetUserPositionInLeaderboard(position, level));
    }

    /// <summary>The answer to points that come faster than the game can earn them; it is an HTTP error as well.</summary>
    public static TmBase TooFast { get; } = TmBase.Of(EStatusCode.Prohibition, "Points come faster than they can be earned.");

    /// <summary>The answer to a page of a board that reaches further than the caller's rate; it is an HTTP error as well.</summary>
    public static TmBase TooFar { get; } = TmBase.Of(EStatusCode.Prohibition, "Too many requests.");

    private static TmData<T> Ok<T>(T data)
        where T : class => new(data, new TmStatus((ushort)EStatusCode.Ok, ""));

    private static Page BoardPage(TmRequestGetUserLeaderboard request) =>
        Page.Clamp(request.Start, request.Count, ProtocolLimits.MaxBoardRows);

    private static Page MessagePage(int start, int count) => Page.Clamp(start, count, ProtocolLimits.MaxMessagePageSize);

    private TmBase WithAccount(string? nickname, Func<Account, TmBase> answer) =>
        accounts.Find(nickname ?? "") is { } account ? answer(account) : TmBase.Of(EStatusCode.NotFoundUser);
}

/*
 * Holds the REST routes as compile-time constants, so assemblies that use a changed value must be
 * rebuilt to see it. Only AddPoints ends in a slash, because PointsReport.PathSuffix follows it: a
 * gain of 5, first in its outbox, ends in add-points/5/, the outbox's 32 hex digits and /1.
 */
namespace VardelFan;

/// <summary>The paths on which the server answers REST requests.</summary>
public static class RestPaths
{
    public const string SearchUser = "/api/users/search";
    public const string GetUserData = "/api/users/data";
    public const string UpdateUserData = "/api/users/update";
    public const string ServerTime = "/api/time";
    public const string FirstSurvey = "/api/surveys/first";
    public const string SecondSurvey = "/api/surveys/second";
    public const string Chats = "/api/messages/chats";
    public const string Messages = "/api/messages/list";
    public const string UnreadMessages = "/api/messages/unread";

    /// <summary>Followed directly by the number of points.</summary>
    public const string AddPoints = "/api/leaderboards/add-points/";
    public const string PreviousTeams = "/api/leaderboards/teams/previous";
    public const string CurrentTeams = "/api/leaderboards/teams/current";
    public const string Users = "/api/leaderboards/users";
    public const string UserPosition = "/api/leaderboards/position";
}

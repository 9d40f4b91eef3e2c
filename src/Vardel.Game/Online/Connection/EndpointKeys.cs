/*
 * Names settings rather than paths: ServerManager.GenerateUrl looks each key up in ServerSettings
 * and appends the text it finds to the server's address, so a key must match its entry in the
 * settings exactly.
 */
namespace Vardel;

/// <summary>The names of the settings that hold the paths of the REST endpoints.</summary>
public static class EndpointKeys
{
    public const string SearchUser = "search_user_by_nickname_url";
    public const string GetUserData = "get_user_data";
    public const string UpdateUserData = "update_user_data";
    public const string ServerTime = "get_server_time";
    public const string FirstSurvey = "survey_first_answers";
    public const string SecondSurvey = "survey_second_answers";
    public const string Chats = "chats_list";
    public const string Messages = "message_list";
    public const string UnreadMessages = "unread_message_list";
    /// <summary>
    /// LeaderboardClient.AddVardelPoints appends the report's PathSuffix to this endpoint's URL, so
    /// the configured path must be one that can be extended.
    /// </summary>
    public const string AddPoints = "add_point_level_vardel";
    public const string PreviousTeams = "get_previous_team_leaderboard";
    public const string CurrentTeams = "get_current_team_leaderboard";
    public const string Users = "get_user_leaderboard";
    public const string UserPosition = "get_user_position_in_leaderboard";
}

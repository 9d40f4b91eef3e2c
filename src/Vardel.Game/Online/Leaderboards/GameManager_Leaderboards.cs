using VardelFan;

namespace Vardel;

/// <summary>Fetches a board when the game hub asks for it, and shows it with the hero's place and a remark on that.</summary>
public sealed class GameManager_Leaderboards(LeaderboardScreen screen) : Component
{
    private const string NoComment = "Комментарий не найден";

    private readonly LastRequest lastAsked = new();

    private GameManager_Master Hub => Sibling<GameManager_Master>();

    /// <summary>The remark whose range of places the position falls in; of two that start alike, the earlier.</summary>
    public static string CommentFor(int position, IEnumerable<LeaderboardComment> comments) =>
        comments.OrderByDescending(row => row.Points).FirstOrDefault(row => row.Points <= position)?.Comment ?? NoComment;

    protected override void OnEnabled()
    {
        WhileEnabled(Hub.EventShowClubLeaderboard, ShowClubLeaderboard);
        WhileEnabled(Hub.EventShowAllClubsLeaderboard, ShowAllClubsLeaderboard);

        // A player who has closed the window has given up what he asked for in it.
        WhileEnabled(screen.Hidden, lastAsked.Drop);
    }

    private void ShowClubLeaderboard() => Request<ClubLeaderboardRow>(
        (client, answer) => client.GetClubLeaderboard(PlayerInfo.Find().Club.ServerId, answer),
        board =>
        {
            var own = board.Find(row => row.Name == PlayerInfo.Find().Name);
            if (own is not null || board.Count < ProtocolLimits.MaxBoardRows)
            {
                ShowClub(board, own?.Position ?? 0);
                return;
            }

            // A large club's board holds its top players only, and a place below them is asked for on its own.
            var isWanted = lastAsked.Start();
            ServerManager.LeaderboardClient?.GetUserPositionInLeaderboard(
                position =>
                {
                    if (IsAlive && isWanted())
                    {
                        ShowClub(board, position);
                    }
                },
                () =>
                {
                    if (IsAlive && isWanted())
                    {
                        Hub.ShowTerms("NetworkError", "NetworkErrorText");
                    }
                });
        });

    private void ShowAllClubsLeaderboard() => Request<AllClubsLeaderboardRow>(
        (client, answer) => client.GetCurrentAllClubsLeaderboard(answer),
        board =>
        {
            var position = board.Find(row => row.Name == PlayerInfo.Find().Club.Title)?.Position ?? 0;
            screen.Show(board, position, CommentFor(position, Settings.GameSettings.LeaderboardClubsComments));
        });

    private void ShowClub(List<ClubLeaderboardRow> board, int position) =>
        screen.Show(board, position, CommentFor(position, Settings.GameSettings.LeaderboardComments));

    // Only the board asked for last is shown, or said to be lost: an earlier answer that comes late is the other tab's.
    private void Request<TRow>(Action<LeaderboardClient, Action<List<TRow>?>> send, Action<List<TRow>> show)
    {
        var isWanted = lastAsked.Start();

        // Offline there is nothing to ask, so the player is told at once rather than after the request has timed out.
        if (ServerManager.LeaderboardClient is not { } client || !ServerManager.Required.IsOnline)
        {
            Answered(null);
            return;
        }

        send(client, Answered);

        void Answered(List<TRow>? board)
        {
            if (!IsAlive || !isWanted())
            {
                return;
            }

            if (board is not null)
            {
                show(board);
            }
            else
            {
                Hub.ShowTerms("NetworkError", "NetworkErrorText");
            }
        }
    }
}

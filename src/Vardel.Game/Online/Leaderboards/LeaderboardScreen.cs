/*
 * Shows the club board and the league board in one window, beside a card with the player's club,
 * place and a comment. A tab only raises an event on the hub; the board comes back through one of
 * the public Show overloads, which sets the headings and passes a row-filling callback to the
 * private Show. The virtual list reads that callback from fillRow, so a single list of rows serves
 * both kinds of board.
 */
namespace Vardel;

/// <summary>The window of both leaderboards. Only the rows in sight exist, however long the board is.</summary>
public sealed class LeaderboardScreen : Window
{
    private readonly Label placeCaption = Ui.Label().Muted().Centered();
    private readonly Label positionText = Ui.Title().Named("Own position").FontSize(72).Tint(Theme.Gold).Centered().Lines(1);
    private readonly Label commentText = Ui.Label().Centered();
    private readonly Label legend = Ui.Caption();
    private readonly Widget emptyNote = Ui.EmptyNote(GetTerm("LeaderboardEmpty"), new Sprite("icons/trophy"));
    private readonly Button clubTab;
    private readonly Button allClubsTab;
    private readonly VirtualList<LeaderboardRow> rows;
    private Action<LeaderboardRow, int>? fillRow;

    private LeaderboardScreen(GameManager_Master hub)
        : base("Leaderboard", "", width: 960)
    {
        // Read once, so the card keeps the club that the player had when the window was built.
        var club = PlayerInfo.Find().Club;
        clubTab = Ui.Tab(GetTerm("LeaderboardClubTab"), hub.CallEventShowClubLeaderboard).Named("Club board");
        allClubsTab = Ui.Tab(GetTerm("LeaderboardAllClubsTab"), hub.CallEventShowAllClubsLeaderboard).Named("League board");
        // The lambda looks fillRow up on each call, not when the list is made, so replacing the
        // field is enough to switch boards. Until the first Show it is null and a row is left as
        // built.
        rows = new(LeaderboardRow.RowHeight, () => new LeaderboardRow(), (row, index) => fillRow?.Invoke(row, index));
        var standing = Ui.Card(
            Ui.Picture(club.Icon, 144).AlignSelf(Align.Center),
            Ui.Heading(club.Title).Centered().Lines(1),
            Ui.Scarf(club.PrimaryColor, club.SecondaryColor).Margin(0, 8),
            Ui.Column(placeCaption, positionText).Gap(0),
            Ui.Well(commentText).Justify(Align.Center).Grow());
        Frame.Height(640);
        WithHeader(Ui.Row(clubTab, allClubsTab)).Containing(
            Ui.Row(standing.Width(300), Ui.Column(legend, Ui.Stack(rows, emptyNote).Grow()).Grow())
                .Gap(20).AlignItems(Align.Stretch).Grow());
    }

    public static void Install(GameObject game) =>
        game.Add(new GameManager_Leaderboards(new LeaderboardScreen(game.Get<GameManager_Master>())));

    public void Show(List<ClubLeaderboardRow> board, int ownPosition, string comment)
    {
        SetHeadings(clubTab, "ClubLeaderboardTitle", "LeaderboardOwnPlace", "LeaderboardClubLegend");
        Show(board.Count, ownPosition, comment, (row, index) => row.UpdateRow(board[index], ownPosition));
    }

    public void Show(List<AllClubsLeaderboardRow> board, int ownPosition, string comment)
    {
        SetHeadings(allClubsTab, "AllClubsLeaderboardTitle", "LeaderboardClubPlace", "LeaderboardAllClubsLegend");
        Show(board.Count, ownPosition, comment, (row, index) => row.UpdateRow(board[index], ownPosition));
    }

    private void SetHeadings(Button tab, string titleTerm, string placeTerm, string legendTerm)
    {
        (clubTab.Selected, allClubsTab.Selected) = (tab == clubTab, tab == allClubsTab);
        (Title.Text, placeCaption.Text, legend.Text) = (GetTerm(titleTerm), GetTerm(placeTerm), GetTerm(legendTerm));
    }

    /// <summary>
    /// The assignments run from left to right: fillRow comes before the count, so a row filled
    /// because of the new count already reads the new board.
    /// </summary>
    private void Show(int count, int ownPosition, string comment, Action<LeaderboardRow, int> fill)
    {
        (fillRow, rows.Count, commentText.Text) = (fill, count, comment);
        positionText.SetNumber(ownPosition);
        emptyNote.SetActive(count == 0);
        Show();
        // Places count from 1 and rows from 0, so place 25 scrolls to row 24. This relies on the
        // board being sorted by place without gaps.
        rows.ScrollToRow(ownPosition - 1, instantly: true);
    }
}

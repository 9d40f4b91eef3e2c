/*
 * Shows one place of a leaderboard as a badge, a line of text and a cup. Both UpdateRow overloads
 * reduce their own kind of entry to a position, an icon and a text, and Fill applies these to the
 * widgets that the constructor laid out. The same row can be filled again for another entry, so
 * Fill sets the plain look as explicitly as the lit one.
 */
namespace Vardel;

/// <summary>A line of a leaderboard. The first three places carry a cup, and the player's own is lit.</summary>
public sealed class LeaderboardRow : Widget
{
    public const float RowHeight = 52;

    private static readonly Color[] CupColors = [Theme.Gold, Color.Hex("#C9D2E0"), Color.Hex("#D08A4E")];
    private static readonly Sprite Supporter = new("stats/vardel");

    private readonly Picture badge = Ui.Picture(null, 40);
    private readonly Label rowText = Ui.Label().Plain().Lines(1).Grow();
    private readonly Picture cup = Ui.Picture(new Sprite("icons/trophy"), 28);

    public LeaderboardRow()
        : base("Leaderboard row") =>
        this.Flow(Flow.Row).Gap(12).Padding(12, 0, 16, 0).Surface(Theme.CardSurface).With(badge, rowText, cup);

    public void UpdateRow(ClubLeaderboardRow row, int ownPosition) =>
        Fill(row.Position, ownPosition, Supporter, $"{row.Position} - {row.Name} ({row.VardelPoints})");

    public void UpdateRow(AllClubsLeaderboardRow row, int ownPosition) => Fill(
        row.Position,
        ownPosition,
        Array.Find(ClubsConfig.Find().Clubs, club => club.ServerId == row.ClubId)?.Icon ?? Supporter,
        $"{row.Position} {GetTerm("LeaderboardPlace")} - {row.Name}");

    private void Fill(int position, int ownPosition, Sprite icon, string text)
    {
        var isOwn = position == ownPosition;
        badge.Sprite = icon;
        rowText.Weight(isOwn ? FontWeight.Bold : FontWeight.Regular).Text = text;
        // Place 1 reads index 0, the gold; place 4 is past the three entries and gets the default
        // colour instead of an exception.
        cup.Tint(CupColors.ElementAtOrDefault(position - 1));
        this.Background(Color.Lerp(Theme.Raised, Theme.Flare, isOwn ? 0.16f : 0))
            .Border(isOwn ? Theme.Flare : Theme.Hairline, isOwn ? 2 : 1);
    }
}

/*
 * Layers cloth, trim and badge over one another; Setup tints the first two and gives the third its
 * icon, so one view can pass from club to club without being rebuilt.
 */
namespace Vardel;

/// <summary>A club's pennant: its badge on a cloth of its two colours.</summary>
public sealed class ClubView : Widget
{
    public static readonly Sprite Cloth = new("icons/pennant");
    public static readonly Sprite Trim = new("icons/pennant-trim");

    private readonly Picture cloth = Ui.Picture(Cloth).Fill();
    private readonly Picture trim = Ui.Picture(Trim).Fill();
    private readonly Picture badge = Ui.Picture(null, 56).At(Anchor.Top, 0, 16);

    public ClubView(ClubConfig club) : base("Club pennant") => this.Size(88, 104).With(cloth, trim, badge).Setup(club);

    public void Setup(ClubConfig club) =>
        (cloth.Color, trim.Color, badge.Sprite) = (club.SecondaryColor, club.PrimaryColor, club.Icon);
}

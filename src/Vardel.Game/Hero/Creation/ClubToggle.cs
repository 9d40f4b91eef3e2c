namespace Vardel;

/// <summary>A club's badge in the list to choose from.</summary>
public sealed class ClubToggle : Widget
{
    private readonly Button button;

    public ClubToggle(ClubConfig club, Action<ClubToggle> callback) : base("ClubToggle")
    {
        Club = club;
        button = Ui.Tile(Ui.Picture(club.Icon, 64).AlignSelf(Align.Center)).Padding(6).Named($"Club {club.Id}");
        this.With(button.OnClick(() => callback(this)));
    }

    public ClubConfig Club { get; }

    /// <summary>Shows the toggle only if its club's title contains the filter, in any case.</summary>
    public void Available(string filter) => SetActive(Club.Title.Contains(filter, StringComparison.OrdinalIgnoreCase));

    public void Select(bool on) => button.Selected = on;
}

/*
 * Lets the player filter the clubs, try one on and confirm it. Each club gets a ClubToggle, whose
 * click comes back to ClubViewClicked; that marks it, puts its colours on the preview and arms the
 * confirm button. The club enters the hero's data only on confirming, just before onConfirmed
 * opens the next step.
 */
namespace Vardel;

/// <summary>The second step: the club, from a list that can be filtered by title.</summary>
public sealed class CreationClubPanel : CreationPanel
{
    private readonly HeroCustomization customization;
    private readonly ClubToggle[] clubsViews;
    private readonly Widget nothingFound =
        Ui.EmptyNote(GetTerm("CreationNoClubs"), new Sprite("icons/search")).Fill().Visible(false);
    private readonly Label selectedClubTitle = Ui.Heading(GetTerm("CreationPickClub")).Centered().Lines(1);
    private readonly Label selectedClubCity = Ui.Caption(GetTerm("CreationPickClubText")).Centered().Lines(1);
    /// <summary>
    /// Stays disabled until a club is clicked, so the step cannot be confirmed without a choice.
    /// </summary>
    private readonly Button clubButton =
        Ui.Primary(GetTerm("CreationConfirmClub")).Named("Confirm club").Hotkey(Key.Enter).Enabled(false);
    private readonly Action onConfirmed;

    public CreationClubPanel(HeroCustomization customization, Action onConfirmed) : base("CreationClub", 2)
    {
        (this.customization, this.onConfirmed) = (customization, onConfirmed);
        clubsViews = [.. ClubsConfig.Find().Clubs.Select(club => new ClubToggle(club, ClubViewClicked))];
        var list = Ui.Scroll(clubsViews);
        list.Content.Columns(4);
        Body.With(
            Ui.Field(GetTerm("CreationFilter")).OnChange(ClubFilterChanged).Named("Club filter"),
            Ui.Column(list, nothingFound).Grow(),
            Ui.Column(selectedClubTitle, selectedClubCity).Gap(0),
            clubButton);
    }

    private void ClubFilterChanged(string text)
    {
        Array.ForEach(clubsViews, toggle => toggle.Available(text));
        // Must follow the loop, since ActiveSelf holds the outcome of the filter. An empty text is
        // contained in any title and so brings the whole list back.
        nothingFound.SetActive(!clubsViews.Any(toggle => toggle.ActiveSelf));
    }

    private void ClubViewClicked(ClubToggle chosen)
    {
        Array.ForEach(clubsViews, toggle => toggle.Select(toggle == chosen));
        customization.SelectClub(chosen.Club);
        (selectedClubTitle.Text, selectedClubCity.Text) = (chosen.Club.Title, chosen.Club.CityTitle);
        // Each click replaces the action, so the button confirms the club clicked last.
        clubButton.Enabled(true).Action = () =>
        {
            customization.ChangeClub(chosen.Club);
            onConfirmed();
        };
    }
}

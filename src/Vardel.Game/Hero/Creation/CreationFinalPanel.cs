/*
 * Shows the hero as built so far, then either goes back through createAgain or starts the game.
 * The stat and skill views are made once in the constructor, while the name and club are read from
 * the customization's Data in OnShownChanged, because they are chosen after this panel is built.
 */
namespace Vardel;

/// <summary>The last step: the new hero's card, to go back on or to start the game with.</summary>
public sealed class CreationFinalPanel : CreationPanel
{
    private readonly HeroCustomization customization;
    /// <summary>
    /// The player's present club only fills the pennant until OnShownChanged puts the chosen one
    /// there.
    /// </summary>
    private readonly ClubView clubView = new(PlayerInfo.Find().Club);
    private readonly Label heroName = Ui.Title().Plain().Lines(1);
    private readonly Label clubLine = Ui.Caption().Lines(2);

    public CreationFinalPanel(HeroCustomization customization, Action createAgain) : base("CreationFinal", 3)
    {
        this.customization = customization;
        HeroStat[] stats = [HeroStats.Strength, HeroStats.Endurance, HeroStats.Agility, HeroStats.Health];
        var skills = HeroSkills.Find().Skills.Select(skill => new SkillInfoView(skill, 50));
        Body.With(
            Ui.Row(clubView, Ui.Column(heroName, clubLine).Gap(0).Grow()).Gap(16),
            Ui.Well(stats.Select(stat => new HeroStatView(stat))).Padding(16, 12).Gap(6),
            Ui.Well(Ui.Caption(GetTerm("Skills")), Ui.Grid(6, skills).Gap(12))
                .Padding(16, 12).Justify(Align.Center).Grow(),
            Ui.Row(
                Ui.Button(GetTerm("CreationAgain"), createAgain).Named("Create again"),
                Ui.Primary(GetTerm("CreationStart"), StartGame).Named("Start game").Hotkey(Key.Enter).Grow()).Gap(12));
    }

    protected override void OnShownChanged(bool shown)
    {
        base.OnShownChanged(shown);
        var club = ClubsConfig.Find().GetClub(customization.Data.ClubId);
        clubView.Setup(club);
        heroName.Text = customization.Data.Name;
        clubLine.Text = GetTerm("CreationFanOf", club.Title, club.CityTitle);
    }

    private void StartGame()
    {
        // Blocks a second press, which would select the team and create the hero again while the
        // next scene loads.
        Body.Interactable = false;
        customization.StartGame();
    }
}

/*
 * Lays out the whole window in its constructor: a header with the hero's name and club, three stat
 * sections side by side, and the skills below. Section gives each block the same card and heading,
 * and turns stats into one view per row.
 */
namespace Vardel;

/// <summary>The window that lists the hero's stats, battle values and skill levels.</summary>
public sealed class HeroStatsScreen : HeroWindow
{
    public HeroStatsScreen() : base("HeroStatsScreen", "", 1080)
    {
        var hero = PlayerInfo.Find();
        Title.Plain().Text = hero.Name;
        HeroStat[] trained = [HeroStats.Level, HeroStats.Strength, HeroStats.Endurance, HeroStats.Agility];
        HeroStat[] needs = [HeroStats.Health, HeroStats.Energy, HeroStats.Satiety, HeroStats.Mood];
        WithHeader(Ui.Chip(hero.Club.Icon, Ui.Label(hero.Club.Title))).Containing(
            Ui.Grid(
                3,
                Section("StatsTrained", trained.Select(stat => new HeroStatView(stat))),
                Section("StatsNeeds", needs.Select(stat => new HeroStatView(stat))),
                Section("StatsBattle", HeroBattleStats.Find().All.Select(stat => new HeroBattleStatView(stat)))).Gap(16),
            Section("Skills", [Ui.Grid(6, HeroSkills.Find().Skills.Select(SkillCell)).Gap(12)]));
    }

    /// <summary>
    /// Takes any widgets as rows, so the skills arrive as a single row that is itself a grid six
    /// cells wide.
    /// </summary>
    private static Widget Section(string titleTerm, IEnumerable<Widget> rows) =>
        Ui.Card(Ui.Row(Pennant(), Ui.Heading(GetTerm(titleTerm))).Gap(14)).With(rows);

    /// <summary>
    /// Both pictures have the same size so that trim and cloth line up, and each has its own
    /// colorizer.
    /// </summary>
    private static Widget Pennant() =>
        Ui.Stack(
            Ui.Picture(ClubView.Cloth, 26).With(new HeroColorizer(HeroColorizer.Primary)),
            Ui.Picture(ClubView.Trim, 26).With(new HeroColorizer(HeroColorizer.Secondary)));

    private static Widget SkillCell(HeroSkill skill) =>
        Ui.Column(new SkillInfoView(skill, 60), Ui.Caption(skill.Title).Centered().Lines(1)).Gap(6);
}

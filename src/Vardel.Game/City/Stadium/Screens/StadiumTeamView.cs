/*
 * Lays out a club's badge beside its name and goal bar, with badgeFirst mirroring the order; the
 * owner fills the bar through Progress.
 */
namespace Vardel;

/// <summary>One team's badge, name and goal bar on the scoreboard.</summary>
public sealed class StadiumTeamView : Widget
{
    public StadiumTeamView(ClubConfig club, Color barColor, bool badgeFirst)
        : base(club.Title)
    {
        Progress = Ui.Bar(barColor).Height(18);
        var badge = Ui.Picture(club.Icon, 56);
        // The name hugs the badge on whichever side that stands.
        var title = Ui.Label(club.Title).Bold().Lines(1).TextAlign(badgeFirst ? Align.Start : Align.End);
        var lines = Ui.Column(title, Progress).Gap(4).Grow();
        this.Flow(Engine.UI.Flow.Row).Gap(12).Width(320).With(badgeFirst ? [badge, lines] : [lines, badge]);
    }

    public ProgressBar Progress { get; }
}

namespace Vardel;

/// <summary>One sub-task on a quest's card: its tick, its landmark, what to do and how far that has come.</summary>
public sealed class QuestItemProgressUI : Widget
{
    public QuestItemProgressUI(QuestSettings task) : base($"Task {task.Name}")
    {
        var color = task.Completed ? Theme.Grass : Theme.Text;
        var tick = Ui.Symbol(SymbolKind.Check, 18).Tint(Theme.Grass).At(Anchor.Center).Visible(task.Completed);
        this.Flow(Flow.Row).Surface(Theme.WellSurface).Padding(10, 2, 12, 2).Gap(10).Height(40).With(
            Ui.Stack(tick).Size(24).Border(task.Completed ? Theme.Grass : Theme.Line, 2).Rounded(6),
            Ui.Picture(MapSettings.Find().GetLocationSettings(task.GetLocation()).Sprite, 36),
            Ui.Label(task.Description).FontSize(18).Tint(color).Lines(1).Grow(),
            Ui.Caption((task as IQuestProgress)?.GetProgressText() ?? "").Bold().Lines(1).Tint(color).Visible(!task.Completed));
    }
}

namespace Vardel;

/// <summary>The HUD panel of the hero's vardel level and his progress towards the next.</summary>
public sealed class VardelLevelInfo : Widget
{
    private const int DebugPoints = 25;

    private readonly Label vardelLevelText = Ui.Caption().Tint(Theme.Text).Bold().Lines(1).Grow();
    private readonly Label vardelLevelPointsValueText = Ui.Caption().Lines(1);
    private readonly ProgressBar progress = Ui.Bar(Theme.Flare).Height(10);

    public VardelLevelInfo() : base("VardelLevel")
    {
        this.Flow(Flow.Row).Gap(Theme.Gap).Surface(Theme.GlassSurface).Padding(8, 6, 14, 6).MinWidth(250).Blocking().With(
            Ui.Picture(PlayerInfo.Find().Club.Icon, 40),
            Ui.Column(Ui.Row(vardelLevelText, vardelLevelPointsValueText), progress).Gap(3).Grow(),
            Application.IsDebug ? Ui.Button($"+{DebugPoints}", AddDebugPoints).Small().Named("Debug points") : null);
        Add(new Updater(this));
    }

    private static void AddDebugPoints() => Player_Master.Required.CallEventIncreaseVardelLevelPoints(DebugPoints);

    private void Refresh()
    {
        var player = Player_Master.Required;
        var (points, needed) = (player.VardelLevelPoints, player.LevelUpVardelLevelPoints);
        vardelLevelText.Text = GetTerm("VardelLevelText", player.VardelLevel);
        vardelLevelPointsValueText.Text = $"{points}/{needed} <sprite=stats/vardel>";
        progress.Value = needed > 0 ? (float)points / needed : 0;
    }

    // The hub is looked up only now: while its scene is being composed it has not registered yet.
    /// <summary>Keeps the panel in step with the level.</summary>
    private sealed class Updater(VardelLevelInfo panel) : Component
    {
        protected override void OnEnabled()
        {
            WhileEnabled(Player_Master.Required.EventVardelLevelPointsUpdated, panel.Refresh);
            panel.Refresh();
        }
    }
}

/*
 * Runs the drum minigame: each press on the button adds to a count and reports a fixed number of
 * points at once. The base class calls Prepare when a run starts and Next for each challenge, and
 * waits the seconds that Next returns. Next sends the button to a random place and size, while the
 * picture of the drum inside it has its own bounce.
 */
using QuennelGames;

namespace Vardel;

/// <summary>Beat the drum as it jumps about: every tap is an action.</summary>
public sealed class StadiumEventClicker : StadiumScreenEvent
{
    private const float ButtonSize = 136;

    private readonly StadiumConfig.EventClicker config;
    private readonly Picture drum = Ui.Picture(new Sprite("items/drum"), ButtonSize * 0.7f).At(Anchor.Center);
    private readonly Widget actionButton;
    private int actions;

    public StadiumEventClicker(Widget canvas, StadiumConfig.EventClicker config)
        : base(canvas, "Clicker", config)
    {
        this.config = config;
        actionButton = Ui.Stack(drum).Named("Drum").Size(ButtonSize).At(Anchor.Center)
            .Gradient(Theme.Gold, Theme.Flare).Border(Theme.Text, 4).Rounded().Shadow()
            .On(PointerPhase.Down, _ => ButtonClicked());
        Area.With(actionButton);
    }

    protected override void Prepare()
    {
        (actions, actionButton.Offset, actionButton.Zoom) = (0, Vector2.Zero, 1);
        ShowCount(0);
    }

    protected override float Next()
    {
        // Half of the room left around a button of normal size: (600 - 136) / 2 = 232 across and
        // (208 - 136) / 2 = 36 down. Offsets count from the centre, so within these limits an
        // unscaled button stays inside the area.
        var reach = (AreaSize - new Vector2(ButtonSize)) / 2;
        var place = new Vector2(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y));
        var scale = Rng.Range(config.ScaleRange.X, config.ScaleRange.Y);
        Tween.To(actionButton, actionButton.Offset, place, config.ChangePositionTime, now => actionButton.Offset = now)
            .Eased(Ease.Linear);
        Tween.To(actionButton, actionButton.Zoom, scale, config.ChangePositionTime, now => actionButton.Zoom = now)
            .Eased(Ease.Linear);
        // The wait is drawn apart from the movement's own time, so a wait shorter than
        // ChangePositionTime starts the next move before this one ends.
        return Rng.Range(config.ChangePositionTimeRange.X, config.ChangePositionTimeRange.Y);
    }

    private void ButtonClicked()
    {
        ShowCount(++actions);
        // Bounces the inner picture rather than the button, whose zoom Next may be animating at
        // the same moment.
        Tween.To(drum, 0.75f, 1, 0.15f, now => drum.Zoom = now).Eased(Ease.OutBack);
        SoundManager.Play(Sounds.Drum);
        OnAction(config.GoalPointsPerAction);
    }
}

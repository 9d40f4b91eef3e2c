/*
 * Runs the shouting minigame: a circle grows and shrinks over a set of rings, and a press of the
 * rings, the button or Space is judged by where the circle is at that moment. Next animates
 * Rings.Rate, and Rings itself answers which zone that rate lies in. A press between the zones
 * does nothing, with neither sound nor points.
 */
namespace Vardel;

/// <summary>Shout while the pulsing circle lies in a green ring; a red ring costs points.</summary>
public sealed class StadiumEventTarget : StadiumScreenEvent
{
    private readonly StadiumConfig.EventTarget config;
    private Tween? change;

    public StadiumEventTarget(Widget canvas, StadiumConfig.EventTarget config)
        : base(canvas, "Target", config)
    {
        this.config = config;
        Rings = new StadiumEventTargetArea(config.Targets[0]).Size(AreaSize.Y).On(PointerPhase.Down, _ => ButtonClicked());
        var shout = Ui.Primary(GetTerm("StadiumShout"), ButtonClicked).Named("Shout")
            .Hotkey(Key.Space, showHint: false);
        shout.Hint("Space").IsSilent = true;
        Area.With(Ui.Row(Rings, shout.Size(260, 96)).Gap(48).Justify(Align.Center).Fill());
    }

    public StadiumEventTargetArea Rings { get; }

    /// <summary>
    /// Each run starts with the circle at the rim.
    /// </summary>
    protected override void Prepare() => (Rings.Zones, Rings.Rate) = (config.Targets.PickOther(Rings.Zones), 1);

    protected override float Next()
    {
        var seconds = Rng.Range(config.ChangeScaleTimeRange.X, config.ChangeScaleTimeRange.Y);
        // The earlier tween is stopped so that two of them never write the rate at once.
        change?.Stop();
        change = Tween.To(Rings, Rings.Rate, Rng.Value, seconds, now => Rings.Rate = now).Eased(Ease.Linear);
        // Adds a rest to the movement: 1.5 seconds of change and 0.5 of delay bring the next
        // challenge after 2, with the circle still for the last 0.5.
        return seconds + Rng.Range(config.DelayTimeRange.X, config.DelayTimeRange.Y);
    }

    private void ButtonClicked()
    {
        if (Rings.IsInAllyZone || Rings.IsInRivalZone)
        {
            // Should an ally zone and a rival zone overlap, the ally zone decides both the flash
            // and the points.
            Answer(Rings.IsInAllyZone);
            OnAction(Rings.IsInAllyZone ? config.GoalPointsPerActionAllyArea : config.GoalPointsPerActionRivalArea);
        }
    }
}

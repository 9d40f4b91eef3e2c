/*
 * Flips IsOn on a click and shows the change as a short slide or fade. IsOn changes at once, while
 * Tick moves knob towards 0 or 1 and Draw takes positions and colours from knob alone. The caption
 * is a child label, kept clear of the mark by padding.
 */
namespace Vardel.Engine.UI;

/// <summary>A captioned switch, or a tick box, that is on or off.</summary>
public sealed class Toggle : Widget
{
    private const float MarkHeight = 28;
    private const float SwitchWidth = 52;

    private readonly bool isTickBox;
    /// <summary>
    /// How far the mark has got, from 0 for off to 1 for on; null until the first Tick, which
    /// starts it at the current state so that a new toggle does not animate.
    /// </summary>
    private float? knob;

    public Toggle(string text, bool isTickBox) : base("Toggle")
    {
        this.isTickBox = isTickBox;
        (Label, HandlesPointer) = (new Label(text), true);
        this.Flow(Flow.Row).MinHeight(Theme.SmallControlHeight).With(Label);
        // Reserves 28 + 12 = 40 units for the tick box, which is drawn at the left edge, or 52 +
        // 12 = 64 for the switch at the right.
        this.Padding(isTickBox ? MarkHeight + 12 : 0, 0, isTickBox ? 0 : SwitchWidth + 12, 0);
    }

    /// <summary>Raised when the player flips the toggle; setting <see cref="IsOn"/> does not raise it.</summary>
    public Signal<bool> Changed { get; } = new();

    public Label Label { get; }

    public bool IsOn { get; set; }

    protected override void OnPointer(PointerEvent pointer)
    {
        if (pointer.Phase == PointerPhase.Click)
        {
            IsOn = !IsOn;
            // IsOn is already flipped here, so a listener reads the same state from the toggle as
            // from the signal.
            Changed.Raise(IsOn);
            UiSystem.Current.ControlClicked.Raise();
        }
    }

    protected override void Tick(float seconds) => knob = Approach(knob ?? (IsOn ? 1 : 0), IsOn ? 1 : 0, seconds);

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var on = knob.GetValueOrDefault();
        var mark = new Rect(0, (Rect.Height - MarkHeight) / 2, MarkHeight, MarkHeight);
        var glow = IsHovered ? 0.12f : 0;
        if (isTickBox)
        {
            painter.Box(mark, 7, Color.Lerp(Theme.Ink, Theme.Flare, on).Lighter(glow));
            // The outline fades out as the fill and the tick fade in.
            painter.Border(mark, 7, 2, Theme.Muted.WithAlpha((1 - on) * 0.6f));
            Symbol.Draw(painter, SymbolKind.Check, mark.Inflated(-5), Theme.Ink.WithAlpha(on));
            return;
        }

        mark = mark.Moved(Rect.Width - SwitchWidth, 0);
        painter.Box(mark with { Width = SwitchWidth }, Theme.Round, Color.Lerp(Theme.Line, Theme.Grass, on).Lighter(glow));
        // The knob travels 52 - 28 = 24 units from off to on, and is 22 across after losing 3 on
        // each side.
        painter.Box(mark.Moved(on * (SwitchWidth - MarkHeight), 0).Inflated(-3), Theme.Round, Theme.Text);
    }
}

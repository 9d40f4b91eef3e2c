/*
 * Turns a drag into the input manager's Stick on each tick, then moves the knob by PrimaryMovement
 * rather than by the pointer. The stick's y grows upwards and the screen's downwards, so y changes
 * sign on the way in and again on the way out.
 */
namespace Vardel;

/// <summary>The on-screen stick. Its knob follows the keys too, which shows a newcomer that the two are one.</summary>
public sealed class TouchStick : Widget
{
    private const float Diameter = 160;
    private const float KnobDiameter = 68;
    /// <summary>
    /// At full pull the knob's rim just meets the edge: (160 - 68) / 2 = 46.
    /// </summary>
    private const float Travel = (Diameter - KnobDiameter) / 2;
    private const float DeadZone = 0.15f;
    private const float KnobSharpness = 25;

    private readonly InputManager input;
    private readonly Widget knob = new Widget("Knob").Size(KnobDiameter)
        .Gradient(Theme.Text, Theme.Muted).Rounded().At(Anchor.Center);

    public TouchStick(InputManager input)
        : base("Stick")
    {
        (this.input, HandlesPointer, KeepsDrags) = (input, true, true);
        this.Size(Diameter).Background(Theme.Ink.WithAlpha(0.5f)).Border(Theme.Text.WithAlpha(0.35f), 2).Rounded().With(
            Arrow(SymbolKind.Up).At(Anchor.Top, 0, 12),
            Arrow(SymbolKind.Down).At(Anchor.Bottom, 0, 14),
            Arrow(SymbolKind.Left).At(Anchor.Left, 12, 0),
            Arrow(SymbolKind.Right).At(Anchor.Right, 12, 0),
            knob,
            Ui.KeyCap("WASD").At(Anchor.Bottom, 0, -14));
    }

    protected override void Tick(float seconds)
    {
        // A pointer 92 to the right of the centre gives 2, which is clamped to 1.
        var pull = IsPressed ? ((Input.Pointer - Bounds.Center) / Travel * new Vector2(1, -1))
            .OnGround().ClampLength(1).Plan() : default;
        // A pull of 0.15 or less, about 7 from the centre, counts as none.
        input.Stick = pull.Length() > DeadZone ? pull : default;
        knob.Offset = Vector2.Lerp(
            knob.Offset, input.PrimaryMovement * new Vector2(Travel, -Travel), Maths.Damping(KnobSharpness, seconds));
    }

    protected override void OnActiveChanged()
    {
        // Clears the pull, so that a stick hidden in mid-drag does not leave the hero walking.
        base.OnActiveChanged();
        input.Stick = default;
    }

    private static Symbol Arrow(SymbolKind kind) => Ui.Symbol(kind).Tint(Theme.Text.WithAlpha(0.6f));
}

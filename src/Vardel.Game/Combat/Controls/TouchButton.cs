namespace Vardel;

/// <summary>A round on-screen button that holds an input button down for as long as it is pressed, and shows its key.</summary>
public class TouchButton : Widget
{
    public const float DefaultSize = 72;

    private const float PressedZoom = 0.9f;
    private const float HoveredZoom = 1.05f;
    private const float ZoomSharpness = 30;

    private readonly InputButton input;
    private readonly Ring glow = Ui.Ring(Theme.Flare.WithAlpha(0.6f));

    public TouchButton(string name, InputButton input, Sprite? icon = null)
        : base(name)
    {
        (this.input, HandlesPointer) = (input, true);
        var keyCap = Ui.KeyCap($"{input.Key}".Replace("Digit", ""));
        Icon = Ui.Picture(icon).Fill().Margin(10);
        Face = Ui.Stack(glow.Fill(), Icon).Fill();
        this.Size(DefaultSize).Background(Theme.Ink.WithAlpha(0.72f)).Border(Theme.Text.WithAlpha(0.35f), 2).Rounded()
            .With(Face, keyCap.At(Anchor.Bottom, 0, -14));
    }

    public Picture Icon { get; }

    /// <summary>Whether one click holds it down and the next lets it go: a mouse cannot hold it and the stick at once.</summary>
    public bool Latches { get; init; }

    /// <summary>What lies inside the ring, under the key's name.</summary>
    protected Widget Face { get; }

    protected override void OnPointer(PointerEvent pointer)
    {
        if (pointer.Phase == PointerPhase.Down && !(Latches && input.IsHeld))
        {
            input.Press();
        }
        else if (pointer.Phase == (Latches ? PointerPhase.Down : PointerPhase.Up))
        {
            input.Release();
        }
    }

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        input.Release();
    }

    protected override void Tick(float seconds)
    {
        Zoom = float.Lerp(Zoom, input.IsHeld ? PressedZoom : IsHovered ? HoveredZoom : 1, Maths.Damping(ZoomSharpness, seconds));
        glow.Alpha = input.IsHeld ? 1 : 0;
    }
}

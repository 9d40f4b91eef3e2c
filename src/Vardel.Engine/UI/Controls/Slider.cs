/*
 * Maps a pointer position along a track to a number between Min and Max, and draws the knob back
 * from that number. OnPointer and Draw both work from Track, so the knob sits where the pointer
 * put it, apart from snapping to Step and stopping at the ends. The stored number is limited only
 * when Value is read.
 */
namespace Vardel.Engine.UI;

/// <summary>A knob dragged along a track to choose a number.</summary>
public sealed class Slider : Widget
{
    private const float KnobSize = 24;
    private const float TrackHeight = 8;

    public Slider() : base("Slider")
    {
        (HandlesPointer, KeepsDrags) = (true, true);
        this.Height(Theme.SmallControlHeight).MinWidth(160);
    }

    /// <summary>Raised when the player moves the knob; setting <see cref="Value"/> does not raise it.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>The distance between the values the knob stops at; 0 for any value.</summary>
    public float Step { get; set; }

    public float Value
    {
        // Clamping on reading lets Min, Max and Value be set in any order. The inner Max keeps
        // Math.Clamp from throwing while Min is above Max; Min is then returned.
        get => Math.Clamp(field, Min, Math.Max(Min, Max));
        set;
    }

    /// <summary>
    /// Half a knob stays free at each end: a width of 160 gives a track from 12 to 148. The least
    /// width of 1 keeps OnPointer from dividing by zero.
    /// </summary>
    private Rect Track => Rect.Around(LocalRect.Center, new Vector2(Math.Max(1, Rect.Width - KnobSize), TrackHeight));

    public Slider Range(float min, float max, float step = 0)
    {
        (Min, Max, Step) = (min, max, step);
        return this;
    }

    protected override void OnPointer(PointerEvent pointer)
    {
        if (pointer.Phase is PointerPhase.Down or PointerPhase.Drag)
        {
            var before = Value;
            var along = (ToLocal(pointer.Position).X - Track.X) / Track.Width * (Max - Min);
            // Stops are counted from Min: with a range of 1 to 10 and a step of 2, an offset of
            // 4.8 rounds to two steps and gives 5.
            Value = Min + (Step > 0 ? MathF.Round(along / Step) * Step : along);
            // Both sides are clamped readings, so dragging on past an end raises nothing.
            if (Value != before)
            {
                Changed.Raise(Value);
            }
        }
    }

    protected override void Draw(Painter painter)
    {
        var filled = Track with { Width = Max > Min ? Track.Width * (Value - Min) / (Max - Min) : 0 };
        var knob = Rect.Around(new Vector2(filled.Right, filled.Center.Y), new Vector2(KnobSize));
        painter.Box(Track, Theme.Round, Theme.Line);
        painter.Box(filled, Theme.Round, Theme.Flare);
        if (IsHovered || IsPressed)
        {
            painter.Box(knob.Inflated(6), Theme.Round, Theme.Flare.WithAlpha(0.3f));
        }

        new Surface(Theme.Text, Theme.Round) { Shadow = 4 }.Draw(painter, knob);
    }
}

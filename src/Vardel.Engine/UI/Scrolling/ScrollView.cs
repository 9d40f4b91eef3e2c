namespace Vardel.Engine.UI;

/// <summary>A window onto content longer than itself, moved by the wheel, by dragging, or by its bar.</summary>
public class ScrollView : Widget
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 96;

    private const float Gutter = 14;
    private const float BarWidth = 6;
    private const float ShortestBar = 32;
    private const float CoastSeconds = 0.12f;

    private readonly Vector2 axis;
    private float target;
    private float speed;
    private bool isAtEnd = true;
    private bool isBarHeld;

    public ScrollView(bool isHorizontal = false) : base("ScrollView")
    {
        axis = isHorizontal ? Vector2.UnitX : Vector2.UnitY;
        Content = new Widget("Content").Flow(isHorizontal ? Flow.Row : Flow.Column).Gap(Theme.Gap);
        (HandlesPointer, ClipsChildren) = (true, true);
        this.With(Content);
    }

    /// <summary>The column, or row, that holds what is scrolled.</summary>
    public Widget Content { get; }

    /// <summary>Whether the view stays at the end as content is added, unless the player has scrolled away: for chats.</summary>
    public bool FollowsEnd { get; set; }

    /// <summary>How far the content is scrolled.</summary>
    public float Scrolled { get; private set; }

    public float MaxScroll { get; private set; }

    public override bool IsMoving => Scrolled != Target;

    protected virtual bool HasBar => true;

    protected float ViewLength => Along(LocalRect.Inset(Layout.Padding).Size);

    private float Target => Math.Clamp(target, 0, MaxScroll);

    private float BarLength => Math.Min(ViewLength, Math.Max(ShortestBar, ViewLength * ViewLength / (ViewLength + MaxScroll)));

    private Vector2 Across => Vector2.One - axis;

    public void ScrollTo(float distance, bool instantly = false)
    {
        (target, isAtEnd) = (distance, distance >= MaxScroll - 1);
        if (instantly)
        {
            Move(Target);
        }
    }

    /// <summary>Scrolls to the end, counting whatever was added this frame.</summary>
    public void ScrollToEnd(bool instantly = false)
    {
        UiSystem.Current.UpdateLayout();
        ScrollTo(MaxScroll, instantly);
    }

    /// <summary>Scrolls as little as it takes to show a widget of the content.</summary>
    public void Reveal(Widget widget)
    {
        UiSystem.Current.UpdateLayout();
        var start = Along(Content.ToLocal(widget.Bounds.Position));
        ScrollTo(Math.Min(start, Math.Max(Scrolled, start + Along(widget.Rect.Size) - ViewLength)));
    }

    protected internal virtual bool CanScroll(Vector2 direction) => MaxScroll > 0 && Along(direction) != 0;

    protected internal virtual void ScrollByWheel(float notches) => ScrollTo(Target - (notches * WheelStep));

    /// <summary>Where the content comes to rest after a drag that would carry it this far.</summary>
    protected virtual float RestingPlace(float distance) => distance;

    /// <summary>Runs whenever the content has moved or has been laid out.</summary>
    protected virtual void OnScrolled()
    {
    }

    protected virtual Vector2 ContentSize(Vector2 room) =>
        Vector2.Max(room, axis * (axis.X > 0 ? Content.PreferredWidth : Content.HeightFor(room.X)));

    protected override float MeasureHeight(float width) =>
        axis.X > 0 && HasBar && Content.PreferredWidth > width
            ? Content.HeightFor(Content.PreferredWidth) + Gutter
            : Content.HeightFor(width);

    protected override void ArrangeContent(Rect area)
    {
        var size = ContentSize(area.Size);
        if (HasBar && Along(size - area.Size) > Placement.Tolerance)
        {
            size = ContentSize(area.Size - (Across * Gutter));
        }

        Content.Arrange(new Rect(area.Position, size));
        MaxScroll = MathF.Round(Along(size - area.Size));
        target = FollowsEnd && isAtEnd ? MaxScroll : Target;

        // Content that arrives a screenful at a time, like a chat's history, is not worth watching go by.
        Move(FollowsEnd && target - Scrolled > ViewLength ? target : Math.Min(Scrolled, MaxScroll));
    }

    protected override void OnPointer(PointerEvent pointer)
    {
        var local = ToLocal(pointer.Position);
        switch (pointer.Phase)
        {
            case PointerPhase.Down or PointerPhase.Up:
                isBarHeld = pointer.Phase == PointerPhase.Down && HasBar && MaxScroll > 0
                    && Vector2.Dot(local - Content.Rect.Position - Content.Rect.Size, Across) > 0;
                speed = 0;
                break;
            case PointerPhase.Drag when isBarHeld:
                ScrollTo(Scrolled + (Along(pointer.Delta) * MaxScroll / Math.Max(1, ViewLength - BarLength)), instantly: true);
                break;
            case PointerPhase.Drag:
                speed = float.Lerp(speed, -Along(pointer.Delta) / Math.Max(Time.UnscaledDelta, 0.001f), 0.5f);
                ScrollTo(Scrolled - Along(pointer.Delta), instantly: true);
                break;
            case PointerPhase.DragEnd:
                ScrollTo(RestingPlace(Scrolled + (speed * CoastSeconds)));
                break;
        }
    }

    protected override void Tick(float seconds)
    {
        if (IsMoving)
        {
            Move(Approach(Scrolled, Target, seconds, closeEnough: 0.5f));
        }
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (HasBar && MaxScroll > 0)
        {
            var area = LocalRect.Inset(Layout.Padding);
            var corner = area.Position + (Across * (area.Size - new Vector2(BarWidth)));
            var travel = axis * (ViewLength - BarLength) * Scrolled / MaxScroll;
            var bar = new Rect(corner + travel, (Across * BarWidth) + (axis * BarLength));
            painter.Box(new Rect(corner, (Across * BarWidth) + (axis * ViewLength)), Theme.Round, Theme.Hairline);
            painter.Box(bar, Theme.Round, isBarHeld ? Theme.Flare : Theme.Muted.WithAlpha(IsHovered ? 0.9f : 0.6f));
        }
    }

    private float Along(Vector2 vector) => Vector2.Dot(vector, axis);

    private void Move(float distance)
    {
        Scrolled = distance;
        Content.Offset = -axis * distance;
        OnScrolled();
    }
}

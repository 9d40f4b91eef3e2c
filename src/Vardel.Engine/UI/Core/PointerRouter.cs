/*
 * Compares each frame's pointer with the last and sends the resulting events to widgets. UiSystem
 * calls Update once a frame, before the keyboard's turn; it finds the target, then settles hover,
 * wheel, press or hold, and release, in that order. From press to release, Pressed receives the
 * events wherever the pointer goes, unless a scroll view takes the drag over. Send is the one way
 * out to a widget.
 */
namespace Vardel.Engine.UI;

/// <summary>Turns the mouse into hovers, presses, clicks, drags and scrolling for the widget under it.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>
    /// Also the distance within which a later press or click counts as being on the same spot.
    /// </summary>
    private const float DragThreshold = 8;
    private const int Left = (int)PointerButton.Left;

    private Vector2 position;
    private Vector2 delta;
    private Vector2 pressedAt;
    private float heldSeconds;
    private bool isDragging;
    /// <summary>
    /// Cleared by a long press or by a scroll view taking over, so that letting go then does not
    /// click.
    /// </summary>
    private bool mayClick;
    private Widget? lastClicked;
    private Vector2 lastClickedAt;
    private float sinceClick;
    private int clicks;

    public Widget? Hovered { get; private set; }

    public Widget? Pressed { get; private set; }

    public bool IsOverUi { get; private set; }

    /// <summary>The frontmost widget under the pointer, whether or not it takes clicks.</summary>
    public Widget? Under { get; private set; }

    /// <summary>Whether the left button went down in this frame.</summary>
    public bool WentDown { get; private set; }

    public void Update(InputFeed input, float seconds)
    {
        (delta, position) = (input.Pointer - position, input.Pointer);
        sinceClick += seconds;
        var hit = ui.HitTest(position);
        (Under, WentDown) = (hit, input.Buttons.Pressed[Left]);
        IsOverUi = hit is not null || Pressed is not null;
        // The hit may be a plain or disabled widget, so events go to the nearest container that is
        // usable and handles the pointer.
        var target = HandlerOf(hit);
        // While something is pressed nothing else can be hovered, and the pressed widget only
        // while the pointer is over it.
        Hover(Pressed is null || Pressed == target ? target : null);
        if (input.Wheel != 0)
        {
            ScrollerAround(hit, Vector2.One)?.ScrollByWheel(input.Wheel);
        }

        if (input.Buttons.Pressed[Left])
        {
            Press(target);
        }
        else if (Pressed is { } held)
        {
            Hold(held, seconds);
        }

        // Pressed is read afresh because Press or Hold may have changed it. A button that goes
        // down and up within one frame is pressed and released here in the same Update.
        if (Pressed is { } pressed && (!input.Buttons.Held[Left] || !pressed.IsUsable))
        {
            // A drag that no scroll view took over leaves mayClick set, so it still ends in a
            // click when let go over the same widget.
            Release(pressed, isClick: mayClick && pressed == target);
        }

        if (IsOverUi)
        {
            // Keeps the game from seeing presses that belong to the interface. WentDown was copied
            // earlier, so the tips still learn of them.
            Array.Clear(input.Buttons.Pressed);
        }
    }

    private bool IsWhereLastClicked => Vector2.Distance(position, lastClickedAt) <= DragThreshold;

    private static Widget? HandlerOf(Widget? widget) =>
        widget is null || (widget.HandlesPointer && widget.IsUsable) ? widget : HandlerOf(widget.Container);

    private static ScrollView? ScrollerAround(Widget? widget, Vector2 direction) => widget switch
    {
        null => null,
        ScrollView { IsUsable: true } scroller when scroller.CanScroll(direction) => scroller,
        _ => ScrollerAround(widget.Container, direction),
    };

    private void Hover(Widget? widget)
    {
        if (widget != Hovered)
        {
            var left = Hovered;
            // Set before the events go out, so that handlers reading IsHovered see the new state.
            Hovered = widget;
            Send(left, PointerPhase.Exit);
            Send(widget, PointerPhase.Enter);
        }
    }

    private void Press(Widget? target)
    {
        // Still set if the button was let go and pressed again between two frames; the old press
        // must get its Up before the new Down.
        if (Pressed is { } stale)
        {
            Release(stale, isClick: false);
        }

        // Anything but a text field gives null here, which ends the current editing before the new
        // target hears of the press.
        ui.Keyboard.MoveFocus(target as TextField);

        // A press anywhere else ends a row of clicks.
        if (target != lastClicked && !IsWhereLastClicked)
        {
            lastClicked = null;
        }

        (Pressed, pressedAt, heldSeconds, isDragging, mayClick) = (target, position, 0, false, true);
        Send(target, PointerPhase.Down);
    }

    private void Hold(Widget held, float seconds)
    {
        heldSeconds += seconds;
        var travel = position - pressedAt;
        if (!isDragging && travel.Length() > DragThreshold)
        {
            isDragging = true;
            // The larger share of the travel picks the axis: (6, -7) is about 9.2 long, past the
            // threshold, and counts as vertical.
            var direction = Math.Abs(travel.X) > Math.Abs(travel.Y) ? Vector2.UnitX : Vector2.UnitY;
            if (!held.KeepsDrags && ScrollerAround(held, direction) is { } scroller && scroller != held)
            {
                (Pressed, mayClick) = (scroller, false);
                // The held widget gets its Up now, since the later Drag, DragEnd and Up go to the
                // scroll view.
                Send(held, PointerPhase.Up);
            }
        }

        if (isDragging)
        {
            Send(Pressed, PointerPhase.Drag);
        }
        else if (mayClick && held.HandlesLongPress && heldSeconds > Theme.LongPressSeconds)
        {
            mayClick = false;
            Send(held, PointerPhase.LongPress);
        }
    }

    private void Release(Widget pressed, bool isClick)
    {
        // Cleared first, so that IsPressed is already false in the handlers of the events below.
        Pressed = null;
        if (isDragging)
        {
            Send(pressed, PointerPhase.DragEnd);
        }

        Send(pressed, PointerPhase.Up);
        if (isClick)
        {
            // On the spot of the last click the row goes on, even when that click has put another control there, such as the
            // next dialog, which the second click of a double click must not answer unseen.
            var isInRow = lastClicked is not null && (pressed == lastClicked || IsWhereLastClicked);
            // sinceClick restarts at each click, so only the gap between neighbours counts: three
            // quick clicks give 1, 2, 3, and a late fourth gives 1 again.
            clicks = isInRow && sinceClick <= Theme.DoubleClickSeconds ? clicks + 1 : 1;
            (lastClicked, lastClickedAt, sinceClick) = (pressed, position, 0);
            Send(pressed, PointerPhase.Click, clicks);
        }
    }

    private void Send(Widget? widget, PointerPhase phase, int inRow = 1)
    {
        // A handler may have destroyed the widget since the last event; an Up that does so is not
        // followed by a Click.
        if (widget is { IsAlive: true })
        {
            widget.Send(new PointerEvent(phase, position, delta, position - pressedAt, inRow));
        }
    }
}

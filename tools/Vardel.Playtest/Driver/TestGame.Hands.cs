namespace Vardel.Playtest;

// What the player can do. Everything goes in through the same feed as the real mouse and keyboard.
public sealed partial class TestGame
{
    private const float ReachSeconds = 5;
    private const int DragFrames = 10;
    private const int MostWheelTurns = 50;

    private InputFeed Feed
    {
        get
        {
            engine.MakeCurrent();
            return InputFeed.Current;
        }
    }

    /// <summary>Clicks a control, waiting a little for it to be shown, enabled and uncovered, and scrolling to it.</summary>
    public TestGame Press(string nameOrText) => Click(Reach(nameOrText));

    public TestGame Press(Widget widget) => Click(Reach(() => [widget], widget.ToString()));

    /// <summary>Clicks a control again and again on the same spot, as a player in a hurry does, with no wait between.</summary>
    public TestGame PressRapidly(string nameOrText, int times)
    {
        var spot = Reach(nameOrText);
        for (var i = 0; i < times; i++)
        {
            Click(spot);
        }

        return this;
    }

    /// <summary>Whether <see cref="Press(string)"/> would find the control right now.</summary>
    public bool CanPress(string nameOrText) => Matching<Widget>(nameOrText).Any(IsReachable);

    /// <summary>Whether the widget belongs to an enabled control that nothing covers, once it is scrolled to.</summary>
    public bool IsReachable(Widget widget) => ControlOf(widget) is { IsUsable: true } and not ScrollView
        && (ScrollerHiding(widget) is { } scroller ? IsUncovered(scroller) : SpotOn(widget) is not null);

    public TestGame LongPress(string nameOrText, float seconds = 1.2f) =>
        PointAt(Reach(nameOrText)).MouseDown().Wait(seconds).MouseUp();

    public TestGame Hover(string nameOrText) => PointAt(Reach(nameOrText));

    /// <summary>Rests the pointer on anything in sight, a picture as well as a control, until its tip shows.</summary>
    public TestGame RestOn(string nameOrText)
    {
        Settle().WaitUntil(() => Matching<Widget>(nameOrText).Any(IsUncovered), what: $"{nameOrText} to be in sight");
        var widget = Matching<Widget>(nameOrText).First(IsUncovered);
        PointAt(widget.VisibleBounds.Center);
        return WaitUntil(
            () => UiSystem.Current.Tips.Owner is { } owner && (owner.IsWithin(widget) || widget.IsWithin(owner)),
            what: $"a tip on {nameOrText}");
    }

    public TestGame Drag(Vector2 from, Vector2 by)
    {
        PointAt(from).MouseDown();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            PointAt(from + (by * frame / DragFrames));
        }

        return MouseUp();
    }

    /// <summary>Clicks a point of the canvas, whatever is there.</summary>
    public TestGame Click(Vector2 point, PointerButton button = PointerButton.Left) =>
        PointAt(point).MouseDown(button).MouseUp(button);

    public TestGame PointAt(Vector2 point)
    {
        Feed.Pointer = point;
        return Step();
    }

    public TestGame MouseDown(PointerButton button = PointerButton.Left)
    {
        Feed.SetButton(button, true);
        return Step();
    }

    public TestGame MouseUp(PointerButton button = PointerButton.Left)
    {
        Feed.SetButton(button, false);
        return Step();
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public TestGame Wheel(float notches)
    {
        Feed.Wheel = notches;
        return Settle();
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    public TestGame Type(string text)
    {
        foreach (var character in text)
        {
            Feed.Type(character);
        }

        return Step();
    }

    /// <summary>Clicks a field and types over what it holds.</summary>
    public TestGame Type(string field, string text) =>
        Press(field).Hold(0, Vardel.Engine.Key.Control, Vardel.Engine.Key.A).Key(Vardel.Engine.Key.Delete).Type(text);

    public TestGame Key(Key key) => Hold(0, key);

    /// <summary>Holds keys down together for a time, and at least for a frame.</summary>
    public TestGame Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, Feed.PressKey);
        Wait(Math.Max(seconds, FrameSeconds));
        Array.ForEach(keys, Feed.ReleaseKey);
        return Step();
    }

    /// <summary>Puts a key down or lets it go, for steering from frame to frame; no frame is run.</summary>
    public TestGame SetKey(Key key, bool down)
    {
        if (!down)
        {
            Feed.ReleaseKey(key);
        }
        else if (!Feed.IsDown(key))
        {
            Feed.PressKey(key);
        }

        return this;
    }

    private static bool IsUncovered(Widget widget) =>
        UiSystem.Current.HitTest(widget.VisibleBounds.Center)?.IsWithin(widget) == true;

    /// <summary>The outermost scroll view that has the widget's centre scrolled out of sight.</summary>
    private static ScrollView? ScrollerHiding(Widget widget)
    {
        ScrollView? hiding = null;
        for (var around = widget.Container; around is not null; around = around.Container)
        {
            if (around is ScrollView { HandlesPointer: true } view && !view.Bounds.Contains(widget.Bounds.Center))
            {
                hiding = view;
            }
        }

        return hiding;
    }

    /// <summary>A point where a click goes to the widget's control: its centre, or off centre when a button lies there.</summary>
    private static Vector2? SpotOn(Widget widget)
    {
        var area = widget.VisibleBounds;
        foreach (var share in (ReadOnlySpan<float>)[0.5f, 0.2f, 0.8f])
        {
            var spot = area.Position + (area.Size * share);
            if (!area.IsEmpty && ControlOf(UiSystem.Current.HitTest(spot)) == ControlOf(widget))
            {
                return spot;
            }
        }

        return null;
    }

    private Vector2 Reach(string nameOrText) => Reach(() => Matching<Widget>(nameOrText), nameOrText);

    private Vector2 Reach(Func<IEnumerable<Widget>> candidates, string what)
    {
        var turns = 0;
        while (turns++ < MostWheelTurns && Settle().TryWaitUntil(() => candidates().Any(IsReachable), ReachSeconds))
        {
            var widget = candidates().First(IsReachable);
            if (ScrollerHiding(widget) is { } scroller)
            {
                var away = widget.Bounds.Center - scroller.Bounds.Center;
                var distance = Math.Abs(away.X) > scroller.Bounds.Width / 2 ? away.X : away.Y;
                PointAt(scroller.VisibleBounds.Center).Wheel(-distance / ScrollView.WheelStep);
            }
            else if (!IsInMotion(widget) && SpotOn(widget) is { } spot)
            {
                return spot;
            }
        }

        var reason = !candidates().Any() ? "is not shown"
            : candidates().Any(widget => ControlOf(widget) is { IsUsable: true }) ? "is covered or off the screen"
            : "is disabled, or is no control";
        throw Failure($"\"{what}\" {reason}");
    }

    private static bool IsInMotion(Widget? widget) => widget is not null && (widget.IsMoving || IsInMotion(widget.Container));
}

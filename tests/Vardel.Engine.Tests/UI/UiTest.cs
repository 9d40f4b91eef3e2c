namespace Vardel.Engine.Tests;

/// <summary>A bare engine with a canvas, a mouse and a keyboard.</summary>
public abstract class UiTest : IDisposable
{
    /// <param name="fonts">The fonts of the system; without them only the game's typeface draws.</param>
    protected UiTest(ISystemFonts? fonts = null) => Run = new TestEngine(setup => setup with { Fonts = fonts ?? setup.Fonts });

    protected TestEngine Run { get; }

    protected static InputFeed Feed => InputFeed.Current;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T widget) where T : Widget
    {
        Ui.Canvas("Test", CanvasOrder.Screen, widget);
        Run.Step();
        return widget;
    }

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    protected void Stroke(params Vector2[] points)
    {
        foreach (var point in points)
        {
            Feed.Pointer = point;
            Feed.SetButton(PointerButton.Left, true);
            Run.Step();
        }

        Feed.SetButton(PointerButton.Left, false);
        Run.Step();
    }

    protected void Click(Widget widget) => Stroke(widget.Bounds.Center);

    protected void Tap(params Key[] keys)
    {
        Array.ForEach(keys, Feed.PressKey);
        Run.Step();
        Array.ForEach(keys, Feed.ReleaseKey);
    }

    protected void Type(string text)
    {
        Array.ForEach(text.ToCharArray(), Feed.Type);
        Run.Step();
    }
}

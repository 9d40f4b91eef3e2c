namespace Vardel.Playtest;

// What the player can see. A widget goes by its name or by the text on it, and the frontmost one is meant.
public sealed partial class TestGame
{
    /// <summary>A component that the scene must have, on screen or not.</summary>
    public T InScene<T>() where T : class
    {
        Engine.MakeCurrent();
        return Scenes.Find<T>() ?? throw Failure($"The scene has no {typeof(T).Name}");
    }

    private const float SettleSeconds = 2;

    /// <summary>The texts that are shown, front to back; those scrolled out of sight or behind a window count too.</summary>
    public IEnumerable<string> Texts => InSight<Label>().Select(label => label.ShownText).Where(text => text.Length > 0);

    public bool IsVisible(string nameOrText) => Matching<Widget>(nameOrText).Any();

    public bool IsEnabled(string nameOrText) => Matching<Widget>(nameOrText).Any(widget => ControlOf(widget)?.IsUsable == true);

    /// <summary>Whether some shown text contains this one.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public T Find<T>(string nameOrText) where T : Widget =>
        Matching<T>(nameOrText).FirstOrDefault() ?? throw Failure($"No {typeof(T).Name} \"{nameOrText}\" is shown");

    /// <summary>The shown widgets of a type, front to back.</summary>
    public IEnumerable<T> InSight<T>() where T : Widget
    {
        engine.MakeCurrent();
        return UiSystem.Current.ActiveWidgets().OfType<T>().Where(IsShown).Reverse();
    }

    /// <summary>Waits out fades, slides and scrolling.</summary>
    public TestGame Settle()
    {
        Step().TryWaitUntil(() => !UiSystem.Current.ActiveWidgets().Any(widget => widget.IsMoving), SettleSeconds);
        return this;
    }

    private static bool IsShown(Widget? widget) =>
        widget is null || (widget is { Alpha: > 0 } and not View { IsShown: false } && IsShown(widget.Container));

    /// <summary>The widget that a click on this one goes to.</summary>
    private static Widget? ControlOf(Widget? widget) =>
        widget is null or { HandlesPointer: true } ? widget : ControlOf(widget.Container);

    private IEnumerable<T> Matching<T>(string nameOrText) where T : Widget => InSight<T>()
        .Where(widget => widget.Name == nameOrText || widget switch
        {
            Label label => label.Text == nameOrText || label.ShownText.Trim() == nameOrText,
            Button button => button.Text == nameOrText,
            TextField field => field.Placeholder == nameOrText,
            _ => false,
        })
        .OrderBy(widget => widget.Name != nameOrText);
}

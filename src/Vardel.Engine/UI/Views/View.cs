namespace Vardel.Engine.UI;

/// <summary>How a view comes and goes; all of them fade.</summary>
public enum Transition
{
    Fade,
    Pop,
    SlideUp,
    SlideDown,
    SlideLeft,
    SlideRight,
}

/// <summary>A named part of the interface that fills its parent, starts hidden, and fades or slides in and out.</summary>
public class View : Widget
{
    private const float SlideDistance = 56;
    private const float PopFrom = 0.92f;

    private bool isShown;
    private float progress;

    public View(string name, Transition transition = Transition.Fade) : base(name)
    {
        Transition = transition;
        this.Fill().Visible(false);
    }

    /// <summary>Raised as the view starts to appear.</summary>
    public Signal Shown { get; } = new();

    /// <summary>Raised as the view starts to go.</summary>
    public Signal Hidden { get; } = new();

    public Transition Transition { get; set; }

    public bool IsShown => isShown && ActiveSelf;

    /// <summary>Whether nothing behind the view takes the pointer, hot keys, Enter or Esc while it is shown.</summary>
    public bool IsModal
    {
        get;
        set => field = BlocksPointer = value;
    }

    /// <summary>What Esc does while this is the frontmost view that has an answer to it.</summary>
    public Action? OnEscape { get; set; }

    /// <summary>
    /// Whether Esc gives one of the view's answers, as a question's last button does, rather than only closing it. A modal
    /// view closing in front then keeps Esc from it, as it keeps Enter.
    /// </summary>
    public bool EscapeAnswers { get; set; }

    public bool DestroysOnHide { get; set; }

    public override bool IsMoving => progress != (isShown ? 1 : 0);

    // A modal view on its way out still keeps Enter from the view behind it, which the player has not seen yet, so that the
    // key after the one that closed it cannot answer that. Esc goes on, to close the next one too, unless Esc answers that
    // one; and so do the game's keys.
    protected internal override bool BlocksKey(Key key) => IsModal && (isShown || (progress > 0 && key == Key.Enter));

    protected internal override bool IsClosingModal => IsModal && !isShown && progress > 0;

    protected override bool AcceptsInput => base.AcceptsInput && isShown;

    protected override float DrawnAlpha => base.DrawnAlpha * (1 - Remaining);

    protected override Matrix3x2 ChildMotion => Transition switch
    {
        Transition.Pop => Matrix3x2.CreateScale(float.Lerp(1, PopFrom, Remaining), Rect.Size / 2),
        Transition.SlideUp => Matrix3x2.CreateTranslation(0, SlideDistance * Remaining),
        Transition.SlideDown => Matrix3x2.CreateTranslation(0, -SlideDistance * Remaining),
        Transition.SlideLeft => Matrix3x2.CreateTranslation(SlideDistance * Remaining, 0),
        Transition.SlideRight => Matrix3x2.CreateTranslation(-SlideDistance * Remaining, 0),
        _ => Matrix3x2.Identity,
    };

    private float Remaining => (1 - progress) * (1 - progress);

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown, bool instantly = false)
    {
        var changes = shown != IsShown;
        isShown = shown;
        progress = instantly ? (shown ? 1 : 0) : IsActive ? progress : 0;
        if (shown)
        {
            SetActive(true);
        }

        if (changes)
        {
            OnShownChanged(shown);
        }

        FinishHiding();
    }

    protected internal override bool WantsKey(Key key) => key == Key.Escape && OnEscape is not null && isShown;

    protected internal override bool AnswersKey(Key key) => key == Key.Escape && EscapeAnswers;

    protected internal override void OnKey(Key key) => OnEscape?.Invoke();

    protected virtual void OnShownChanged(bool shown) => (shown ? Shown : Hidden).Raise();

    protected override void Tick(float seconds)
    {
        progress = Math.Clamp(progress + ((isShown ? seconds : -seconds) / Theme.TransitionSeconds), 0, 1);
        FinishHiding();
    }

    private void FinishHiding()
    {
        if (!isShown && progress == 0 && ActiveSelf)
        {
            SetActive(false);
            if (DestroysOnHide)
            {
                Destroy();
            }
        }
    }
}

using QuennelGames;

namespace Vardel;

/// <summary>
/// A cheering minigame: a panel with its instruction and time left, around a playing area of its own. It opens with a
/// countdown in which the instruction can be read and nothing moves or counts.
/// </summary>
public abstract class StadiumScreenEvent
{
    /// <summary>The seconds from the panel's coming up to the first challenge.</summary>
    public const float LeadInSeconds = 3;

    protected static readonly Vector2 AreaSize = new(600, 208);

    private readonly StadiumConfig.Minigame config;
    private readonly ProgressBar timeLeft = Ui.Bar(Theme.Gold).Height(6);
    private readonly Label actionsCount = Ui.Heading().Tint(Theme.Gold).Lines(1);
    private readonly Label countdown = Ui.Title().FontSize(72).Tint(Theme.Gold).Outlined(4).Centered().Lines(1).Named("Countdown");
    private readonly View view;
    private Action<int>? onAction;
    private Action<CheerId>? onFinished;
    private float startTime;
    private float endTime;
    private float nextEndTime;

    protected StadiumScreenEvent(Widget canvas, string name, StadiumConfig.Minigame config)
    {
        this.config = config;
        var instruction = Ui.Label(GetTerm("Stadium" + name)).Bold().Lines(1).Grow();
        var stage = Ui.Stack(Area, countdown.At(Anchor.Center));
        view = canvas.AddChild(Ui.View(name, Transition.SlideUp,
            Ui.Glass(Ui.Row(instruction, actionsCount).Height(30), timeLeft, stage).Padding(16, 10)
                .Gradient(Theme.GlassSurface.Fill, Theme.Ink.WithAlpha(0.5f)).At(Anchor.Bottom, 150, 12)));
    }

    public bool Finished => Time.Now >= endTime;

    /// <summary>Whether the countdown before the first challenge still runs.</summary>
    public bool IsCountingDown => Time.Now < startTime;

    /// <summary>Whether the countdown is over and the challenges have begun.</summary>
    public bool IsLive => !IsCountingDown && !Finished;

    protected Widget Area { get; } = Ui.Stack().Size(AreaSize.X, AreaSize.Y);

    /// <summary>Starts the minigame afresh, reporting each action's points and, unless it is hidden first, its end.</summary>
    public void Run(Action<int> action, Action<CheerId> finished)
    {
        (onAction, onFinished, startTime) = (action, finished, Time.Now + LeadInSeconds);
        (endTime, nextEndTime) = (startTime + config.Time, float.MaxValue);
        Prepare();
        Area.Interactable = false;
        countdown.SetActive(true);
        view.Show();
    }

    public void Hide()
    {
        endTime = Time.Now;
        view.Hide();
    }

    public virtual void UpdateEvent()
    {
        timeLeft.Value = Math.Min(1, (endTime - Time.Now) / config.Time);
        if (IsCountingDown)
        {
            countdown.SetNumber((int)MathF.Ceiling(startTime - Time.Now));
            return;
        }

        if (countdown.ActiveSelf)
        {
            countdown.SetActive(false);
            Area.Interactable = true;
            Advance();
        }

        if (Finished)
        {
            Hide();
            Settle();
            onFinished?.Invoke(config.FinishAnimationIndex);
        }
        else if (Time.Now > nextEndTime)
        {
            Advance();
        }
    }

    /// <summary>The cheer has run out.</summary>
    public virtual void ResetActions()
    {
    }

    protected abstract void Prepare();

    /// <summary>Sets the next challenge, and returns the seconds until the one after it.</summary>
    protected abstract float Next();

    /// <summary>Pays what was held back until the end.</summary>
    protected virtual void Settle()
    {
    }

    protected void Advance() => nextEndTime = Time.Now + Next();

    protected void OnAction(int points) => onAction?.Invoke(points);

    protected void ShowCount(int count) => actionsCount.SetNumber(count, "x{0}");

    /// <summary>Answers an input at once, with a sound and a flash of the playing area.</summary>
    protected void Answer(bool good)
    {
        var flash = (good ? Theme.Grass : Theme.Danger).WithAlpha(good ? 0.22f : 0.4f);
        Tween.To(Area, flash, flash.WithAlpha(0), 0.3f, color => Area.Background(color).Rounded(12));
        SoundManager.Play(good ? Sounds.MinigameHit : Sounds.MinigameMiss);
    }
}

using QuennelGames;

namespace Vardel;

/// <summary>A cheering minigame: a panel with its instruction and time left, around a playing area of its own.</summary>
public abstract class StadiumScreenEvent
{
    protected static readonly Vector2 AreaSize = new(600, 208);

    private readonly StadiumConfig.Minigame config;
    private readonly ProgressBar timeLeft = Ui.Bar(Theme.Gold).Height(6);
    private readonly Label actionsCount = Ui.Heading().Tint(Theme.Gold).Lines(1);
    private readonly View view;
    private Action<int>? onAction;
    private Action<CheerId>? onFinished;
    private float endTime;
    private float nextEndTime;

    protected StadiumScreenEvent(Widget canvas, string name, StadiumConfig.Minigame config)
    {
        this.config = config;
        var instruction = Ui.Label(GetTerm("Stadium" + name)).Bold().Lines(1).Grow();
        view = canvas.AddChild(Ui.View(name, Transition.SlideUp,
            Ui.Glass(Ui.Row(instruction, actionsCount).Height(30), timeLeft, Area).Padding(16, 10)
                .Gradient(Theme.GlassSurface.Fill, Theme.Ink.WithAlpha(0.5f)).At(Anchor.Bottom, 150, 12)));
    }

    public bool Finished => Time.Now >= endTime;

    protected Widget Area { get; } = Ui.Stack().Size(AreaSize.X, AreaSize.Y);

    /// <summary>Starts the minigame afresh, reporting each action's points and, unless it is hidden first, its end.</summary>
    public void Run(Action<int> action, Action<CheerId> finished)
    {
        (onAction, onFinished, endTime) = (action, finished, Time.Now + config.Time);
        Prepare();
        Advance();
        view.Show();
    }

    public void Hide()
    {
        endTime = Time.Now;
        view.Hide();
    }

    public virtual void UpdateEvent()
    {
        timeLeft.Value = (endTime - Time.Now) / config.Time;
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

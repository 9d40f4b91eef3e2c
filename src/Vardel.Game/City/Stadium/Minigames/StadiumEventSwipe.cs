/*
 * Runs the swipe minigame, where drags and keys both end in Swipe and are compared with
 * TargetDirection. A right answer lengthens the streak and brings the next arrow at once; a wrong
 * one breaks the streak and leaves the arrow and its deadline alone. If no right answer comes
 * within the change time, the base class calls Next by itself. Points are held back: the longest
 * streak is kept in maxActions and paid by Settle when the time is up.
 */
namespace Vardel;

/// <summary>Swipe, or press an arrow, the way that is shown. The best streak is paid once, at the end.</summary>
public sealed class StadiumEventSwipe : StadiumScreenEvent
{
    private const float ArrowSize = 168;

    /// <summary>
    /// The rows must keep the order of DraggedDirection, because an index here is cast to that enum
    /// and back.
    /// </summary>
    private static readonly (Key Arrow, Key Letter, SymbolKind Symbol, Vector2 Way)[] Directions =
    [
        (Key.Up, Key.W, SymbolKind.Up, -Vector2.UnitY),
        (Key.Down, Key.S, SymbolKind.Down, Vector2.UnitY),
        (Key.Right, Key.D, SymbolKind.Right, Vector2.UnitX),
        (Key.Left, Key.A, SymbolKind.Left, -Vector2.UnitX),
    ];

    private readonly StadiumConfig.EventSwipe config;
    private readonly Symbol icon = Ui.Symbol(SymbolKind.Up, ArrowSize * 0.55f).Tint(Theme.Ink).At(Anchor.Center);
    private readonly Label best = Ui.Title().Centered();
    private int actions;
    private int maxActions;

    public StadiumEventSwipe(Widget canvas, StadiumConfig.EventSwipe config)
        : base(canvas, "Swipe", config)
    {
        this.config = config;
        // The longer axis of the drag decides: (30, -50) is up and (-60, 20) is left. On equal
        // lengths the vertical one wins, so (40, 40) is down.
        Area.Named("Swipe area").On(PointerPhase.DragEnd, pointer => Swipe(DirectionOf(pointer.Travel))).With(
            Ui.Stack(icon).Size(ArrowSize).At(Anchor.Center).Gradient(Theme.Gold, Theme.Flare).Border(Theme.Text, 4).Rounded(),
            Ui.Column(Ui.Caption(GetTerm("StadiumBestStreak")).Centered(), best).Gap(0).Width(180).At(Anchor.Right));
    }

    /// <summary>The ways to swipe.</summary>
    public enum DraggedDirection
    {
        Up,
        Down,
        Right,
        Left,
    }

    public DraggedDirection TargetDirection { get; private set; }

    public override void UpdateEvent()
    {
        // Liveness is tested again for each key, and two keys pressed in one frame are two
        // answers, the second judged against the arrow that the first may have brought.
        for (var i = 0; i < Directions.Length && IsLive && !Input.IsCapturedByUi; i++)
        {
            if (Input.WasPressed(Directions[i].Arrow) || Input.WasPressed(Directions[i].Letter))
            {
                Swipe((DraggedDirection)i);
            }
        }

        base.UpdateEvent();
    }

    /// <summary>
    /// Breaks the running streak when the cheer runs out, but keeps the best one, since SetStreak
    /// never lowers it.
    /// </summary>
    public override void ResetActions() => SetStreak(0);

    protected override void Prepare()
    {
        // Must come before SetStreak, which takes the larger of the old best and the new streak
        // and would carry the last run's best over.
        maxActions = 0;
        SetStreak(0);
    }

    protected override float Next()
    {
        TargetDirection = Enum.GetValues<DraggedDirection>().PickOther(TargetDirection);
        var direction = Directions[(int)TargetDirection];
        icon.Kind = direction.Symbol;
        // Nudges the arrow along its own way, from 24 behind the centre to 4 past it, so a change
        // is seen as a movement.
        Tween.To(icon, direction.Way * -24, direction.Way * 4, 0.25f, now => icon.Offset = now);
        return config.ChangeTime;
    }

    /// <summary>
    /// Called by the base class once the time is up: a best streak of 7 pays seven times the points
    /// per action.
    /// </summary>
    protected override void Settle() => OnAction(maxActions * config.GoalPointsPerAction);

    // The canvas counts Y downwards.
    private static DraggedDirection DirectionOf(Vector2 drag) => Math.Abs(drag.X) > Math.Abs(drag.Y)
        ? drag.X > 0 ? DraggedDirection.Right : DraggedDirection.Left
        : drag.Y < 0 ? DraggedDirection.Up : DraggedDirection.Down;

    private void Swipe(DraggedDirection direction)
    {
        // A drag can begin in time and end too late; it must not change a streak that is already
        // paid.
        if (Finished)
        {
            return;
        }

        var isRight = direction == TargetDirection;
        Answer(isRight);
        SetStreak(isRight ? actions + 1 : 0);
        if (isRight)
        {
            Advance();
            // Reports the action with no points, so the listener hears of each right swipe while
            // the payment waits for Settle.
            OnAction(0);
        }
    }

    /// <summary>
    /// Three right, one wrong and two right leave actions at 2 and maxActions at 3.
    /// </summary>
    private void SetStreak(int streak)
    {
        (actions, maxActions) = (streak, Math.Max(maxActions, streak));
        ShowCount(actions);
        best.SetNumber(maxActions);
    }
}

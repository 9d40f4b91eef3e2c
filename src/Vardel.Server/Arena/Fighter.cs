namespace Vardel.Server;

/// <summary>
/// One body in a fight. Orders only state what it wants: it moves and strikes by the tick, however many arrive.
/// </summary>
internal sealed class Fighter(string nickname, int teamId, ArenaRules rules)
{
    // One order to walk or run holds this long, which rides out uneven delivery and still stops a fighter promptly.
    private const float WalkOrderSeconds = 0.12f;
    private const float RunOrderSeconds = 0.4f;

    // A swing whose blow is not ordered within this time comes to nothing.
    private const float SwingPatienceSeconds = 1;
    private const float PushSharePerTick = 0.4f;

    private readonly float[] cooldowns = new float[Enum.GetValues<MoveKind>().Length];
    private Vector2 stride;
    private Vector2 dash;
    private Vector2 push;
    private float walkLeft;
    private float runLeft;
    private float moveAge;
    private MoveKind? unstruck;
    private bool followsThrough;
    private bool isStopped;

    public string Nickname => nickname;

    public int TeamId => teamId;

    public required Vector2 Position { get; set; }

    /// <summary>Always of length 1.</summary>
    public required Vector2 Facing { get; set; }

    public int Health { get; set; } = rules.MaxHealth;

    public int Energy { get; set; } = rules.MaxEnergy;

    /// <summary>The move that the fighter is taken up with, if any.</summary>
    public MoveKind? Move { get; private set; }

    public bool IsDown => Health == 0;

    public bool IsRunning => runLeft > 0 && walkLeft > 0 && Move is null && !IsDown && !isStopped;

    public bool IsWindingUp => unstruck is not null;

    /// <summary>A plain blow that has struck may be cut short, so that a guard can go up in time.</summary>
    private bool IsFree => !IsDown && !isStopped && (Move is null || (Move == MoveKind.Attack && unstruck is null));

    public bool Can(MoveKind kind) => IsFree && cooldowns[(int)kind] <= 0 && Energy >= rules.Of(kind).Energy;

    public void Turn(Vector2 direction)
    {
        var length = direction.Length();
        if (IsFree && float.IsNormal(length))
        {
            Facing = Vector2.Normalize(direction / length);
        }
    }

    /// <summary>Orders a walk, with +Y ahead of the fighter and +X to his right.</summary>
    public void Walk(Vector2 direction) => (stride, walkLeft) = (direction, WalkOrderSeconds);

    public void Run(bool run) => runLeft = run ? RunOrderSeconds : 0;

    public void Push(Vector2 offset) => push += offset;

    /// <summary>Ends the fight for him: from now on he stands where he is, and no order or move is his.</summary>
    public void Stop() => isStopped = true;

    public void Begin(MoveKind kind)
    {
        var move = rules.Of(kind);
        Move = kind;
        moveAge = 0;
        cooldowns[(int)kind] = move.Cooldown;
        Energy -= move.Energy;
        unstruck = move.Damage > 0 ? kind : null;
        followsThrough = kind != MoveKind.Attack;

        // A dodge goes the way the fighter walks, and backwards from a standstill.
        dash = Facing * (kind == MoveKind.Evasion && walkLeft <= 0 ? -move.Dash : move.Dash);
    }

    /// <summary>Orders the blow of the swing under way; false when there is none.</summary>
    public bool FollowThrough()
    {
        var accepted = unstruck == MoveKind.Attack && !followsThrough;
        followsThrough |= accepted;
        return accepted;
    }

    /// <summary>Moves on by one tick, and gives the blow that lands in it, if any.</summary>
    public MoveKind? Tick(float seconds)
    {
        Position += (push * PushSharePerTick) + (IsDown || isStopped ? Vector2.Zero : Velocity() * seconds);
        push *= 1 - PushSharePerTick;
        walkLeft -= seconds;
        runLeft -= seconds;
        moveAge += seconds;
        for (var index = 0; index < cooldowns.Length; index++)
        {
            cooldowns[index] -= seconds;
        }

        var blow = unstruck is { } kind && followsThrough && moveAge >= rules.Of(kind).WindUp ? unstruck : null;
        if (blow is not null || IsDown || moveAge > SwingPatienceSeconds)
        {
            unstruck = null;
        }

        if (Move is { } current && (IsDown || moveAge >= rules.Of(current).Duration))
        {
            Move = null;
        }

        return IsDown ? null : blow;
    }

    private Vector2 Velocity()
    {
        if (Move is { } kind)
        {
            var move = rules.Of(kind);
            var dashSeconds = move.Damage > 0 ? move.WindUp : move.Duration;
            return moveAge < dashSeconds ? dash / dashSeconds : Vector2.Zero;
        }

        var heading = (Facing * stride.Y) + (new Vector2(Facing.Y, -Facing.X) * stride.X);
        return walkLeft > 0 ? heading * (IsRunning ? rules.RunSpeed : rules.WalkSpeed) : Vector2.Zero;
    }
}

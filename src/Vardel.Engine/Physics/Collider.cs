namespace Vardel.Engine;

/// <summary>A shape that blocks walkers and answers queries or, as a trigger, reports the solid shapes that enter it.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's middle in its object's space.</summary>
    public Vector3 Center { get; set; }

    public bool IsTrigger { get; init; }

    /// <summary>
    /// Whether a solid shape follows its object. One that does not is scenery: it is measured once, on its first use after
    /// being enabled, costs nothing a frame and blocks the navigation grid.
    /// </summary>
    public bool Moves { get; init; }

    /// <summary>Of two moving shapes that touch, the lighter one gives way more.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Whether a trigger also reports scenery, as a thrown thing must.</summary>
    public bool SensesScenery { get; init; }

    /// <summary>Raised by a trigger once for each entry; enabling it round something is an entry too.</summary>
    public Signal<Collider> Entered => field ??= new Signal<Collider>();

    /// <summary>Where the shape was when it was last measured.</summary>
    public Volume Volume { get; internal set; }

    public bool IsScenery => !IsTrigger && !Moves;

    internal CellRange? Cells { get; set; }

    internal List<Collider> Inside => field ??= [];

    /// <summary>The object's scale in the world, along its own axes.</summary>
    protected Vector3 Scale
    {
        get
        {
            ref readonly var world = ref Transform.LocalToWorld;
            return new Vector3(world.X.Length(), world.Y.Length(), world.Z.Length());
        }
    }

    /// <summary>Takes note of a new size or place at once.</summary>
    public void Remeasure()
    {
        if (IsRunning)
        {
            PhysicsWorld.Current.Place(this);
        }
    }

    protected internal abstract Volume Measure();

    protected override void OnEnabled() => PhysicsWorld.Current.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Current.Remove(this);
}

namespace Vardel.Characters;

/// <summary>Carries a character over the ground, by its own steps and by the pushes it takes.</summary>
public sealed class CharacterController(CapsuleCollider collider) : Component
{
    /// <summary>How fast a push dies away: one of force f carries the character f / this many metres.</summary>
    public const float ImpactFalloff = 10;

    private const float RestingImpactSquared = 0.0001f;

    private Vector3 impact;
    private Vector3 pendingMove;

    public CapsuleCollider Collider => collider;

    /// <summary>The velocity of the character's own steps, in metres a second.</summary>
    public Vector3 CurrentMovement { get; set; }

    /// <summary>The way the character wants to face.</summary>
    public Vector3 CurrentDirection { get; set; }

    /// <summary>While this is off the character's own steps carry it nowhere; pushes still do.</summary>
    public bool FreeMovement { get; set; } = true;

    /// <summary>The velocity the character really had in the last frame.</summary>
    public Vector3 Speed { get; private set; }

    /// <summary>Whether a push is still carrying the character.</summary>
    public bool IsPushed => impact != Vector3.Zero;

    public void Impact(Vector3 direction, float force) => AddForce(direction.Normalized() * force);

    public void AddForce(Vector3 force) => impact += force.Flat();

    /// <summary>Goes to a point in this frame, as far as walls and people allow.</summary>
    public void MovePosition(Vector3 point) => pendingMove = (point - Transform.Position).Flat();

    /// <summary>Stops the character's own steps for good and lets others walk over it.</summary>
    internal void Collapse()
    {
        FreeMovement = false;
        collider.Enabled = false;
    }

    protected override void OnCreated() => CurrentDirection = Transform.Forward;

    protected override void OnUpdate()
    {
        var seconds = Time.Delta;
        if (seconds <= 0 || (!collider.Enabled && impact == Vector3.Zero))
        {
            return;
        }

        var start = Transform.Position;
        var spent = impact * Maths.Damping(ImpactFalloff, seconds);
        Physics.Slide(collider, pendingMove + (spent / ImpactFalloff) + (FreeMovement ? CurrentMovement * seconds : default));
        Speed = (Transform.Position - start) / seconds;
        impact = impact.LengthSquared() > RestingImpactSquared ? impact - spent : default;
        pendingMove = default;
    }
}

namespace Vardel.Engine.UI;

/// <summary>
/// Stands its children on a point above something in the world, as a health bar or a speech bubble. Put it straight on a
/// canvas. It hides while its target is inactive or behind the main camera, and is destroyed with it.
/// </summary>
public sealed class WorldAnchor : Widget
{
    private readonly Transform target;
    private bool inView;

    public WorldAnchor(Transform target, float height)
        : base("World anchor")
    {
        (this.target, Elevation) = (target, height);
        this.At(Anchor.Bottom);
        Add(new Follower(this));
    }

    /// <summary>How many metres above the target it stands.</summary>
    public float Elevation { get; set; }

    protected override float DrawnAlpha => inView ? base.DrawnAlpha : 0;

    // The interface ticks after the late updates, when the camera has moved.
    protected override void Tick(float seconds)
    {
        var screen = Screen.Size;
        var spot = Camera.Main?.ViewAt(screen.X / screen.Y).ToViewport(target.Position + new Vector3(0, Elevation, 0));
        inView = spot is not null && target.GameObject.IsActive;
        Offset = (spot.GetValueOrDefault() - new Vector2(0.5f, 1)) * screen;
    }

    /// <summary>Keeps the anchor over its point of the world.</summary>
    private sealed class Follower(WorldAnchor anchor) : Component
    {
        protected override void OnLateUpdate()
        {
            if (!anchor.target.GameObject.IsAlive)
            {
                anchor.Destroy();
            }
        }
    }
}

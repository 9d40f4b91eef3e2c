namespace Vardel;

/// <summary>A sign that stands at a slot of the map, bobs, and jumps or glides to another.</summary>
/// <param name="name">Its name.</param>
/// <param name="offset">Where it stands, from the slot's centre.</param>
/// <param name="bobHeight">How far it bobs.</param>
public abstract class MapMarker(string name, Vector2 offset, float bobHeight) : Widget(name)
{
    public const float FastMoveDuration = 0.3f;

    private const float BobsPerSecond = 0.8f;

    private Tween? glide;

    /// <summary>Where it is, in map units.</summary>
    public Vector2 Position
    {
        get;
        protected set => this.PlaceOnPicture(field = value);
    }

    public virtual void UpdatePlayerPosition(Vector2 position, bool showAnimation)
    {
        glide?.Stop();
        if (showAnimation)
        {
            GlideTo(position, FastMoveDuration, Ease.Linear);
        }
        else
        {
            Position = position;
        }
    }

    protected void GlideTo(Vector2 target, float seconds, Ease ease)
    {
        glide?.Stop();
        glide = Tween.To(this, Position, target, seconds, point => Position = point).Eased(ease);
    }

    protected override void Tick(float seconds) =>
        Offset = offset - new Vector2(0, bobHeight * MathF.Abs(MathF.Sin(Time.UnscaledNow * BobsPerSecond * MathF.Tau / 2)));
}

namespace Vardel.Characters;

/// <summary>Shows its object on the scene's <see cref="Radar"/> while it is enabled and, if it has health, alive.</summary>
/// <param name="color">The colour of the dot, or of the rim round the picture.</param>
/// <param name="icon">The picture; a marker without one is a plain dot.</param>
public sealed class RadarMarker(Color color, Sprite? icon = null) : Component
{
    private static readonly RunLocal<List<RadarMarker>> Tracked = new(() => []);

    public static IReadOnlyList<RadarMarker> All => Tracked.Value;

    public Color Color => color;

    public Sprite? Icon => icon;

    /// <summary>Whether it stays at the radar's edge, showing the way, while its object is out of range.</summary>
    public bool ShowsWay { get; init; }

    /// <summary>The marker of somebody or something that a quest sends the hero to.</summary>
    public static RadarMarker Quest() => new(Theme.Gold, new Sprite("stats/quest")) { ShowsWay = true };

    protected override void OnCreated() => WhileAlive(FindSibling<Health>()?.Died, () => Enabled = false);

    protected override void OnEnabled() => Tracked.Value.Add(this);

    protected override void OnDisabled() => Tracked.Value.Remove(this);
}

namespace Vardel.Engine;

/// <summary>A scene's walkable ground, worked out at run time from the scenery's colliders.</summary>
public sealed class NavigationSurface : Component
{
    /// <summary>How far the middle of a walkable cell stays from scenery: a walker's radius and a little.</summary>
    private const float Clearance = 0.45f;
    private const int CellsPerFrame = 4000;

    private static readonly RunLocal<NavigationSurface?> Built = new();

    private PathSearch? search;
    private long lastSearchFrame = -1;

    /// <summary>The surface that was built last, while it stands.</summary>
    public static NavigationSurface? Current => Built.Value;

    public NavigationGrid? Grid { get; private set; }

    /// <summary>Builds the ground between two corners (x and z) round the scenery that stands now.</summary>
    public void Build(Vector2 min, Vector2 max)
    {
        Grid = new NavigationGrid(min, max, Physics.ObstaclesIn(min, max), Clearance);
        search = new PathSearch(Grid);
        Built.Value = this;
    }

    public void Clear()
    {
        (Grid, search) = (null, null);
        if (Current == this)
        {
            Built.Value = null;
        }
    }

    /// <summary>Fills a list with the corners of the way between two points, the start first, however long it takes.</summary>
    public PathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners) =>
        search?.Find(from, to, corners) ?? PathStatus.None;

    /// <summary>
    /// <see cref="FindPath"/> for a crowd: a frame has one bounded search to give, and whoever is refused keeps the corners
    /// it had and asks again. A straight way needs no search and is never refused.
    /// </summary>
    public bool TryFindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (Grid?.IsClear(from, to) == false)
        {
            if (lastSearchFrame == Time.Frame)
            {
                return false;
            }

            lastSearchFrame = Time.Frame;
        }

        search?.Find(from, to, corners, CellsPerFrame);
        return true;
    }

    protected override void OnDestroyed() => Clear();
}

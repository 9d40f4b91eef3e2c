namespace Vardel;

/// <summary>Stands ways into places beside waypoints drawn at random; fewer, when one is drawn twice.</summary>
public sealed class LocationSpawner(Template trigger, GameObject container) : CityListener
{
    private readonly HashSet<Vector3> spawnedPlaces = [];

    public int MaxCount { get; init; } = 2;

    public Vector3 SpawnOffset { get; init; }

    public void Init(IReadOnlyList<DistrictWaypoint> waypoints)
    {
        for (var i = 0; i < MaxCount && waypoints.Count > 0; i++)
        {
            var position = Rng.Pick(waypoints).Transform.Position;
            if (spawnedPlaces.Add(position))
            {
                trigger.Spawn(container, position + SpawnOffset);
            }
        }
    }

    // Only the straight stretches of side streets have a verge with nothing on it.
    protected override void OnMarkersEmitted(CityModel city) => Init(Scenes.FindAll<DistrictWaypoint>().FindAll(waypoint =>
        waypoint.AdjacentWaypoints.All(next => next.Transform.Position.X == waypoint.Transform.Position.X)));

    protected override void OnCityDestroyed()
    {
        spawnedPlaces.Clear();
        container.DestroyChildren();
    }
}

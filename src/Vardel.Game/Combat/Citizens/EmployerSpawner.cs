namespace Vardel;

/// <summary>When the hero comes, posts the employer of the server's day of the week and one other.</summary>
public sealed class EmployerSpawner(GameObject spawnPointsContainer, GameObject charactersContainer) : Component
{
    protected override void OnEnabled() => WhileEnabled(EventBus.Of<HeroEvent>(), HeroEvent.OnSpawn(_ => AskForTheDay()));

    private void AskForTheDay() => GameManager_Master.Required.CallEventRequestServerTime(SpawnEmployers);

    // The minimum date means that the server did not tell the day, and then both employers are picked by chance.
    private void SpawnEmployers(DateTime now)
    {
        // The server's answer may come after the hero has left.
        if (!IsAlive)
        {
            return;
        }

        var points = spawnPointsContainer.FindAllInChildren<EmployerSpawnPoint>().FindAll(point => point.GameObject.IsActive);
        if (points.Count == 0)
        {
            Log.Warning("EmployerSpawner: SpawnEmployers EmployerSpawnPoints not found in District");
            return;
        }

        var first = now == DateTime.MinValue ? null : points.Find(point => point.DayOfWeek == now.DayOfWeek);
        if (first is null)
        {
            Log.Warning($"EmployerSpawner: SpawnEmployers can't find EmployerSpawnPoints for the server's day {now}");
            first = Rng.Pick(points);
        }

        first.SpawnEmployer(charactersContainer);
        points.Remove(first);
        if (points.Count == 0)
        {
            Log.Warning("EmployerSpawner: GetRandomSpawnPoint EmployerSpawnPoints after filter not found in District");
            return;
        }

        Rng.Pick(points).SpawnEmployer(charactersContainer);
    }
}

namespace Vardel;

/// <summary>The quest spawn points under an object, gathered on first use, when the district has been built.</summary>
public sealed class QuestSpawnPoints(GameObject spawnPointsContainer)
{
    public IReadOnlyList<QuestSpawnPoint> SpawnPoints => field ??= spawnPointsContainer.FindAllInChildren<QuestSpawnPoint>();
}

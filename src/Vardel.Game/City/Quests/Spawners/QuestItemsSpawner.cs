/*
 * Puts out a pickup for each item that a sub-task still lacks, whenever the base class calls
 * Spawn. Each pickup becomes a child of its spawn point, which is what marks the point as taken
 * for the next draw.
 */
namespace Vardel;

/// <summary>Lays a quest's items at a district's spawn points, one to a point.</summary>
public sealed class QuestItemsSpawner(DistrictEnum district, QuestSpawnPoints questSpawnPoints)
    : QuestSpawner<QuestSettingsItemsDistrict>(district)
{
    protected override float DelaySeconds => 0;

    protected override DistrictEnum DistrictOf(QuestSettingsItemsDistrict task) => task.District;

    protected override void Spawn(QuestSettingsItemsDistrict task, Hero arrived)
    {
        for (var missing = task.QuantityMissing; missing > 0; missing--)
        {
            SpawnQuestItem(task);
        }
    }

    private void SpawnQuestItem(QuestSettingsItemsDistrict task)
    {
        // With no free point of the wanted type the item is left out, and the caller's loop goes
        // on to the next.
        if (GetRandomEmptySpawnPoint(task.SpawnPointType) is not { } point)
        {
            return;
        }

        // An offset in a square around the point: radius 2 keeps x and z between -2 and 2, radius
        // 0 gives the point itself.
        var position = new Vector3(Rng.Range(-point.Radius, point.Radius), 0, Rng.Range(-point.Radius, point.Radius));
        var pickup = ItemPickup.Spawn(task.Item, task.Item.Quantity, position, point.GameObject).GameObject;
        pickup.Add(new QuestProp(task));
        if (task.ShowOnRadar)
        {
            pickup.Add(new RadarMarker(Theme.Gold, task.Item.Icon) { ShowsWay = true });
        }
    }

    private QuestSpawnPoint? GetRandomEmptySpawnPoint(QuestSpawnPointType type)
    {
        var empty = questSpawnPoints.SpawnPoints.Where(point => point.SpawnPointType == type && point.IsEmpty).ToList();
        if (empty.Count == 0)
        {
            Log.Error("Can't find empty quest spawn point.");
            return null;
        }

        return Rng.Pick(empty);
    }
}

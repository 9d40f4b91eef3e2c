namespace Vardel;

/// <summary>A spot where a quest's item may lie, as its object's only child.</summary>
/// <param name="spawnPointType">How well hidden it is.</param>
/// <param name="radius">Half the width of the square in which the item is laid.</param>
public sealed class QuestSpawnPoint(QuestSpawnPointType spawnPointType, float radius = 0) : Component
{
    public QuestSpawnPointType SpawnPointType => spawnPointType;

    public float Radius => radius;

    public bool IsEmpty => GameObject.Children.Count == 0;
}

namespace Vardel;

/// <summary>What the quests need in a district's scene.</summary>
public static class QuestSpawners
{
    /// <param name="district">Which district the scene is.</param>
    /// <param name="blocks">Holds the spawn points, once the district is built.</param>
    /// <param name="fighters">The parent that gives a fighter his patrol.</param>
    /// <param name="townspeople">The parent that gives a townsperson his walk.</param>
    public static void Install(DistrictEnum district, GameObject blocks, GameObject fighters, GameObject townspeople) =>
        new GameObject("Quest spawners").With(
            new QuestTargetSpawner(district, fighters),
            new QuestItemsCharactersSpawner(district, townspeople),
            new QuestItemsSpawner(district, new QuestSpawnPoints(blocks)));
}

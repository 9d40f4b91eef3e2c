namespace Vardel;

/// <summary>How hard a spot is to come upon.</summary>
public enum QuestSpawnPointType
{
    Simple,
    Medium,
    Hard,
}

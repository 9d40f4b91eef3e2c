namespace Vardel;

/// <summary>An item sub-task whose items lie about a district.</summary>
public sealed class QuestSettingsItemsDistrict(string name) : QuestSettingsItems(name)
{
    /// <summary>Where they lie.</summary>
    public required DistrictEnum District { get; init; }

    /// <summary>Whether the radar shows them.</summary>
    public bool ShowOnRadar { get; init; } = true;

    /// <summary>The kind of spot they lie at.</summary>
    public required QuestSpawnPointType SpawnPointType { get; init; }

    public override Locations GetLocation() => EntranceOf(District);
}

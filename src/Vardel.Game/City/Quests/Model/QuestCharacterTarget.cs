using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>The fighters that a sub-task is after.</summary>
/// <param name="TargetTemplate">Their archetype.</param>
/// <param name="District">Where they appear.</param>
/// <param name="Count">How many must fall.</param>
public sealed record QuestCharacterTarget(
    [property: JsonConverter(typeof(EnemyCatalogue.ById))] EnemyConfig TargetTemplate, DistrictEnum District, int Count)
{
    /// <summary>How many have fallen, which may pass the count.</summary>
    [JsonIgnore]
    public int CompletedCount { get; set; }
}

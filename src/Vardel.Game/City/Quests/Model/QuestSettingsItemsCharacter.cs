using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>An item sub-task that is done by talking to townspeople, one for each item.</summary>
public sealed class QuestSettingsItemsCharacter(string name) : QuestSettingsItems(name)
{
    /// <summary>Where they walk.</summary>
    public required DistrictEnum District { get; init; }

    /// <summary>Who they are.</summary>
    [JsonConverter(typeof(CitizenCatalogue.ById))]
    public required CitizenConfig TargetCharacterTemplate { get; init; }

    /// <summary>What they may say. The last of several lines is a spare that is never drawn.</summary>
    public required string[] DialogText { get; init; }

    public override Locations GetLocation() => EntranceOf(District);

    public string GetDialogText() => Rng.PickButLast(DialogText);
}

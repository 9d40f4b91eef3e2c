using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>One sub-task of a quest, with a save file of its own.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(QuestSettingsFight), "fight")]
[JsonDerivedType(typeof(QuestSettingsItemsCharacter), "character")]
[JsonDerivedType(typeof(QuestSettingsItemsDistrict), "district")]
[JsonDerivedType(typeof(QuestSettingsItemsLocation), "location")]
[JsonDerivedType(typeof(QuestSettingsMoney), "money")]
public abstract class QuestSettings(string name) : SaveableScriptable(name)
{
    private const string ProgressText = "{0} из {1}";
    private const string CompletedKey = "completed";

    /// <summary>Its row on the quest's card.</summary>
    public required string Description { get; init; }

    [JsonIgnore]
    public bool Completed { get; private set; }

    public static Locations EntranceOf(DistrictEnum district) => district switch
    {
        DistrictEnum.Main => Locations.City,
        DistrictEnum.Slums => Locations.Slums,
        _ => Locations.None,
    };

    /// <summary>The landmark of the map at which it is done.</summary>
    public abstract Locations GetLocation();

    /// <summary>Marks it done; the mark reaches its file with its quest's next save.</summary>
    public void Complete() => Completed = true;

    public virtual void ResetProgress() => Completed = false;

    protected static string FormatProgress(int done, int needed) => string.Format(ProgressText, done, needed);

    protected override SavedValues GetSaveData() => new() { [CompletedKey] = Completed };

    protected override void LoadSaveData(SavedValues data) => Completed = data.Get(CompletedKey, Completed);
}

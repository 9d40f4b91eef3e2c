/*
 * Gathers the state of many registered objects into one save file, and offers static calls for
 * files that stand alone. Save asks each registered object for its entry; Load, which OnStart also
 * calls, hands stored entries back to objects by name. GameSaveData does the encoding and
 * SaveFolder the storage. Registering reads nothing, so an object must be registered before Load
 * runs to receive its entry.
 */
namespace Vardel;

/// <summary>Owns "game.sav" and its events, and reads and writes the named files that hold one dictionary each.</summary>
public sealed class SaveManager : Singleton<SaveManager>
{
    public const string SaveGameIdentifier = "game.sav";

    private readonly List<ISaveableObject> saveableObjects = [];

    public Signal OnDataSaved { get; } = new();

    public Signal OnDataLoaded { get; } = new();

    public static void SaveData(string saveName, SavedValues data) => GameSaveData.Of(data).WriteTo(saveName);

    /// <summary>The file's values; none when it is missing or beyond repair.</summary>
    public static SavedValues LoadData(string saveName)
    {
        // Tested apart from the read, so that a missing file gives empty values without the
        // warning below.
        if (!SaveFolder.Current.Exists(saveName))
        {
            return [];
        }

        var record = SaveFolder.Current.Read(saveName, GameSaveData.Parse);
        if (record is null)
        {
            Log.Warning("Error while load save with name = " + saveName);
        }

        return record?.ObjectSaveDatas.FirstOrDefault()?.SaveData ?? [];
    }

    public static void DeleteDate(string saveName) => SaveFolder.Current.Delete(saveName);

    public static bool HaveSavedGame() => SaveFolder.Current.Exists(SaveGameIdentifier);

    /// <summary>Deletes every save file. The preferences stay.</summary>
    public static void ClearSaveData()
    {
        Log.Info("OnClearSaveData");
        SaveFolder.Current.DeleteAll(except: Preferences.FileName);
    }

    public void RegisterSaveableObject(ISaveableObject saveable) => saveableObjects.Add(saveable);

    public void UnRegisterSaveableObject(ISaveableObject saveable) => saveableObjects.Remove(saveable);

    public void Save()
    {
        // Objects that return null are left out. The names come from the remaining entries, which
        // keeps both lists equally long, as GameSaveData.Parse demands.
        var entries = saveableObjects.Select(saveable => saveable.GetSaveData()).OfType<ObjectSaveData>().ToList();
        new GameSaveData(entries.ConvertAll(entry => entry.ObjectName), entries).WriteTo(SaveGameIdentifier);
        OnDataSaved.Raise();
    }

    public void Load()
    {
        if (SaveFolder.Current.Read(SaveGameIdentifier, GameSaveData.Parse) is { } record)
        {
            foreach (var name in record.SavedObjects)
            {
                // The lists run parallel: a name first found at index 2 takes entry 2. With no
                // registered object of that name, the entry is skipped.
                var entry = record.ObjectSaveDatas[record.SavedObjects.IndexOf(name)];
                saveableObjects.Find(saveable => saveable.Name == name)?.Load(entry);
            }
        }

        // Raised even when no record could be read, so it does not prove that anything was
        // restored.
        OnDataLoaded.Raise();
    }

    protected override void OnStart() => Load();
}

namespace Vardel;

/// <summary>
/// A piece of the player's state that keeps itself in a file of its own, named after it. Its maker ends with
/// <see cref="SaveableExtensions.Loaded{T}"/>; it calls <see cref="Save"/> after every change worth keeping.
/// </summary>
public abstract class SaveableScriptable(string name)
{
    private bool loaded;

    public string Name { get; private set; } = name;

    public string SaveGameIdentifier => $"obj_{Name}_data.sav".Replace(' ', '_').Trim().ToLowerInvariant();

    public void Save() => SaveManager.SaveData(SaveGameIdentifier, GetSaveData());

    /// <summary>Reads the file. With none, or at the first load with none that is readable, takes the starting values.</summary>
    public void Load()
    {
        if (!SaveFolder.Current.Exists(SaveGameIdentifier))
        {
            Reset();
        }
        else if (SaveFolder.Current.Read(SaveGameIdentifier, Apply) is null)
        {
            Log.Warning($"SaveableScriptable: the save of {Name} cannot be read.");
            if (!loaded)
            {
                Reset();
            }
        }

        loaded = true;
    }

    /// <summary>Returns to the starting values.</summary>
    public virtual void Reset()
    {
    }

    /// <summary>A clone with the same values and a file of its own; null when this is not a <typeparamref name="T"/>.</summary>
    public virtual T? Copy<T>(string copyName) where T : SaveableScriptable
    {
        var copy = (SaveableScriptable)MemberwiseClone();
        copy.Name = copyName;
        return copy as T;
    }

    protected virtual SavedValues GetSaveData() => [];

    protected virtual void LoadSaveData(SavedValues data)
    {
    }

    // Applied inside the read, so that values which cannot be applied fall back to the previous copy too.
    private GameSaveData Apply(byte[] bytes)
    {
        var record = GameSaveData.Parse(bytes);
        if (record.ObjectSaveDatas is [var first, ..])
        {
            LoadSaveData(first.SaveData ?? []);
        }

        return record;
    }
}

/// <summary>The last step of making a <see cref="SaveableScriptable"/>.</summary>
public static class SaveableExtensions
{
    public static T Loaded<T>(this T saveable) where T : SaveableScriptable
    {
        saveable.Load();
        return saveable;
    }
}

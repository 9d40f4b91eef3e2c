using System.Text.Json;

namespace QuennelGames;

/// <summary>A flag or a number that writes itself to the preferences when set, as the Base64 text of its JSON.</summary>
public sealed class SavableValue<T>(string key, T defaultValue) where T : struct
{
    private readonly string key = key.Length > 0
        ? key
        : throw new ArgumentException("The saved value's key is empty.", nameof(key));
    private T held = defaultValue;
    private bool loaded;

    /// <summary>Raised after every assignment.</summary>
    public Signal OnChanged { get; } = new();

    public T PrevValue { get; private set; } = defaultValue;

    public T Value
    {
        get
        {
            if (!loaded)
            {
                LoadFromPrefs();
                loaded = true;
            }

            return held;
        }
        set
        {
            (PrevValue, held) = (held, value);
            SaveToPrefs();

            // A setting is kept like any other save: a drag's many steps in one frame still make one write.
            Preferences.Flush();
            OnChanged.Raise();
        }
    }

    /// <summary>Takes the stored value; one that is missing or cannot be decoded is replaced by the one held.</summary>
    public void LoadFromPrefs()
    {
        try
        {
            if (Preferences.HasKey(key))
            {
                held = JsonSerializer.Deserialize<T>(Convert.FromBase64String(Preferences.GetString(key)));
                return;
            }
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            Log.Warning($"SavableValue: \"{key}\" cannot be decoded and takes its default");
        }

        SaveToPrefs();
    }

    public void SaveToPrefs() => Preferences.SetString(key, Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(held)));
}

namespace Vardel;

/// <summary>A named integer of the player's, such as his money, that announces every write.</summary>
/// <param name="name">Names its preference.</param>
/// <param name="initialValue">The value of a new game.</param>
/// <param name="saveable">Whether the value outlives the run.</param>
/// <param name="varName">What kind of amount it is, by which reward texts name it.</param>
public sealed class IntVariable(string name, int initialValue, bool saveable = true, string varName = "")
{
    public const string PrefPrefix = "IntVariable_";

    private readonly string key = PrefPrefix + name;
    private int current;
    private bool initialized;

    /// <summary>Raised before a written value reaches storage, and when a saved one is first read.</summary>
    public Signal OnValueChanged { get; } = new();

    public string VarName => varName;

    public int Value
    {
        get
        {
            if (!initialized && saveable)
            {
                Load();
                OnValueChanged.Raise();
            }

            return initialized ? current : initialValue;
        }

        set
        {
            (current, initialized) = (value, true);
            OnValueChanged.Raise();
            if (saveable)
            {
                Save();
            }
        }
    }

    public void Load() => (current, initialized) = (Preferences.GetInt(key, initialValue), true);

    public void Save()
    {
        Preferences.SetInt(key, current);
        Preferences.Flush();
    }
}

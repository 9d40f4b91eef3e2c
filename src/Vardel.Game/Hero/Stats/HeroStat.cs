/*
 * Keeps one integer stat of the hero, saves it on each stored write and then signals its watchers.
 * Change, Levelup and Reset all pass through the virtual Set, so a subclass that overrides Set
 * decides the limits for them too, and Store does the writing.
 */
using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>One saved number of the hero's, counted from 0 and shown from 1. Content names one by its id.</summary>
[JsonConverter(typeof(ById))]
public class HeroStat(HeroStatConfig config) : SaveableScriptable($"stat {config.Id}")
{
    private const string Key = "value";

    public string Id => config.Id;

    public string Title => config.Title;

    public string Descr => config.Descr;

    public Sprite Icon => config.Icon;

    public int Value { get; private set; }

    public virtual string ValueText => $"{Value + 1L}";

    /// <summary>Raised after every write that is saved.</summary>
    public Signal Changed { get; } = new();

    public virtual void Set(int value)
    {
        if (value != Value)
        {
            Store(Math.Max(0, value));
        }
    }

    /// <summary>
    /// The sum is made in long and saturated, so int.MaxValue plus 1 stays at int.MaxValue instead
    /// of wrapping to a negative, which Set would turn into 0.
    /// </summary>
    public void Change(int delta) => Set(int.CreateSaturating((long)Value + delta));

    public void Levelup() => Change(1);

    public override void Reset() => Set(config.DefaultValue);

    protected void Store(int value)
    {
        Value = value;
        Save();
        Changed.Raise();
    }

    protected override SavedValues GetSaveData() => new() { [Key] = Value };

    protected override void LoadSaveData(SavedValues data) => Value = data.Get(Key, Value);

    private sealed class ById() : ContentConverter<string, HeroStat>(HeroStats.Get);
}

using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>A passive bonus and its saved level. At level 0 it adds nothing. Content names one by its id.</summary>
[JsonConverter(typeof(ById))]
public abstract class HeroSkill(HeroSkillConfig config) : SaveableScriptable($"skill {config.Id}")
{
    private const string Key = "level";

    public string Id => config.Id;

    public string Title => config.Title;

    public string Descr => config.Descr;

    public Sprite Icon => config.Icon;

    /// <summary>Counted from 0 and shown from 1.</summary>
    public int Level { get; private set; }

    public bool IsMaxLevel => Level + 1 >= config.MaxLevel;

    public void Set(int value)
    {
        if (value != Level)
        {
            Level = Math.Clamp(value, 0, config.MaxLevel - 1);
            Save();
        }
    }

    public void Levelup() => Set(Level + 1);

    public override void Reset() => Level = 0;

    protected override SavedValues GetSaveData() => new() { [Key] = Level };

    protected override void LoadSaveData(SavedValues data) => Level = data.Get(Key, Level);

    private sealed class ById() : ContentConverter<string, HeroSkill>(id =>
        HeroSkills.Find().GetSkill(id) ?? throw new KeyNotFoundException($"There is no skill \"{id}\"."));
}

/// <summary>A skill together with its kind's own numbers.</summary>
public abstract class HeroSkill<TConfig>(TConfig config) : HeroSkill(config) where TConfig : HeroSkillConfig
{
    public TConfig Rules { get; } = config;
}

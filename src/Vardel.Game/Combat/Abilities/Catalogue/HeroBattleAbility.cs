namespace Vardel;

/// <summary>An ability the hero can own, and whether he has learned it.</summary>
public sealed class HeroBattleAbility(
    CharacterBattleAbilityCommon config, int energyCost, Template? weapon, AbilityCondition? condition)
    : SaveableScriptable($"ability_{config.Id}")
{
    private const string Key = "learned";

    private float readyAt = float.MinValue;

    public CharacterBattleAbilityCommon Config => config;

    public int EnergyCost => energyCost;

    /// <summary>What the hands take while a skill runs.</summary>
    public Template? Weapon => weapon;

    public bool Learned { get; private set; }

    /// <summary>
    /// The seconds of game time until it can be used again. The cooldown is the ability's own, so that it follows the
    /// ability into any slot and holds in every slot that shows it.
    /// </summary>
    public float CooldownLeft => Math.Max(0, readyAt - Time.Now);

    public void StartCooldown() => readyAt = Time.Now + config.Cooldown;

    public void Learn() => Set(true);

    public void Set(bool arg)
    {
        if (Learned != arg)
        {
            Learned = arg;
            Save();
        }
    }

    public CharacterBattleAbilityInfo GetInfo(bool active) => new(
        config.Id, config.Title, config.Descr, config.Icon, Learned, active,
        condition?.LevelReady != false, condition?.Ready() != false, condition?.GetMessage() ?? "",
        GetTerm("AbilityUsageText", energyCost, config.Duration, config.Cooldown));

    protected override SavedValues GetSaveData() => new() { [Key] = Learned };

    protected override void LoadSaveData(SavedValues data) => Learned = data.Get(Key, Learned);
}

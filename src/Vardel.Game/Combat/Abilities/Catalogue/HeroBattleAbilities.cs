/*
 * Keeps the skills built from the config and the list of ids that stand in the slots. The skills
 * screen reads GetAbilities and writes through LearnAbility and ChangeSelectedAbility, while each
 * HeroAbility asks for its slot's skill and then listens for changes. A slot change is stored,
 * saved and announced, in that order. LoadSaveData or Reset must have padded the slot list before
 * a slot is written by index.
 */
namespace Vardel;

/// <summary>The hero's battle abilities, and the saved choice of three of them for his skill buttons.</summary>
public sealed class HeroBattleAbilities : SaveableScriptable
{
    public const int MaxSelectedAbilities = 3;

    private const string Key = "activeAbilities";

    private static readonly Asset<BattleAbilitiesConfig> Config = new("data/combat/abilities.json");
    private static readonly RunLocal<HeroBattleAbilities> Instance = new(() => new HeroBattleAbilities(Config.Value).Loaded());

    private readonly HeroBattleAbility[] abilities;
    private readonly string[] defaultAbilities;
    private readonly List<ICharacterBattleAbilitiesListener> listeners = [];
    /// <summary>
    /// Indexed by slot. It has no places at all until LoadSaveData or Reset gives it at least
    /// three.
    /// </summary>
    private List<string> activeAbilities = [];

    private HeroBattleAbilities(BattleAbilitiesConfig config)
        : base("battle_abilities")
    {
        (Block, Dodge, defaultAbilities) = (config.Block.Create(), config.Dodge.Create(), config.DefaultSkills);
        abilities = [.. config.Skills.Select(skill => skill.Create().Loaded())];
    }

    public static HeroBattleAbilities Find() => Instance.Value;

    public HeroBattleAbility Block { get; }

    public HeroBattleAbility Dodge { get; }

    public List<CharacterBattleAbilityInfo> GetAbilities() =>
        [.. abilities.Select(ability => ability.GetInfo(activeAbilities.Contains(ability.Config.Id)))];

    public HeroBattleAbility? GetAbility(string abilityId) => Array.Find(abilities, ability => ability.Config.Id == abilityId);

    public HeroBattleAbility? GetSelectedAbility(int slotIndex) =>
        GetAbility(activeAbilities.ElementAtOrDefault(slotIndex) ?? "");

    /// <summary>The ids in the slots, with "" for an empty one.</summary>
    public List<string> GetSelectedAbilities() => [.. activeAbilities];

    public void LearnAbility(string abilityId) => GetAbility(abilityId)?.Learn();

    /// <summary>
    /// Does not check that the ability is learned or absent from the other slots, which is left to
    /// the caller. An index outside the list throws.
    /// </summary>
    public void ChangeSelectedAbility(string abilityId, int slotIndex)
    {
        activeAbilities[slotIndex] = abilityId;
        Save();
        // A listener must not subscribe or unsubscribe during this call, since changing a list
        // inside its own ForEach throws.
        listeners.ForEach(listener => listener.AbilityChanged(abilityId, slotIndex));
    }

    /// <summary>Fills the slots in order; those beyond the list's end are emptied.</summary>
    public void ChangeSelectedAbilities(IReadOnlyList<string> abilitiesIds)
    {
        for (var slot = 0; slot < activeAbilities.Count; slot++)
        {
            ChangeSelectedAbility(abilitiesIds.ElementAtOrDefault(slot) ?? "", slot);
        }
    }

    public void Subsribe(ICharacterBattleAbilitiesListener listener)
    {
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    public void Unsubsribe(ICharacterBattleAbilitiesListener listener) => listeners.Remove(listener);

    /// <summary>A debug action: puts a random ability, learned or not, into each slot.</summary>
    public void Test() => ChangeSelectedAbilities([.. activeAbilities.Select(_ => Rng.Pick(abilities).Config.Id)]);

    public override void Reset()
    {
        Array.ForEach(defaultAbilities, LearnAbility);
        // The blanks must come first, because ChangeSelectedAbilities walks only the places that
        // exist and would fill nothing in an empty list.
        activeAbilities = WithAllSlots([]);
        ChangeSelectedAbilities(defaultAbilities);
    }

    protected override SavedValues GetSaveData() => new() { [Key] = activeAbilities };

    protected override void LoadSaveData(SavedValues data) => activeAbilities = WithAllSlots(data.Get(Key, activeAbilities));

    /// <summary>
    /// One id gives that id and two blanks. A list longer than three is kept whole, and Math.Max
    /// spares Repeat a negative count.
    /// </summary>
    private static List<string> WithAllSlots(List<string> ids) =>
        [.. ids, .. Enumerable.Repeat("", Math.Max(0, MaxSelectedAbilities - ids.Count))];
}

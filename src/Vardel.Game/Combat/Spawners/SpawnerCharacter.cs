namespace Vardel;

/// <summary>Keeps a number of fighters in the scene from the hero's coming on, taking its archetypes in turn.</summary>
public class SpawnerCharacter(IReadOnlyList<EnemyConfig> configs) : Component
{
    private List<CharacterEx> characters = [];
    private int lastConfigIndex;

    /// <summary>How many fighters are kept on their feet at once.</summary>
    public int MaxCount { get; init; } = 5;

    /// <summary>The living fighters of the current run.</summary>
    public IReadOnlyList<CharacterEx> Characters => characters;

    protected Hero? Hero { get; private set; }

    protected virtual bool CanRun => configs.Count > 0;

    protected virtual bool CanSpawn => characters.Count < MaxCount;

    protected virtual int Level => Hero?.Level ?? PlayerInfo.Find().Level;

    public void Run()
    {
        if (!CanRun)
        {
            return;
        }

        characters = [];
        for (var i = 0; i < MaxCount; i++)
        {
            SpawnCharacter();
        }
    }

    protected override void OnEnabled() => WhileEnabled(EventBus.Of<HeroEvent>(), HeroEvent.OnSpawn(OnHeroSpawned));

    protected virtual void CharacterSpawned(CharacterEx character)
    {
    }

    private void OnHeroSpawned(Hero hero)
    {
        Hero = hero;
        Run();
    }

    private void SpawnCharacter()
    {
        if (CanSpawn)
        {
            var character = configs[lastConfigIndex++ % configs.Count].Create(Level, GameObject);
            character.OnDie.Add(CharacterDie);
            characters.Add(character);
            CharacterSpawned(character);
        }
    }

    private void CharacterDie(IMortal dead)
    {
        dead.OnDie.Remove(CharacterDie);
        characters.Remove((CharacterEx)dead);
        SpawnCharacter();
    }
}

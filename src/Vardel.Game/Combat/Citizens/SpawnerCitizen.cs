namespace Vardel;

/// <summary>Lets a number of townspeople out when the hero comes, taking its archetypes in turn.</summary>
public sealed class SpawnerCitizen(IReadOnlyList<CitizenConfig> configs) : Component
{
    private int lastConfigIndex;

    public int MaxCount { get; init; } = 5;

    public void SpawnCitizens()
    {
        for (var i = 0; i < MaxCount && configs.Count > 0; i++)
        {
            configs[lastConfigIndex++ % configs.Count].Create(GameObject);
        }
    }

    protected override void OnEnabled() => WhileEnabled(EventBus.Of<HeroEvent>(), HeroEvent.OnSpawn(_ => SpawnCitizens()));
}

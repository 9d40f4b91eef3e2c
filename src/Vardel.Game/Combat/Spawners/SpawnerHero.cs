namespace Vardel;

/// <summary>Places the hero in a scene and tells the scene's controller what becomes of him.</summary>
/// <param name="container">The object under which the hero is made.</param>
public sealed class SpawnerHero(GameObject? container = null) : Component
{
    private List<HeroSpawnPoint>? points;
    private HeroSpawnPoint? point;

    public Signal<Hero> OnSpawned { get; } = new();

    public Signal<Hero> OnDied { get; } = new();

    public Signal<Hero> OnArrested { get; } = new();

    /// <summary>Makes the hero at the first point of a type, among those that were in the scene at the first call.</summary>
    public void Spawn(Template heroTemplate, HeroSpawnPoint.Type type)
    {
        points ??= Scenes.FindAll<HeroSpawnPoint>().FindAll(found => found.GameObject.IsActive);
        if (points.Find(candidate => candidate.PointType == type) is not { } chosen)
        {
            Log.Warning("No spawn point found");
            return;
        }

        point = chosen;
        chosen.Spawn(heroTemplate, container);
    }

    protected override void OnEnabled() => WhileEnabled(EventBus.Of<HeroEvent>(), OnHeroEvent);

    private void OnHeroEvent(HeroEvent heroEvent)
    {
        var hero = heroEvent.Hero;
        switch (heroEvent.EventType)
        {
            case HeroEvent.Type.Spawned:
                // First: whoever acts on his bag as he arrives finds him as its owner, in a world where things can be dropped.
                PlayerInventory.Find().SetOwner(hero.GameObject);
                OnSpawned.Raise(hero);
                break;
            case HeroEvent.Type.Initialized:
                point?.Setup(hero);
                break;
            case HeroEvent.Type.Died:
                OnDied.Raise(hero);
                break;
            case HeroEvent.Type.Arrested:
                OnArrested.Raise(hero);
                break;
        }
    }
}

namespace Vardel;

/// <summary>A step in the hero's life in a scene, posted on the event bus.</summary>
public readonly record struct HeroEvent(HeroEvent.Type EventType, Hero Hero)
{
    /// <summary>What has happened to the hero.</summary>
    public enum Type
    {
        /// <summary>Posted inside the spawn call, before the hero's abilities are ready.</summary>
        Spawned = 0,

        /// <summary>Posted at the end of the hero's first frame.</summary>
        Initialized = 1,
        Died = 2,
        Arrested = 3,
        DialogStarted = 4,
        BattleEnter = 5,
        BattleExit = 6,
    }

    public static void Trigger(Type type, Hero hero) => EventBus.Post(new HeroEvent(type, hero));

    /// <summary>A listener that passes over every event but the hero's coming.</summary>
    public static Action<HeroEvent> OnSpawn(Action<Hero> handler) => heroEvent =>
    {
        if (heroEvent.EventType == Type.Spawned)
        {
            handler(heroEvent.Hero);
        }
    };
}

namespace Vardel;

/// <summary>Announces a write to health, satiety or mood, with the value it left.</summary>
public readonly record struct HeroEventStat(HeroEventStat.Type EventType, int Value)
{
    /// <summary>What has happened to the stat.</summary>
    public enum Type
    {
        HealthChanged = 0,
        SatietyChanged = 1,
        MoodChanged = 2,
    }

    public static void Trigger(Type type, int value) => EventBus.Post(new HeroEventStat(type, value));
}

namespace Vardel;

/// <summary>Announces that the hero gained or lost a buff or a status.</summary>
public readonly record struct HeroEventBuff(HeroEventBuff.Type EventType, IBuff Buff)
{
    /// <summary>What has happened to the buff.</summary>
    public enum Type
    {
        BuffAdded = 0,
        BuffRemoved = 1,
    }

    public static void Trigger(Type type, IBuff buff) => EventBus.Post(new HeroEventBuff(type, buff));
}

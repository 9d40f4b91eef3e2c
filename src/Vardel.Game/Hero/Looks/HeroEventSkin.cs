namespace Vardel;

/// <summary>Announces the hair, face or beard that the hero and his previews are to show.</summary>
public readonly record struct HeroEventSkin(HeroEventSkin.Type EventType, string SkinId)
{
    /// <summary>What has changed in the hero's look.</summary>
    public enum Type
    {
        HairChanged = 0,
        HeadChanged = 1,
        BeardChanged = 2,
    }

    public static void Trigger(Type type, string skinId) => EventBus.Post(new HeroEventSkin(type, skinId));

    /// <summary>Announces all three of an identity.</summary>
    public static void TriggerAll(HeroData data)
    {
        Trigger(Type.HairChanged, data.HairId);
        Trigger(Type.BeardChanged, data.BeardId);
        Trigger(Type.HeadChanged, data.FaceId);
    }
}

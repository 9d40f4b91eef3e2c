namespace Vardel;

/// <summary>A place where the hero can enter a scene.</summary>
public class HeroSpawnPoint(HeroSpawnPoint.Type type) : Component
{
    /// <summary>The arrival that a point serves.</summary>
    public enum Type
    {
        Room = 0,
        Hospital = 1,
        Police = 2,
        Railway = 3,
        Stadium = 4,
        Forest = 5,
    }

    public Type PointType => type;

    public void Spawn(Template heroTemplate, GameObject? container) =>
        heroTemplate.Spawn(container, container?.Transform.InverseTransformPoint(Transform.Position) ?? Transform.Position);

    /// <summary>Runs once the hero who was spawned here is ready.</summary>
    public virtual void Setup(Hero hero)
    {
    }
}

namespace Vardel.Characters;

/// <summary>Throws a burst of particles at a height over the place where the thing happened.</summary>
public sealed record ParticleFeedback(ParticleEffect Effect, float Height) : Feedback
{
    protected internal override void Play(GameObject owner, Vector3 position) => Effect.Burst(position with { Y = Height });
}

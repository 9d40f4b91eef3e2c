namespace Vardel.Engine;

/// <summary>The scene's latest bursts, in a fixed ring where a new one takes the place of the oldest.</summary>
internal sealed class ParticleBursts : Renderer
{
    private const int Capacity = 96;

    private static readonly RunLocal<ParticleBursts?> Latest = new();

    private readonly Burst[] ring = new Burst[Capacity];
    private uint thrown;

    public static ParticleBursts Current =>
        Latest.Value is { IsAlive: true } bursts ? bursts : Latest.Value = new GameObject("Particles").Add(new ParticleBursts());

    public void Add(ParticleEffect effect, Vector3 origin, Vector3 direction) =>
        ring[++thrown % Capacity] = new Burst(effect, origin, direction, thrown, Time.Now);

    protected internal override void Draw(RenderFrame frame)
    {
        var now = Time.Now;
        foreach (var burst in ring)
        {
            burst.Effect?.DrawBurst(frame, burst.Origin, burst.Direction, burst.Seed, now - burst.Start);
        }
    }

    /// <summary>All that is needed to work out where a burst's particles are.</summary>
    private readonly record struct Burst(ParticleEffect? Effect, Vector3 Origin, Vector3 Direction, uint Seed, float Start);
}

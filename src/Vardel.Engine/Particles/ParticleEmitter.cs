namespace Vardel.Engine;

/// <summary>Pours out an effect along its object's up axis, from when it is enabled.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Renderer
{
    private static readonly RunLocal<uint> Made = new();

    private readonly uint seed = Made.Value += 16;
    private float start;
    private float end;

    public ParticleEffect Effect => effect;

    /// <summary>Whether the air is already full of it in the first frame, as with weather.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>Lets the particles in the air die away.</summary>
    public void Stop() => end = MathF.Min(end, Time.Now);

    protected internal override void Draw(RenderFrame frame) =>
        Effect.DrawStream(frame, Transform.Position, Transform.Up, seed, start, end);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (start, end) = (Prewarmed ? float.MinValue : Time.Now, float.PositiveInfinity);
    }
}

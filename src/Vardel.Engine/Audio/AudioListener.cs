namespace Vardel.Engine;

/// <summary>The player's ears, usually on the camera. Without one, positional sounds are heard as if close by.</summary>
public sealed class AudioListener : Component
{
    // Short of 1, so that a sound at one side is never missing from the other ear.
    private const float WidestPan = 0.7f;

    private static readonly RunLocal<List<AudioListener>> Running = new(() => []);

    /// <summary>How loud a source is in the left and the right ear.</summary>
    internal static Vector2 Hear(AudioSource source)
    {
        if (!source.Positional || Running.Value is not [.., var listener])
        {
            return new Vector2(source.Volume);
        }

        var offset = source.Transform.Position - listener.Transform.Position;
        var nearness = Maths.InverseLerp(source.MaxDistance, source.MinDistance, offset.Length());
        return Pcm.Pan(WidestPan * Vector3.Dot(offset.Normalized(), listener.Transform.Right)) * nearness * source.Volume;
    }

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);
}

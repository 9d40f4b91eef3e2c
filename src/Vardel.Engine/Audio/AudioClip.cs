namespace Vardel.Engine;

/// <summary>A sound or a piece of music. Its length is known at once; its samples are made only if somebody listens.</summary>
public sealed class AudioClip(string name, float length, Func<short[]> render)
{
    private readonly Lazy<Task<short[]>> rendering = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>The samples, as <see cref="Pcm"/> lays them out. The first call starts making them on another thread.</summary>
    public Task<short[]> Render() => rendering.Value;
}

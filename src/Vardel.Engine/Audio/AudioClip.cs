namespace Vardel.Engine;

/// <summary>A sound or a piece of music. Its length is known at once; its samples are made only if somebody listens.</summary>
/// <param name="isHeldOnlyWhileUsed">
/// Whether its samples are let go once no source plays or waits to play it, and made again when one does: so for music,
/// whose pieces are too large to keep all of, and too few in a scene to be missed.
/// </param>
public sealed class AudioClip(string name, float length, Func<short[]> render, bool isHeldOnlyWhileUsed = false)
{
    private readonly Lock gate = new();
    private Task<short[]>? rendering;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsHeldOnlyWhileUsed => isHeldOnlyWhileUsed;

    /// <summary>Whether its samples are held, or being made.</summary>
    public bool IsRendered
    {
        get
        {
            lock (gate)
            {
                return rendering is not null;
            }
        }
    }

    /// <summary>The samples, as <see cref="Pcm"/> lays them out. The first call starts making them on another thread.</summary>
    public Task<short[]> Render()
    {
        lock (gate)
        {
            return rendering ??= Task.Run(render);
        }
    }

    /// <summary>Lets the samples go; a voice that plays them keeps them until it ends.</summary>
    public void Forget()
    {
        lock (gate)
        {
            rendering = null;
        }
    }
}

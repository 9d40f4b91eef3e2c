namespace Vardel.Engine;

/// <summary>A sound or a piece of music. Its length is known at once; its samples are made only if somebody listens.</summary>
public sealed class AudioClip
{
    private readonly Lock gate = new();
    private readonly Func<short[]>? render;
    private readonly Func<IStreamedClip>? prepare;
    private Task<short[]>? rendering;
    private Task<IStreamedClip>? preparing;

    /// <summary>A clip whose samples are made whole the first time that they are asked for, and kept.</summary>
    public AudioClip(string name, float length, Func<short[]> render) => (Name, Length, this.render) = (name, length, render);

    /// <summary>
    /// A clip that is streamed, a few seconds ahead of where it is heard: so for music, whose pieces are too large to hold
    /// whole. What <paramref name="prepare"/> readies the first time that the clip is asked for holds no samples, and is kept.
    /// </summary>
    public AudioClip(string name, float length, Func<IStreamedClip> prepare) =>
        (Name, Length, this.prepare) = (name, length, prepare);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether it is streamed, and so never held whole.</summary>
    public bool IsStreamed => prepare is not null;

    /// <summary>
    /// The samples of a clip that is not streamed, as <see cref="Pcm"/> lays them out. The first call starts making them on
    /// another thread.
    /// </summary>
    public Task<short[]> Render()
    {
        lock (gate)
        {
            return rendering ??= render is { } making
                ? Task.Run(making)
                : throw new InvalidOperationException($"{Name} is streamed, and its samples are never held whole.");
        }
    }

    /// <summary>What streams a streamed clip. The first call starts readying it on another thread.</summary>
    public Task<IStreamedClip> Prepare()
    {
        lock (gate)
        {
            return preparing ??= prepare is { } readying
                ? Task.Run(readying)
                : throw new InvalidOperationException($"{Name} is not streamed.");
        }
    }

    /// <summary>Whether it can be heard now; the first call starts making it.</summary>
    internal bool IsReady() => (IsStreamed ? Prepare() : (Task)Render()).IsCompletedSuccessfully;

    /// <summary>A take of it for the mixer, once <see cref="IsReady"/>, from a frame on.</summary>
    internal VoiceFeed Feed(int fromFrame, bool loop) =>
        IsStreamed ? new StreamedFeed(Prepare().Result, fromFrame, loop) : new HeldFeed(Render().Result, fromFrame, loop);
}

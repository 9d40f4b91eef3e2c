using Vardel.Engine.Synthesis;

namespace QuennelGames;

/// <summary>A clip and the name it is looked up by.</summary>
public sealed record AudioLibraryItem(string Name, AudioClip AudioClip);

/// <summary>All the game's sounds and music, by name.</summary>
public sealed class AudioLibrary(AudioLibraryItem[] sounds, AudioLibraryItem[] music)
{
    private static readonly RunLocal<ClipFolder> Clips = new(() => new ClipFolder());
    private static readonly Asset<AudioLibraryItem[]> SoundItems =
        new(ClipFolder.SoundsFolder, () => Items(Clips.Value.Sounds()));
    private static readonly Asset<AudioLibraryItem[]> MusicItems = new(ClipFolder.MusicFolder, () => Items(Clips.Value.Music()));
    private static readonly RunLocal<AudioLibrary?> Library = new(() =>
        Directory.Exists(Content.PathOf(SoundItems.Path)) ? new AudioLibrary(SoundItems.Value, MusicItems.Value) : null);

    /// <summary>The library; none when the content has no sound at all.</summary>
    public static AudioLibrary? Instance => Library.Value;

    public IReadOnlyList<AudioLibraryItem> Sounds => sounds;

    public IReadOnlyList<AudioLibraryItem> Music => music;

    public static void Init() => _ = Instance;

    public AudioClip? GetSound(string name) => Find(sounds, name);

    public AudioClip? GetMusic(string name) => Find(music, name);

    /// <summary>Synthesises the effects ahead of their first use, one at a time so that the frames keep their cores.</summary>
    public async Task RenderSounds()
    {
        foreach (var item in sounds)
        {
            await item.AudioClip.Render().ConfigureAwait(false);
        }
    }

    private static AudioClip? Find(AudioLibraryItem[] items, string name)
    {
        foreach (var item in items)
        {
            if (item.Name == name)
            {
                return item.AudioClip;
            }
        }

        return null;
    }

    private static AudioLibraryItem[] Items(IEnumerable<AudioClip> clips) =>
        [.. clips.Select(clip => new AudioLibraryItem(clip.Name, clip))];
}

using Vardel;

namespace QuennelGames;

/// <summary>Plays a scene's tracks. One of them that is already playing, from the scene before, plays on.</summary>
public sealed class SceneMusic(params string[] trackNames) : Component
{
    private AudioClip[] musics = [];
    private AudioClip? lastClip;

    /// <summary>The seconds of each fade when the scene starts its music.</summary>
    public float MixDuration { get; init; } = 1;

    /// <summary>Play another track whenever one ends.</summary>
    public bool LoopMusic { get; init; } = true;

    /// <summary>Shuffle the tracks when the scene starts.</summary>
    public bool ShuffleTracks { get; init; }

    public void PlayNextTrack(bool mixMusic)
    {
        if (musics.Length == 0)
        {
            Log.Warning("SceneMusic: Next music track not found");
            return;
        }

        lastClip = musics.PickOther(lastClip);
        SoundManager.Instance.PlayMusicClip(lastClip, mixMusic ? MixDuration : 0);
    }

    protected override void OnCreated()
    {
        musics = [.. trackNames.Distinct().Select(name => AudioLibrary.Instance?.GetMusic(name)).OfType<AudioClip>()];
        if (Enabled)
        {
            StartPlayMusic();
        }
    }

    protected override void OnEnabled() =>
        WhileEnabled(LoopMusic ? SoundManager.Instance.OnMusicPlayCompleted : null, PlayNextTrackAfterComplete);

    private void StartPlayMusic()
    {
        if (ShuffleTracks)
        {
            musics = musics.Shuffle();
        }

        lastClip = Array.Find(musics, SoundManager.Instance.IsMusicClipPlaying);
        if (lastClip is null)
        {
            PlayNextTrack(mixMusic: true);
        }
    }

    private void PlayNextTrackAfterComplete() => PlayNextTrack(mixMusic: false);
}

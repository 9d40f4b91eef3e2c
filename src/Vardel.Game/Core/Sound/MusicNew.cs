namespace QuennelGames;

/// <summary>Cross-fades to a looping piece when it starts: any of its list but the last, which is a spare.</summary>
public sealed class MusicNew(params string[] playOnStart) : Component
{
    private const float MixSeconds = 2;

    public void Play(string clipName) => SoundManager.Instance.PlayMusicClipWithMix(clipName, MixSeconds);

    public void PlayRandom()
    {
        if (playOnStart.Length > 0)
        {
            Play(Rng.PickButLast(playOnStart));
        }
    }

    protected override void OnStart() => PlayRandom();
}

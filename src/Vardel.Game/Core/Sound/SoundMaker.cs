namespace QuennelGames;

/// <summary>Makes a sound at its object's place when it starts: any of its list but the last, which is a spare.</summary>
public sealed class SoundMaker(params string[] playOnStart) : Component
{
    public void Play(string clipName) => SoundManager.Instance.PlayAudioClip(clipName, Transform.Position);

    public void PlayRandom()
    {
        if (playOnStart.Length > 0)
        {
            Play(Rng.PickButLast(playOnStart));
        }
    }

    protected override void OnStart() => PlayRandom();
}

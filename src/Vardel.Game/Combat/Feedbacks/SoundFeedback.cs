using QuennelGames;

namespace Vardel;

/// <summary>Plays a named sound, or one of several, where its object stands and under the player's sound settings.</summary>
/// <param name="SfxName">The sound to play; when it is empty, one of <paramref name="RandomSfx"/> is.</param>
/// <param name="RandomSfx">The sounds to choose from.</param>
public sealed record SoundFeedback(string SfxName = "", string[]? RandomSfx = null) : Feedback
{
    protected override void Play(GameObject owner, Vector3 position)
    {
        var name = SfxName.Length == 0 && RandomSfx is [_, ..] ? Rng.Pick(RandomSfx) : SfxName;
        if (name.Length > 0)
        {
            SoundManager.Instance.PlayAudioClip(name, owner.Transform.Position);
        }
    }
}

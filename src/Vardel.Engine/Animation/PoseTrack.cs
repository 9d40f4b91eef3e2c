namespace Vardel.Engine;

/// <summary>
/// One layer of a body's motion: the clip that is playing, and the one it is taking over from. It only remembers when each
/// began, so a body that is not drawn costs nothing.
/// </summary>
/// <param name="fadeSeconds">How long a new clip takes to gain full hold.</param>
public sealed class PoseTrack(float fadeSeconds)
{
    private const float ReleaseShare = 0.25f;

    private Playback current;
    private Playback previous;

    /// <summary>Plays a clip until another takes over.</summary>
    /// <param name="phase">How far into a loop to begin, so that a crowd does not move as one.</param>
    public void Hold(string clip, int variant, float phase = 0) => Begin(new Playback(clip, variant, Time.Now, phase, null));

    /// <summary>Plays a clip once over the given time, letting go of the body towards its end.</summary>
    public void PlayOnce(string clip, int variant, float seconds) => Begin(new Playback(clip, variant, Time.Now, 0, seconds));

    /// <summary>Lets go of the body.</summary>
    public void Stop()
    {
        if (current.Clip is not null)
        {
            Begin(new Playback(null, 0, Time.Now, 0, null));
        }
    }

    /// <param name="legWeight">How much hold the track has on the lower body, unless its clip claims the whole of it.</param>
    public void Blend(PoseLibrary library, Skeleton skeleton, Pose pose, float legWeight = 1)
    {
        var now = Time.Now;
        var fade = Smooth((now - current.Start) / fadeSeconds);
        var holds = current is { Clip: not null, Seconds: null };
        if (fade < 1)
        {
            Apply(previous, holds ? 1 : 1 - fade);
        }

        Apply(current, holds && previous.Clip is null ? 1 : fade);

        void Apply(in Playback playback, float weight)
        {
            if (playback.Clip is null || now - playback.Start >= playback.Seconds)
            {
                return;
            }

            var clip = library.Clip(skeleton, playback.Clip, playback.Variant);
            var progress = (now - playback.Start) / (playback.Seconds ?? clip.Definition.Seconds);
            weight *= playback.Seconds is null ? 1 : Smooth((1 - progress) / ReleaseShare);
            clip.Blend(pose, progress + (clip.Definition.Loops ? playback.Phase : 0), weight,
                weight * (clip.Definition.WholeBody ? 1 : legWeight));
        }
    }

    private static float Smooth(float share) => share >= 1 ? 1 : share * share * (3 - (2 * share));

    private void Begin(Playback next) => (previous, current) = (current, next);

    /// <summary>A clip that is playing, and how far it has come.</summary>
    private readonly record struct Playback(string? Clip, int Variant, float Start, float Phase, float? Seconds);
}

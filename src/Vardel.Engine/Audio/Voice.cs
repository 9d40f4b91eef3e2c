namespace Vardel.Engine;

/// <summary>
/// One take of a source inside the mixer. Its loudness only ever glides, so that no start, stop or change clicks.
/// </summary>
internal sealed class Voice
{
    private const float GlidePerFrame = 1 / (0.015f * Pcm.SampleRate);

    private readonly short[] samples;
    private readonly int take;
    private int position;
    private Vector2 gain;
    private Vector2 target;

    public Voice(AudioSource source, short[] samples, float fromSeconds)
    {
        (Source, this.samples, take) = (source, samples, source.Take);
        position = Pcm.Frames(fromSeconds) % (samples.Length / Pcm.Channels) * Pcm.Channels;
        target = AudioListener.Hear(source);

        // A clip opens in silence by itself, and gliding in would blunt a blow.
        gain = position == 0 && !source.Loop ? target : Vector2.Zero;
    }

    public AudioSource Source { get; }

    public bool IsReleased { get; private set; }

    public bool IsSilent => gain == Vector2.Zero || position == samples.Length;

    public void Follow()
    {
        IsReleased |= !Source.IsPlaying || Source.Take != take;
        target = IsReleased ? Vector2.Zero : AudioListener.Hear(Source);
    }

    public void AddTo(Span<float> buffer)
    {
        for (var i = 0; i < buffer.Length && position < samples.Length; i += Pcm.Channels)
        {
            gain += Vector2.Clamp(target - gain, new Vector2(-GlidePerFrame), new Vector2(GlidePerFrame));
            buffer[i] += samples[position] * gain.X / short.MaxValue;
            buffer[i + 1] += samples[position + 1] * gain.Y / short.MaxValue;
            position += Pcm.Channels;
            position = Source.Loop && position == samples.Length ? 0 : position;
        }
    }
}

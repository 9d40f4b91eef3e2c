namespace Vardel.Engine;

/// <summary>
/// One take of a source inside the mixer. Its loudness only ever glides, so that no start, stop or change clicks.
/// </summary>
internal sealed class Voice
{
    private const float GlidePerFrame = 1 / (0.015f * Pcm.SampleRate);

    private readonly VoiceFeed feed;
    private readonly int take;
    private short[] samples = [];
    private Vector2 gain;
    private Vector2 target;

    public Voice(AudioSource source, float fromSeconds)
    {
        (Source, take) = (source, source.Take);
        feed = source.Clip!.Feed(Pcm.Frames(fromSeconds), source.Loop);
        target = AudioListener.Hear(source);

        // A clip opens in silence by itself, and gliding in would blunt a blow.
        gain = feed.IsAtStart && !source.Loop ? target : Vector2.Zero;
    }

    public AudioSource Source { get; }

    public bool IsReleased { get; private set; }

    public bool IsSilent => gain == Vector2.Zero || feed.IsOver;

    public void Follow()
    {
        IsReleased |= !Source.IsPlaying || Source.Take != take;
        target = IsReleased ? Vector2.Zero : AudioListener.Hear(Source);
        feed.TopUp();
    }

    public void AddTo(Span<float> buffer)
    {
        if (samples.Length < buffer.Length)
        {
            samples = new short[buffer.Length];
        }

        var count = feed.Read(samples.AsSpan(0, buffer.Length));
        for (var i = 0; i + 1 < count; i += Pcm.Channels)
        {
            gain += Vector2.Clamp(target - gain, new Vector2(-GlidePerFrame), new Vector2(GlidePerFrame));
            buffer[i] += samples[i] * gain.X / short.MaxValue;
            buffer[i + 1] += samples[i + 1] * gain.Y / short.MaxValue;
        }
    }
}

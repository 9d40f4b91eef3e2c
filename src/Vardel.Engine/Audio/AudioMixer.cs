namespace Vardel.Engine;

/// <summary>Sums the playing sources into the stream that a host sends to its sound device.</summary>
public sealed class AudioMixer
{
    private const int MaxVoices = 48;

    // A clip whose samples came later than this joins in where it should be by now.
    private const float LateSeconds = 0.15f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>Takes over what the engine's sources are doing; the host calls it after each frame.</summary>
    public void Follow()
    {
        lock (gate)
        {
            voices.RemoveAll(static voice => voice.IsReleased && voice.IsSilent);
            foreach (var voice in voices)
            {
                voice.Follow();
            }

            foreach (var source in AudioSource.Running)
            {
                // Asked for first, so that music is arranged while it waits its turn.
                if (source.Clip?.IsReady() is true && source.IsPlaying && voices.Count < MaxVoices && !HasVoice(source))
                {
                    voices.Add(new Voice(source, source.Elapsed > LateSeconds ? source.Elapsed : 0));
                }
            }
        }
    }

    /// <summary>Fills a buffer of stereo frames; the host calls it on the device's thread.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(buffer);
            }
        }

        foreach (ref var sample in buffer)
        {
            sample = Pcm.Limit(sample);
        }
    }

    private bool HasVoice(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && !voice.IsReleased)
            {
                return true;
            }
        }

        return false;
    }
}

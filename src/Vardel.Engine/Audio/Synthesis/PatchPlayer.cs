/*
 * Renders a note by adding each patch of an instrument into one buffer. Add sums a patch's
 * oscillators, then applies drive, formants, filter and envelope in that order, setting pitch and
 * filter once per short stretch and gliding the envelope across it. One SynthRandom serves all
 * patches in turn, so the order of draws is part of the result: the same starting state gives the
 * same samples.
 */
namespace Vardel.Engine.Synthesis;

/// <summary>Turns patches into samples, one note at a time.</summary>
internal static class PatchPlayer
{
    private const int SamplesPerRetune = 32;
    private const float FormantQ = 5;

    /// <summary>One note on an instrument, with its release.</summary>
    public static float[] Play(Patch[] instrument, float noteHz, float holdSeconds, SynthRandom random)
    {
        // Sized for the longest release; a patch with a shorter one leaves the end untouched.
        var samples = new float[Frames(instrument, holdSeconds)];
        foreach (var patch in instrument)
        {
            Add(patch, (patch.Hz > 0 ? patch.Hz : noteHz) * patch.Ratio, holdSeconds, samples, random);
        }

        return samples;
    }

    /// <summary>The length of a note on an instrument, with its release.</summary>
    public static int Frames(Patch[] instrument, float holdSeconds) =>
        Pcm.Frames(holdSeconds + instrument.Max(patch => patch.Release));

    private static void Add(Patch patch, float hz, float holdSeconds, float[] samples, SynthRandom random)
    {
        // The first voice starts at phase 0 without a draw, the others at random phases. The array
        // matters: a lazy sequence would make new oscillators and draw again whenever it was
        // walked.
        var oscillators = Enumerable.Range(0, patch.Unison)
            .Select(i => new Oscillator(patch.Wave, i == 0 ? 0 : random.NextSingle(), random))
            .ToArray();
        // Spreads the voices evenly about the pitch: 3 voices with a Detune of 12 cents lie at
        // -0.06, 0 and 0.06 semitones. A single voice is set apart because the formula would
        // divide 0 by 0.
        var detunes = Enumerable.Range(0, patch.Unison)
            .Select(i => patch.Unison == 1 ? 1 : Pcm.Interval(patch.Detune / 100 * (i / (patch.Unison - 1f) - 0.5f)))
            .ToArray();
        var filter = patch.Filter is { } sweep ? new Filter(sweep.Kind, sweep.Hz, sweep.Q) : null;
        var formants = patch.Formants.Select(formant => new Filter(FilterKind.Band, formant, FormantQ)).ToArray();
        var seconds = holdSeconds + patch.Release;
        var length = Pcm.Frames(seconds);
        // Voices at scattered phases add up in power, so the square root keeps loudness about
        // level as their number grows.
        var gain = patch.Gain / MathF.Sqrt(patch.Unison);

        for (var start = 0; start < length; start += SamplesPerRetune)
        {
            var time = (float)start / Pcm.SampleRate;
            var step = hz * Pcm.Interval(Semitones(patch, time, seconds)) / Pcm.SampleRate;
            var from = Envelope(patch, time, holdSeconds);
            // The next stretch starts from this same value, so the gain has no steps that would be
            // heard as clicks.
            var to = Envelope(patch, time + (float)SamplesPerRetune / Pcm.SampleRate, holdSeconds);
            if (patch.Filter is { ToHz: > 0 } glide)
            {
                // Glides by equal ratios, as pitch is heard: from 400 to 1600 Hz it passes 800
                // halfway, then stays at 1600.
                filter?.Tune(glide.Hz * MathF.Pow(glide.ToHz / glide.Hz, Math.Min(1, time / glide.Seconds)));
            }

            for (var i = 0; i < SamplesPerRetune && start + i < length; i++)
            {
                var sample = 0f;
                for (var voice = 0; voice < oscillators.Length; voice++)
                {
                    sample += oscillators[voice].Next(step * detunes[voice]);
                }

                // Drives the summed voices before the patch's gain, so Gain changes loudness
                // without changing the distortion.
                sample = patch.Drive > 0 ? MathF.Tanh(sample * patch.Drive) : sample;
                sample = formants.Length > 0 ? Vowel(formants, sample) : sample;
                samples[start + i] += (filter?.Next(sample) ?? sample) * gain * float.Lerp(from, to, (float)i / SamplesPerRetune);
            }
        }
    }

    /// <summary>
    /// The formants stand side by side, each hearing the same buzz; in a chain, each would remove
    /// the others' peaks.
    /// </summary>
    private static float Vowel(Filter[] formants, float buzz)
    {
        var sum = 0f;
        foreach (var formant in formants)
        {
            sum += formant.Next(buzz);
        }

        return sum;
    }

    /// <summary>
    /// The offset from the note's pitch. A Bend of 12 is down to about 4.4 after BendSeconds, while
    /// Slide reaches its full value only at the end of the release.
    /// </summary>
    private static float Semitones(Patch patch, float time, float seconds) =>
        patch.Bend * MathF.Exp(-time / patch.BendSeconds)
        + patch.Slide * time / seconds
        + (patch.Vibrato is { } vibrato ? vibrato.Depth * MathF.Sin(MathF.Tau * vibrato.Hz * time) : 0);

    /// <summary>
    /// Release multiplies whatever attack and decay have reached, so a note let go early fades from
    /// there. Its square falls fast at first: halfway through, a quarter is left. With a Sustain of
    /// 0.4, one Decay after the attack gives about 0.62.
    /// </summary>
    private static float Envelope(Patch patch, float time, float holdSeconds)
    {
        var attack = Math.Min(1, time / patch.Attack);
        var decay = patch.Decay > 0
            ? float.Lerp(patch.Sustain, 1, MathF.Exp(-Math.Max(0, time - patch.Attack) / patch.Decay))
            : 1;
        var release = Math.Clamp(1 - (time - holdSeconds) / patch.Release, 0, 1);
        var tremolo = patch.Tremolo is { } wobble
            ? 1 - wobble.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * wobble.Hz * time))
            : 1;
        return attack * decay * release * release * tremolo;
    }
}

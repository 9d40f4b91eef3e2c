/*
 * Tests sound from playback time through mixing to notation and synthesis, without a sound device.
 * The mixer tests pull samples through Listen and examine the numbers, in which left and right
 * alternate. SteadyClip gives them a constant level, so any change in the output comes from the
 * mixer and not from the clip.
 */
using Vardel.Engine.Synthesis;

namespace Vardel.Engine.Tests;

public sealed class AudioTests
{
    [Fact]
    public void A_source_keeps_unscaled_time_through_a_pause()
    {
        using var test = new TestEngine();
        var source = new GameObject("Radio").Add(new AudioSource(new AudioClip("tune", 1, () => [])));
        // With the time scale at 0, a source on scaled time would never finish its one-second
        // clip.
        Time.Scale = 0;

        source.Play();
        test.Wait(0.6f);
        source.Pause();
        test.Wait(5);
        source.Resume();

        // The pause doesn't count: 0.6 + 0.3 = 0.9 seconds is still within the clip, and another
        // 0.2 makes 1.1, past its end.
        test.Wait(0.3f);
        Assert.True(source.IsPlaying);
        test.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_mix_never_clips_and_a_stopped_sound_glides_to_silence()
    {
        using var test = new TestEngine();
        var mixer = new AudioMixer();
        var choir = new GameObject("Choir");
        var clip = SteadyClip();
        // One voice of 16000 is about 0.49 of full scale, so three add up to about 1.46 and the
        // mixer has to hold them below 1.
        for (var i = 0; i < 3; i++)
        {
            choir.Add(new AudioSource(clip) { Loop = true }).Play();
        }

        var playing = Listen(mixer);
        choir.Destroy();
        // Joining the buffers from before and after the Destroy puts the moment of stopping inside
        // the samples checked. Even places are the left channel; neighbours may differ by at most
        // 0.01, which a sudden cut would exceed.
        var left = playing.Concat(Listen(mixer)).Where((_, i) => i % 2 == 0).ToArray();

        Assert.InRange(left.Max(), 0.9f, 0.96f);
        Assert.InRange(left.Zip(left.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal(0, left[^1]);
    }

    [Fact]
    public void A_positional_sound_comes_from_its_side_and_is_lost_in_the_distance()
    {
        using var test = new TestEngine();
        var mixer = new AudioMixer();
        new GameObject("Camera").Add(new AudioListener());
        var horn = new GameObject("Horn").At(new Vector3(10, 0, 0));
        horn.Add(new AudioSource(SteadyClip()) { Loop = true, Positional = true }).Play();

        var near = Listen(mixer);
        horn.At(new Vector3(60, 0, 0));

        // The last sample is the right channel and the one before it the left. The horn stands to
        // the right, at x = 10; at x = 60 it must be silent by the end of the next buffer.
        Assert.True(near[^1] > 2 * near[^2]);
        Assert.Equal(0, Listen(mixer)[^1]);
    }

    [Fact]
    public void A_line_ties_across_bars_and_follows_the_chords()
    {
        // Four signs share the first bar at 0.25 each, and two share the second at 0.5. The "1"
        // gives the root of Dm, 50, and "c" its three notes, 50, 53 and 57, which the "-" ties
        // over the bar line to 0.25 + 0.5 = 0.75.
        var notes = Notation.Read("A4 . 1 c | - F#4", 2, ["Dm", "G"], "C3");

        Assert.Equal([69, 50, 50, 53, 57, 66], notes.Select(note => note.Key));
        Assert.Equal([0.25f, 0.25f, 0.75f, 0.75f, 0.75f, 0.5f], notes.Select(note => note.Length));
        Assert.Throws<FormatException>(() => Notation.Read("A4 H4"));
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.String)]
    public void Instruments_are_in_tune(Waveform wave)
    {
        // The band filter sits on the 880 Hz of A5, so the overtones of the richer waves don't add
        // zero crossings of their own.
        Patch[] instrument = [new() { Wave = wave, Filter = new FilterSweep(FilterKind.Band, 880, Q: 8) }];
        var recipe = new SoundRecipe { Seconds = 0.5f, Phrases = [new Phrase("tested", "A5", 0.5f)] };

        var left = new Synthesiser(new Dictionary<string, Patch[]> { ["tested"] = instrument }).Render(recipe)
            .Where((_, i) => i % 2 == 0).Skip(Pcm.Frames(0.05f)).Take(Pcm.Frames(0.25f)).ToArray();

        // A quarter of a second at 880 Hz has 220 rising crossings, with one more or less allowed
        // for where the window cuts the wave. The first 0.05 seconds are skipped to leave out the
        // onset.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 219, 221);
    }

    private static AudioClip SteadyClip()
    {
        var clip = new AudioClip("steady", 0.01f, () => [.. Enumerable.Repeat((short)16000, Pcm.Frames(0.01f) * Pcm.Channels)]);
        // Waits for the samples, so that they are there when a test starts to mix.
        clip.Render().Wait();
        return clip;
    }

    private static float[] Listen(AudioMixer mixer)
    {
        var buffer = new float[4096];
        // Follow comes before Mix so that the mixer learns of sources started, moved or destroyed
        // since the last call.
        mixer.Follow();
        mixer.Mix(buffer);
        return buffer;
    }
}

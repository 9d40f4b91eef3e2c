/*
 * Plays sounds and music through SoundManager and checks volumes, fades, leftovers and saved
 * settings, then checks the audio library's samples themselves. The playback tests start a clip,
 * let engine time pass with run.Wait, and read the live sources through Tracks, so the expected
 * volumes follow from the seconds waited. The library tests render each clip or read it as a
 * stream through Samples, and compare names, peaks, ends and hashes.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using QuennelGames;

namespace Vardel.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets an engine of its own,
    /// which Dispose ends.
    /// </summary>
    private readonly TestEngine run = new();

    private static SoundManager Manager => SoundManager.Instance;

    /// <summary>
    /// Sorted by the code that the play methods return, so index 0 is the track with the lowest
    /// code.
    /// </summary>
    private static AudioSource[] Tracks =>
        [.. Manager.GetPrevMusic().OrderBy(entry => entry.Key).Select(entry => entry.Value.Source)];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Settings_are_clamped_kept_over_a_restart_and_defaulted_when_unreadable()
    {
        // The volume below zero comes back as 0 and the unreadable music volume as 1. SoundEnabled
        // is not touched, so it shows its default.
        Manager.SoundVolume = -0.2f;
        Manager.MusicEnabled = false;
        Preferences.SetString("SoundManager.musicVolume", "not Base64");

        run.Restart();

        Assert.Equal(
            (true, 0f, false, 1f), (Manager.SoundEnabled, Manager.SoundVolume, Manager.MusicEnabled, Manager.MusicVolume));
    }

    [Fact]
    public void The_settings_screen_clicks_and_changes_the_channels()
    {
        using var game = new TestGame().InBareScene().Key(Key.Escape);

        game.Press("Music").Press("Sound volume");

        Assert.Equal((false, true), (Manager.MusicEnabled, Manager.SoundEnabled));
        // The click's source must still exist here, and its volume near one half shows that the
        // slider's new value reached it.
        Assert.Contains(
            Scenes.FindAll<AudioSource>(), source => source is { Clip.Name: Sounds.Click, Volume: > 0.4f and < 0.6f });
    }

    [Fact]
    public void New_music_waits_for_the_old_to_fade_even_when_a_click_comes_between_and_time_is_stopped()
    {
        var completed = 0;
        Manager.OnMusicPlayCompleted.Add(() => completed++);
        // With the scale at 0 no game time passes, so the fades below can only advance on time
        // that ignores it.
        Time.Scale = 0;
        Assert.Equal(1, Manager.PlayMusicClip(Music.City));
        var next = Manager.PlayMusicClip(Music.Fight, 2, 0.8f);

        run.Wait(1);
        SoundManager.Play(Sounds.Click);
        // One second into the two-second fade the old track is at half volume, and the new one has
        // a code but does not play yet.
        Assert.Equal(0.5f, Tracks[0].Volume, 0.02f);
        Assert.False(Manager.IsMusicClipCodePlaying(next));

        run.Wait(2);
        // Three seconds have passed: two took the old track away, and the new one is one second
        // into its own two-second rise, so 0.8 * 1/2 = 0.4. The click in between must not have
        // disturbed either fade.
        Assert.Equal(0.4f, Assert.Single(Tracks).Volume, 0.02f);
        Assert.Equal(0, completed);

        Manager.StopPlayingMusicClip(next);
        run.Wait(3);
        // The old track's fading out did not count as a completion; stopping the last one does,
        // once its fade is over.
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_switch_and_the_volume_reach_music_in_the_middle_of_a_cross_fade()
    {
        Manager.PlayMusicClip(Music.City);
        Manager.PlayMusicClipWithMix(Music.Fight, 2);
        run.Wait(1);
        // A mix runs both fades at once, so halfway through the two seconds both tracks stand at
        // 0.5.
        Assert.All(Tracks, track => Assert.Equal(0.5f, track.Volume, 0.02f));

        Manager.MusicEnabled = false;
        Manager.MusicVolume = 0.3f;
        run.Wait(2);
        // Switched-off music goes on playing at volume 0 instead of stopping, which is why
        // switching it on again gives 0.3 at once, with no new start or fade.
        Assert.True(Assert.Single(Tracks) is { Volume: 0, Loop: true, IsPlaying: true });

        Manager.MusicEnabled = true;
        Assert.Equal(0.3f, Tracks[0].Volume);
    }

    [Fact]
    public void Ended_sounds_leave_nothing_behind_while_paused_and_looped_ones_stay()
    {
        var paused = Manager.PlayAudioClip(Sounds.Coins);
        Manager.PausePlayingClip(paused);
        Manager.PlayAudioClip(Sounds.Click);
        Manager.PlayAudioClip("unknown");
        Manager.PlayAudioClip("unknown", Vector3.One);
        // The code returned for an unlooped sound at a position does not count as playing, unlike
        // the looped one below.
        Assert.False(Manager.IsAudioClipCodePlaying(Manager.PlayAudioClip(Sounds.Punch, Vector3.One)));
        run.Wait(1);

        var looped = Manager.PlayAudioClip(Sounds.Crowd, Vector3.One, looped: true);
        Manager.ResumeClipIfInPause(paused);

        Assert.True(Manager.IsAudioClipCodePlaying(paused) && Manager.IsAudioClipCodePlaying(looped));
        // Only the paused and the looped sound are left: the ended ones took their sources with
        // them, and the unknown names left none.
        Assert.Equal(2, Scenes.FindAll<AudioSource>().Count);
        Manager.StopPlayingClip(looped);
        // The resumed sound has had no time to end, so this also shows that its source is not
        // among the active scene's root objects.
        Assert.Empty(Scenes.Active.Objects);
    }

    [Fact]
    public void Scene_music_keeps_a_track_of_its_own_and_follows_it_with_another()
    {
        var carried = Manager.PlayMusicClip(Music.Yard);
        new GameObject("Music").Add(new SceneMusic(Music.City, Music.Yard) { ShuffleTracks = true });
        // The track already playing is on the scene's list, so it keeps its code and no second one
        // starts.
        Assert.Equal(carried, Assert.Single(Manager.GetPrevMusic()).Key);

        // Waits out the whole clip and a little more for the change. Even shuffled, the follower
        // must be City, as the list holds no other track but the one that just ended.
        run.Wait(Tracks[0].Clip!.Length + 1.1f);

        Assert.True(Assert.Single(Tracks) is { Clip.Name: Music.City, Volume: 1, IsPlaying: true });
    }

    [Fact]
    public async Task Every_clip_has_its_constant_and_sounds_clean()
    {
        var library = AudioLibrary.Instance!;
        // Both sides are sorted and compared whole, so a constant without a clip fails just as a
        // clip without a constant does.
        Assert.Equal(Constants(typeof(Sounds)), library.Sounds.Select(item => item.Name).Order());
        Assert.Equal(Constants(typeof(Music)), library.Music.Select(item => item.Name).Order());
        Assert.All(library.Music, item => Assert.True(item.AudioClip.Length >= 30));

        var items = library.Sounds.Concat(library.Music).ToArray();
        var rendered = await Task.WhenAll(items.Select(item => Samples(item.AudioClip)));

        Assert.All(items.Zip(rendered), clip =>
        {
            var (item, samples) = clip;
            // The peak must lie between about 2,621 and 31,456 of 32,767: loud enough to hear, yet
            // short of the limit.
            Assert.InRange(samples.Max(), 0.08f * short.MaxValue, 0.96f * short.MaxValue);
            // A clip's end must lie close to its start in level, or a repeat would jump at the
            // seam.
            Assert.InRange(samples[0] - samples[^2], -1000, 1000);
            Assert.True(item.Name == Sounds.Crowd || (samples[0] == 0 && samples[^1] == 0));
        });

        static IEnumerable<string?> Constants(Type type) =>
            type.GetFields().Select(field => (string?)field.GetValue(null)).Order();
    }

    // Taken when each piece was still mastered whole on one tape: streaming it, in reads of any size, must not change a sample.
    [Theory]
    [InlineData(Music.City, 9_159_230, "601220DCC1D2CCD1")]
    [InlineData(Music.Fight, 7_191_692, "FBA6A015B3546E43")]
    [InlineData(Music.Stadium, 7_224_000, "D465A02BEE73B32A")]
    [InlineData(Music.Street, 7_113_836, "024FFF89EBFC78E9")]
    [InlineData(Music.Yard, 6_212_348, "C7C6604601668A0C")]
    [InlineData("effects", 52, "8E8490DBF63AC455")]
    public async Task Music_and_effects_sound_as_they_did_when_each_piece_was_mastered_whole(string name, int length, string hash)
    {
        var library = AudioLibrary.Instance!;
        // "effects" names no piece of music, so that case falls through to the hash over the
        // sounds, where the length is their count.
        if (library.GetMusic(name) is { } piece)
        {
            // An odd size, unlike the default 4096, makes the reads end at uneven places in the
            // piece.
            var samples = await Samples(piece, readSize: 1001);
            Assert.Equal((length, hash), (samples.Length, Hash(samples)));
            return;
        }

        var effects = new StringBuilder();
        foreach (var item in library.Sounds)
        {
            // Name and sample hash are joined in library order, so a renamed, reordered or changed
            // effect alters the final hash.
            effects.Append($"{item.Name}:{Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes<short>(await item.AudioClip.Render())))}\n");
        }

        Assert.Equal((length, hash), (library.Sounds.Count, Hash(Encoding.UTF8.GetBytes(effects.ToString()))));

        // The first 16 hex digits stand for the first 8 bytes of the SHA-256.
        static string Hash<T>(T[] data) where T : struct =>
            Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(data.AsSpan())))[..16];
    }

    // A streamed piece is read to its end as a player would hear it once through.
    private static async Task<short[]> Samples(AudioClip clip, int readSize = 4096)
    {
        if (!clip.IsStreamed)
        {
            return await clip.Render();
        }

        var stream = (await clip.Prepare()).Open();
        var samples = new List<short>();
        var buffer = new short[readSize];
        // A read may fill only part of the buffer; the rest still holds older samples, so only
        // count of them are taken. Zero means the end.
        while (stream.Read(buffer) is var count and > 0)
        {
            samples.AddRange(buffer.AsSpan(0, count));
        }

        return [.. samples];
    }
}

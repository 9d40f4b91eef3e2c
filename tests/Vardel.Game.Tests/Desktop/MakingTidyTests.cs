using Vardel.Desktop;

namespace Vardel.Tests;

/// <summary>A large scene's making that is not collected as the cover lifts stays resident for as long as the scene is shown.</summary>
public sealed class MakingTidyTests
{
    private const long Megabyte = 1 << 20;

    [Fact]
    public void A_large_making_is_collected_once_though_the_runtime_collected_during_it()
    {
        var committed = 40 * Megabyte;
        var tidy = new MakingTidy(() => committed, () => false);
        Assert.False(tidy.IsDue());

        // The centre's making: the runtime's own full collections during it freed most of its garbage, so the heap held 15 MB
        // more than after the tidy, but it had 99 MB committed.
        tidy.Tidied();
        committed = 99 * Megabyte;
        Assert.True(tidy.IsDue());
        Assert.False(tidy.IsDue());

        // The stadium's making fills few pages beyond what the loading screen left.
        committed = 31 * Megabyte;
        tidy.Tidied();
        committed = 45 * Megabyte;
        Assert.False(tidy.IsDue());
    }

    [Fact]
    public void A_scene_made_with_the_collector_held_off_is_collected_whatever_the_heap_had_committed()
    {
        // No collection ran during the making, so the figure is still the one from before it: its garbage and the young
        // generation, as large as the hold, are all in the heap.
        var isHeld = true;
        var tidy = new MakingTidy(() => 31 * Megabyte, () => isHeld);
        tidy.Tidied();
        Assert.True(tidy.IsDue());
        Assert.False(tidy.IsDue());

        isHeld = false;
        tidy.Tidied();
        Assert.False(tidy.IsDue());
    }
}

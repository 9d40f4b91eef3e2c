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
        var tidy = new MakingTidy(() => committed);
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
}

/*
 * Compares the desktop clock with what the Linux kernel reports about itself. The timestamp
 * divided by its frequency gives seconds, which must match the uptime to within a second, and
 * BootId must equal the kernel's id for this boot. On other systems the test passes without
 * checking.
 */
using System.Globalization;
using Vardel.Desktop;

namespace Vardel.Tests;

/// <summary>The clock of the real computer, whose sleep the game's waits must count.</summary>
public sealed class ComputerClockTests
{
    [Fact]
    public void On_Linux_the_steady_reading_is_the_time_since_the_computer_started_with_its_sleep_and_names_that_start()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var clock = ComputerClock.Instance;
        var reading = (double)clock.GetTimestampCountingSleep() / clock.TimestampFrequency;
        var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);

        Assert.InRange(reading - uptime, -1, 1);
        Assert.Equal(File.ReadAllText("/proc/sys/kernel/random/boot_id").Trim(), clock.BootId);
    }
}

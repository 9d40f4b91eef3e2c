using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>The computer's own clocks: the system's, and on Linux the boot clock, which runs on while the computer sleeps.</summary>
/// <remarks>
/// Linux's monotonic clock, under the system's timestamps, stands still while the computer sleeps, and the game's waits
/// would stand with it. Its boot clock is as steady and as deaf to the wall clock, and counts the sleep; with the name of
/// the boot, it also measures the time that the game was closed, so long as the computer was not restarted.
/// </remarks>
public sealed partial class ComputerClock : TimeProvider, ISleepCountingClock
{
    private const int BootClock = 7;
    private const long NanosecondsPerSecond = 1_000_000_000;

    private const string BootIdFile = "/proc/sys/kernel/random/boot_id";

    private readonly Lazy<string> bootId = new(ReadBootId);

    public static ComputerClock Instance { get; } = new();

    public string BootId => bootId.Value;

    public long GetTimestampCountingSleep()
    {
        if (OperatingSystem.IsLinux() && ClockGetTime(BootClock, out var time) == 0)
        {
            var nanoseconds = ((Int128)time.Seconds * NanosecondsPerSecond) + time.Nanoseconds;
            return (long)(nanoseconds * TimestampFrequency / NanosecondsPerSecond);
        }

        return GetTimestamp();
    }

    private static string ReadBootId()
    {
        try
        {
            return OperatingSystem.IsLinux() ? File.ReadAllText(BootIdFile).Trim() : "";
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }
}

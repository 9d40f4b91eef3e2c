using System.Globalization;

namespace Vardel.Playtest;

/// <summary>How busy the machine is: the average number of threads that wanted a core over the last minute.</summary>
internal static class MachineLoad
{
    private const string LoadFile = "/proc/loadavg";

    /// <summary>None where the system does not say.</summary>
    public static double? Now() =>
        File.Exists(LoadFile)
        && double.TryParse(File.ReadAllText(LoadFile).Split(' ')[0], CultureInfo.InvariantCulture, out var load)
            ? load
            : null;

    public static string Describe(double? load) => load is { } known ? $"{known:0.##}" : "unknown";
}

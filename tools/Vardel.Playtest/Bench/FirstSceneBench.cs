using System.Diagnostics;
using System.Globalization;

namespace Vardel.Playtest;

/// <summary>
/// How long a returning player waits for the first 3D scene of a run when he goes straight to it: the slums, in a process of
/// its own, where no shader has been compiled and no scene's code has run.
/// </summary>
internal static class FirstSceneBench
{
    public const string Scene = nameof(BenchScenes.Slums);

    private const string Figure = "build_ms=";

    public static double MillisecondsInNewProcess(Vector2 size)
    {
        string[] arguments =
            [typeof(FirstSceneBench).Assembly.Location, "bench", "--only", Scene, "--frames", "1", "--size", $"{size.X}x{size.Y}"];
        using var bench = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true });
        var figure = bench?.StandardOutput.ReadToEnd().Split('\n', ' ').LastOrDefault(word => word.StartsWith(Figure, StringComparison.Ordinal))
            ?? throw new PlaytestException("The first 3D scene could not be measured.");
        return double.Parse(figure[Figure.Length..], CultureInfo.InvariantCulture);
    }
}

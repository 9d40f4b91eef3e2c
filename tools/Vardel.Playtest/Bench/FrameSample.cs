using System.Diagnostics;

namespace Vardel.Playtest;

/// <summary>What a stretch of frames cost: times are in milliseconds, and bytes are the mean allocated in a frame.</summary>
/// <param name="Frame">The median of simulating, drawing and showing a frame.</param>
/// <param name="Cpu">The mean processor time of a frame, on all threads; other programs hardly disturb it.</param>
/// <param name="Simulation">The median of the game's own step, without the server that a driven game steps inside it.</param>
/// <param name="InterfacePixels">The pixels that the last frame's interface covered, which no other program can move.</param>
internal sealed record FrameSample(
    double Frame, double FrameP99, double Cpu, double Simulation, double SimulationP99,
    long SimulationBytes, long DrawingBytes, long ServerBytes, int DrawCalls, int Triangles, long InterfacePixels)
{
    public const string Heading =
        "frame_ms  p99_ms  cpu_ms  sim_ms  sim_p99  sim_bytes  draw_bytes  server_bytes  calls  triangles  ui_pixels";

    private const int WarmUpFrames = 30;

    public static FrameSample Take(TestGame game, GameWindow window, int frames)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            game.Step();
            window.Draw();
        }

        var (whole, simulation) = (new double[frames], new double[frames]);
        var (cpuBefore, serverBefore) = (Environment.CpuUsage.TotalTime, game.Network.Spent.Bytes);
        var (stepBytes, drawingBytes) = (0L, 0L);
        for (var frame = 0; frame < frames; frame++)
        {
            var (start, bytes, serverTime) = (Stopwatch.GetTimestamp(), Allocated(), game.Network.Spent.Time);
            game.Step();
            simulation[frame] = (Stopwatch.GetElapsedTime(start) - (game.Network.Spent.Time - serverTime)).TotalMilliseconds;
            var stepped = Allocated();
            window.Draw();
            whole[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            (stepBytes, drawingBytes) = (stepBytes + stepped - bytes, drawingBytes + Allocated() - stepped);
        }

        var (cpu, serverBytes) = (Environment.CpuUsage.TotalTime - cpuBefore, game.Network.Spent.Bytes - serverBefore);
        Array.Sort(whole);
        Array.Sort(simulation);
        var (median, p99) = (frames / 2, frames * 99 / 100);
        return new FrameSample(
            whole[median], whole[p99], cpu.TotalMilliseconds / frames, simulation[median], simulation[p99],
            (stepBytes - serverBytes) / frames, drawingBytes / frames, serverBytes / frames, window.DrawCalls, window.Triangles,
            window.InterfacePixels);

        static long Allocated() => GC.GetAllocatedBytesForCurrentThread();
    }

    public override string ToString() =>
        $"{Frame,8:F2}{FrameP99,8:F2}{Cpu,8:F1}{Simulation,8:F3}{SimulationP99,9:F3}"
        + $"{SimulationBytes,11}{DrawingBytes,12}{ServerBytes,14}{DrawCalls,7}{Triangles,11}{InterfacePixels,11}";
}

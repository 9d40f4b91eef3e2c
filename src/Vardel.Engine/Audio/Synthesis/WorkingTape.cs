using System.IO.MemoryMappedFiles;

namespace Vardel.Engine.Synthesis;

/// <summary>
/// Tracks as long as an effect, to synthesise on, kept outside the collected heap: the collector would keep their pages long
/// after the effect is mastered, while the system takes them back the moment this is disposed.
/// </summary>
internal sealed unsafe class WorkingTape : IDisposable
{
    private readonly MemoryMappedFile memory;
    private readonly MemoryMappedViewAccessor view;
    private readonly float* start;

    /// <summary>Tracks of silence.</summary>
    public WorkingTape(int tracks, int frames)
    {
        Frames = frames;
        memory = MemoryMappedFile.CreateNew(null, Math.Max(1L, (long)tracks * frames * sizeof(float)));
        view = memory.CreateViewAccessor();
        byte* mapped = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref mapped);
        start = (float*)(mapped + view.PointerOffset);
    }

    public int Frames { get; }

    public Span<float> Track(int index) => new(start + ((long)index * Frames), Frames);

    public void Dispose()
    {
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        memory.Dispose();
    }
}

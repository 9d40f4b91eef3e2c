namespace Vardel.Engine;

/// <summary>A clip's samples, as <see cref="Pcm"/> lays them out, made as they are read from its start to its end.</summary>
public interface IClipStream
{
    /// <summary>Fills the span from where the last read ended; fewer than asked only at the end.</summary>
    int Read(Span<short> samples);
}

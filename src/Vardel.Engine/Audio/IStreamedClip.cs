namespace Vardel.Engine;

/// <summary>What a streamed clip readies once, for as many streams of it as play at a time.</summary>
public interface IStreamedClip
{
    /// <summary>Its length in frames.</summary>
    int Frames { get; }

    /// <summary>A stream of it from its start.</summary>
    IClipStream Open();
}

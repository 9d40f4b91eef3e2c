namespace Vardel.Engine;

/// <summary>Where a voice takes its samples from, in playing order.</summary>
internal abstract class VoiceFeed
{
    /// <summary>Whether it begins at the clip's start.</summary>
    public abstract bool IsAtStart { get; }

    /// <summary>Whether it has nothing more to give.</summary>
    public abstract bool IsOver { get; }

    /// <summary>Fills the span from where the last read ended; fewer than asked at the end, or while it falls behind.</summary>
    public abstract int Read(Span<short> samples);

    /// <summary>Makes what will be heard next, if it must; the mixer calls it after each frame.</summary>
    public virtual void TopUp()
    {
    }
}

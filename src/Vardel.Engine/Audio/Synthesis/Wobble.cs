namespace Vardel.Engine.Synthesis;

/// <summary>A slow periodic change of pitch or loudness.</summary>
/// <param name="Hz">Swings a second.</param>
/// <param name="Depth">Semitones for pitch, a share of 1 for loudness.</param>
public sealed record Wobble(float Hz, float Depth);

namespace Vardel.Engine.Synthesis;

/// <summary>A resonant filter whose frequency may glide.</summary>
/// <param name="Kind">What it lets through.</param>
/// <param name="Hz">Its frequency when the note starts.</param>
/// <param name="ToHz">The frequency it glides to; 0 for none.</param>
/// <param name="Seconds">How long the glide takes.</param>
/// <param name="Q">Resonance: the higher, the narrower.</param>
public sealed record FilterSweep(FilterKind Kind, float Hz, float ToHz = 0, float Seconds = 0.1f, float Q = 0.7f);

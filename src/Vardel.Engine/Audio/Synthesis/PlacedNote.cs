namespace Vardel.Engine.Synthesis;

/// <summary>A synthesised note where a track plays it: notes played alike share their samples.</summary>
/// <param name="Samples">The note, with its release.</param>
/// <param name="Start">The frame it starts on.</param>
/// <param name="Gain">How strongly it is played.</param>
internal readonly record struct PlacedNote(float[] Samples, int Start, float Gain);

namespace Vardel.Engine.Synthesis;

/// <summary>A note where a track plays it: notes played alike share their sound.</summary>
/// <param name="Sound">The note, with its release.</param>
/// <param name="Start">The frame it starts on.</param>
/// <param name="Gain">How strongly it is played.</param>
internal readonly record struct PlacedNote(NoteSound Sound, int Start, float Gain);

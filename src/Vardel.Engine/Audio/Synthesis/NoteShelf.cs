namespace Vardel.Engine.Synthesis;

/// <summary>Holds the synthesised notes that the music around a frame needs, and lets go of those that are not to sound soon.</summary>
/// <param name="keepFrames">How far ahead a note must be wanted again to be kept.</param>
internal sealed class NoteShelf(int keepFrames)
{
    private readonly Dictionary<NoteSound, float[]> held = [];

    public void Put(NoteSound sound, float[] samples) => held[sound] = samples;

    /// <summary>The note's samples, made again if they were let go.</summary>
    public float[] Samples(NoteSound sound) => held.TryGetValue(sound, out var samples) ? samples : held[sound] = sound.Render();

    /// <summary>Lets go of every note that neither sounds at the frame nor starts within the frames kept ahead of it.</summary>
    public void LetGo(int frame)
    {
        foreach (var sound in held.Keys)
        {
            if (!sound.StartsBetween(frame - sound.Length, frame + keepFrames))
            {
                held.Remove(sound);
            }
        }
    }
}

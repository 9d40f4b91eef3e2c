namespace Vardel.Engine.Synthesis;

/// <summary>
/// A note as an instrument plays it, with the place in the synthesiser's chance at which it was first made, so that it can be
/// made again, sample for sample, whenever it is to sound.
/// </summary>
internal sealed class NoteSound(Patch[] instrument, float hz, float holdSeconds, SynthRandom chance)
{
    private readonly List<int> uses = [];

    /// <summary>Its frames, with its release.</summary>
    public int Length { get; } = PatchPlayer.Frames(instrument, holdSeconds);

    public float[] Render() => PatchPlayer.Play(instrument, hz, holdSeconds, chance.Copy());

    /// <summary>Notes a frame on which it starts; the frames are put in order once all are known.</summary>
    public void StartsAt(int frame) => uses.Add(frame);

    public void OrderStarts() => uses.Sort();

    /// <summary>Whether it starts anywhere from one frame to another.</summary>
    public bool StartsBetween(int from, int to)
    {
        var at = uses.BinarySearch(from);
        at = at < 0 ? ~at : at;
        return at < uses.Count && uses[at] <= to;
    }
}

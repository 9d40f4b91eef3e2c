namespace Vardel.Engine;

/// <summary>How every bone of a skeleton is turned, and how far the whole of it is shifted.</summary>
public sealed class Pose(int boneCount)
{
    public Quaternion[] Turns { get; } = [.. Enumerable.Repeat(Quaternion.Identity, boneCount)];

    /// <summary>The shift of the root; its height is the gap between the ground and the body's lowest point.</summary>
    public Vector3 Shift { get; set; }
}

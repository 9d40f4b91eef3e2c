namespace Vardel.Engine;

/// <summary>A tree of bones that rests on the ground on whichever of its pads is lowest.</summary>
public sealed class Skeleton(Bone[] bones, Skeleton.Pad[] pads)
{
    /// <summary>The most bones that one mesh can be posed with.</summary>
    public const int MaxBones = 20;

    public ReadOnlySpan<Bone> Bones => bones;

    public int IndexOf(string name) => Array.FindIndex(bones, bone => bone.Name == name);

    /// <summary>The other bone of a left and right pair, or the same one when it has no pair.</summary>
    public int Opposite(int bone) => bones[bone].Name switch
    {
        [.. var stem, 'L'] => IndexOf(stem + 'R'),
        [.. var stem, 'R'] => IndexOf(stem + 'L'),
        _ => bone,
    };

    /// <summary>Works out where each bone of a pose is. Poses need no heights: crouches and falls settle by themselves.</summary>
    public void Solve(Pose pose, Span<Matrix4x4> placements)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var local = Matrix4x4.CreateFromQuaternion(pose.Turns[i]);
            local.Translation = bones[i].Offset;
            placements[i] = bones[i].Parent < 0 ? local : local * placements[bones[i].Parent];
        }

        var lowest = float.MaxValue;
        foreach (var pad in pads)
        {
            lowest = MathF.Min(lowest, Vector3.Transform(pad.Center, placements[pad.Bone]).Y - pad.Radius);
        }

        for (var i = 0; i < bones.Length; i++)
        {
            placements[i].Translation += pose.Shift - new Vector3(0, lowest, 0);
        }
    }

    /// <summary>A ball on a bone that cannot sink into the ground.</summary>
    public readonly record struct Pad(int Bone, Vector3 Center, float Radius);
}

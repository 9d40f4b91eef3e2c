namespace Vardel.Engine;

/// <summary>One motion, baked into evenly spaced poses.</summary>
public sealed class PoseClip(Skeleton skeleton, Pose[] frames, ClipDefinition definition)
{
    public ClipDefinition Definition => definition;

    /// <summary>Blends a pose towards this motion's, with one weight for the upper body and one for the rest.</summary>
    /// <param name="progress">0 at the start and 1 at the end, past which a loop repeats and any other motion holds.</param>
    public void Blend(Pose pose, float progress, float upperWeight, float lowerWeight)
    {
        var position = (definition.Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1)) * (frames.Length - 1);
        var index = Math.Min((int)position, frames.Length - 2);
        var (from, to, share) = (frames[index], frames[index + 1], position - index);
        var bones = skeleton.Bones;
        for (var i = 0; i < bones.Length; i++)
        {
            var turn = Quaternion.Lerp(from.Turns[i], to.Turns[i], share);
            pose.Turns[i] = Quaternion.Lerp(pose.Turns[i], turn, bones[i].IsUpper ? upperWeight : lowerWeight);
        }

        pose.Shift = Vector3.Lerp(pose.Shift, Vector3.Lerp(from.Shift, to.Shift, share), lowerWeight);
    }
}

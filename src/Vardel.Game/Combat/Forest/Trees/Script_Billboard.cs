namespace Vardel;

/// <summary>One card of a tree's foliage, which its tree turns to the camera.</summary>
/// <param name="anchor">Where on the tree it hangs.</param>
public sealed class Script_Billboard(Vector3 anchor)
{
    public Vector3 Anchor => anchor;

    /// <summary>How it is turned in the world; unturned, it faces -Z.</summary>
    public Quaternion Facing { get; set; } = Quaternion.Identity;

    /// <summary>The present wobble, in degrees.</summary>
    public float Rotation { get; private set; }

    /// <summary>The widest wobble, in degrees.</summary>
    public float RotationSpeed { get; set; }

    /// <summary>The pace of the wobble, in radians a second.</summary>
    public float RotationFrequency { get; set; }

    /// <summary>A fixed turn aside, in degrees, so that the cards of a crown catch the light differently.</summary>
    public float RotationRandomizer { get; set; }

    /// <summary>The turn that shows the card to the main camera.</summary>
    public Quaternion FacingCamera(Transform tree) =>
        Camera.Main is { } camera ? Angles.LookAlong(tree.TransformPoint(anchor) - camera.Transform.Position) : Facing;

    /// <summary>Adds the fixed turn and the wobble at a time to a facing that has just been set.</summary>
    public void Wobble(float time)
    {
        Rotation = MathF.Sin(time * RotationFrequency) * RotationSpeed;
        Facing *= Angles.FromEuler(0, RotationRandomizer, Rotation);
    }
}

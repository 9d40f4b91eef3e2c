/*
 * Keeps an object's position, rotation and scale relative to its parent and works out world values
 * from them on demand. The world matrix is cached: a local setter or a change of parent marks it
 * and its descendants' stale, and the next read of LocalToWorld rebuilds it, reading the parent's
 * in turn, up to the root. World setters convert to local values, which are what is stored.
 */
namespace Vardel.Engine;

/// <summary>An object's place, in metres: +X is right, +Y is up and +Z is forward.</summary>
public sealed class Transform
{
    private Matrix4x4 localToWorld;
    private bool stale = true;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        // Undoes the parent's turn so that the getter gives the value back: under a parent with
        // yaw 90, a world yaw of 120 is stored as 30.
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The heading over the ground, in degrees from +Z toward +X.</summary>
    public float Yaw
    {
        get => Angles.YawOf(Forward);
        set => Rotation = Angles.FromYaw(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                // Row vectors pass through the factors from left to right: scale, then turn, then
                // move, then the parent's matrix.
                localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                localToWorld.Translation = LocalPosition;
                if (Parent is { } parent)
                {
                    // Reading the parent's matrix refreshes it too, so a fresh transform has only
                    // fresh ancestors; Invalidate's early return relies on that.
                    localToWorld *= parent.LocalToWorld;
                }

                stale = false;
            }

            return ref localToWorld;
        }
    }

    private Transform? Parent => GameObject.Parent?.Transform;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// A matrix without an inverse, as from a zero scale, gives the zero vector.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns the forward axis to a point, keeping the horizon level.</summary>
    public void LookAt(Vector3 target) => Rotation = Angles.LookAlong(target - Position);

    internal void Invalidate()
    {
        // A stale transform's descendants are stale already.
        if (stale)
        {
            return;
        }

        stale = true;
        var children = GameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }
}

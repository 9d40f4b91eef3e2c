namespace Vardel;

/// <summary>Draws a tree at the level of detail that its distance calls for, and knows whether a camera saw it.</summary>
public sealed class TreeLodGroup(TreeModel model) : Renderer
{
    private const float NearMetres = 20;
    private const float MiddleMetres = 30;

    private readonly Matrix4x4[] bones = new Matrix4x4[model.Cards.Count + 1];
    private long lastSeenFrame = long.MinValue;
    private Matrix4x4? rest;
    private int level;

    public Script_Billboard[] Cards { get; } = [.. model.Cards.Select(card => new Script_Billboard(card.Anchor))];

    /// <summary>Whether it has a shadow: a real one or a blob, as the quality allows.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>Raised when the tree comes into view, in time for its cards to be turned before they are drawn.</summary>
    public Signal BecameVisible { get; } = new();

    /// <summary>The level drawn in this frame or the last, 0 being the finest; none when out of view.</summary>
    public int? VisibleLevel => lastSeenFrame >= Time.Frame - 1 ? level : null;

    protected override void Draw(RenderFrame frame)
    {
        var (foot, size) = (Transform.Position, Transform.LocalScale.Y);
        var crown = new Vector3(model.Reach, 0, model.Reach) * size;
        var bounds = new Bounds(foot - crown, foot + crown + (Vector3.UnitY * model.Height * size));
        var seen = frame.View.Frustum.Touches(bounds);
        var casts = CastsShadow && frame.Sun is not null;
        if (!seen && !casts)
        {
            return;
        }

        level = Vector3.Distance(frame.View.Position, foot) switch { < NearMetres => 0, < MiddleMetres => 1, _ => 2 };
        if (seen)
        {
            MarkSeen();
        }

        Pose();
        frame.Add(new DrawItem(model.MeshAt(level), Transform.LocalToWorld) { Bounds = bounds, Bones = bones, CastsShadow = false });
        if (casts)
        {
            // A sway of a degree or two does not show in a shadow, so the tree casts as it first stood, with the scenery.
            if (rest?.Translation != foot)
            {
                rest = Transform.LocalToWorld;
            }

            frame.AddShadow(new DrawItem(model.MeshAt(TreeModel.LevelCount - 1), rest.Value)
            {
                Bounds = bounds,
                Bones = bones,
                IsStill = true,
            });
        }
        else if (CastsShadow)
        {
            frame.AddBlobShadow(foot, model.Cards[^1].Radius * size);
        }
    }

    private void MarkSeen()
    {
        var wasHidden = VisibleLevel is null;
        lastSeenFrame = Time.Frame;
        if (wasHidden)
        {
            BecameVisible.Raise();
        }
    }

    private void Pose()
    {
        var toTree = Quaternion.Inverse(Transform.Rotation);
        bones[0] = Matrix4x4.Identity;
        for (var i = 0; i < Cards.Length; i++)
        {
            bones[i + 1] = Matrix4x4.CreateFromQuaternion(toTree * Cards[i].Facing) with { Translation = Cards[i].Anchor };
        }
    }
}

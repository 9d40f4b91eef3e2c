namespace Vardel;

/// <summary>Draws a person in one call. Nothing is modelled or posed until a camera sees them.</summary>
public sealed class FigureRenderer(CharacterModel model) : Renderer
{
    private const float BlinkInterval = 3.7f;
    private const float BlinkSeconds = 0.13f;
    private const float ShutEyeHeight = 0.14f;
    private const float BlobRadius = 0.62f;
    private const float PosedMarginMetres = 0.1f;

    // Room for a fall or a swung bat, and for a shadow that reaches into view.
    private static readonly Bounds Reach = new(new(-1.6f, 0, -1.6f), new(1.6f, 2.4f, 1.6f));

    private readonly MeshBakeVardel baker = new(model);
    private readonly Pose pose = new(HumanSkeleton.BoneCount);
    private readonly Matrix4x4[] bones = new Matrix4x4[HumanSkeleton.BoneCount];
    private Skeleton? skeleton;
    private Color flashColor;
    private float flashEnd;
    private float flashSeconds = 1;

    /// <summary>Multiplies the figure's colours; an alpha below 1 makes it see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The colour of a ring on the ground that tells whose side somebody is on; clear for none.</summary>
    public Color Ring { get; set; }

    /// <summary>Whether the figure only fills out a crowd, and so is drawn coarsely, with a blob for a shadow.</summary>
    public bool IsExtra { get; set; }

    /// <summary>Lights the figure up, as when a blow lands.</summary>
    public void Flash(Color color, float seconds = 0.18f) =>
        (flashColor, flashSeconds, flashEnd) = (color, seconds, Time.Now + seconds);

    protected override void Draw(RenderFrame frame)
    {
        var placement = Matrix4x4.CreateScale(model.Look.Height) * Transform.LocalToWorld;
        var (feet, size) = (placement.Translation, placement.Y.Length());
        var bounds = new Bounds(feet + (Reach.Min * size), feet + (Reach.Max * size));
        if (!frame.View.Frustum.Touches(bounds))
        {
            return;
        }

        model.AnimControl.Sample(pose);
        (skeleton ??= Figure.SkeletonFor(model.Look)).Solve(pose, bones);
        Blink();
        var mesh = baker.MeshAt(IsExtra ? 0 : frame.View.ScaleAt(feet) * size);
        frame.Add(new DrawItem(mesh, placement)
        {
            Bounds = Posed(mesh, placement, size),
            Bones = bones,
            CastsShadow = !IsExtra,
            ShadowMesh = IsExtra || frame.Sun is null ? null : baker.MeshAt(0),
            Tint = Tint,
            Flash = flashColor.WithAlpha(flashColor.A * Maths.Clamp01((flashEnd - Time.Now) / flashSeconds)),
        });

        var under = Vector3.Transform(bones[(int)HumanBone.Hips].Translation.Flat(), placement);
        frame.AddBlobShadow(under, BlobRadius * size * Tint.A);
        if (Ring.A > 0 && model.AnimControl.Stance is not (Stance.Fallen or Stance.Cuffed))
        {
            frame.Blobs.Add(frame.Blobs[^1] with { Color = Ring, Shape = SpeckShape.Ring });
        }
    }

    // The box that the pose fills, a little wider for the shadow's coarser mesh. The reach decides only whether to pose: a person
    // just beyond the picture's edge was drawn whole, for the rasteriser to clip away triangle by triangle.
    private Bounds Posed(Mesh mesh, in Matrix4x4 placement, float size)
    {
        var posed = mesh.Posed(bones).Transformed(placement);
        return Bounds.Around(posed.Center, posed.Extents + new Vector3(PosedMarginMetres * size));
    }

    private void Blink()
    {
        // Their heights differ, so people do not blink together.
        var blinking = (Time.UnscaledNow + (model.Look.Height * 100)) % BlinkInterval < BlinkSeconds;
        if (blinking || model.AnimControl is { Stance: Stance.Fallen } or { Gesture: Gesture.Flinch })
        {
            bones[(int)HumanBone.Eyes] = Matrix4x4.CreateScale(1.02f, ShutEyeHeight, 1.02f) * bones[(int)HumanBone.Eyes];
        }
    }
}

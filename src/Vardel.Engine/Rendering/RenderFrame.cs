namespace Vardel.Engine;

/// <summary>
/// Everything one camera sees in one frame, culled and sorted for whoever draws it. It is filled anew without allocating.
/// </summary>
public sealed class RenderFrame
{
    /// <summary>The most lamps that light one frame.</summary>
    public const int MaxLamps = 8;

    private const float BlobHeight = 0.06f;
    private const float WidestBlob = 4;
    private const float LampFadeDistance = 4;

    private readonly Comparison<DrawItem> nearestFirst;
    private readonly Comparison<LampLight> mostCentralFirst;

    public RenderFrame()
    {
        nearestFirst = (a, b) => Remoteness(a.Bounds).CompareTo(Remoteness(b.Bounds));
        mostCentralFirst = (a, b) => OffCenter(a).CompareTo(OffCenter(b));
    }

    public CameraView View { get; private set; }

    public Lighting Lighting { get; private set; } = new();

    /// <summary>The sun's view of what the camera sees; none when shadows are blobs.</summary>
    public SunView? Sun { get; private set; }

    /// <summary>The feet of whoever must not be hidden by scenery.</summary>
    public Vector3? Revealed { get; private set; }

    /// <summary>Solid meshes, nearest first and the ground last from its top down, so that few pixels are drawn twice.</summary>
    public List<DrawItem> Opaque { get; } = [];

    /// <summary>See-through meshes, farthest first.</summary>
    public List<DrawItem> Transparent { get; } = [];

    public List<DrawItem> ShadowCasters { get; } = [];

    public List<(Sign Sign, Matrix4x4 Placement)> Signs { get; } = [];

    public List<LampLight> Lamps { get; } = [];

    public List<Speck> Blobs { get; } = [];

    public List<Speck> Particles { get; } = [];

    /// <summary>Gathers what a camera sees through a picture of the given width over height.</summary>
    public void Capture(Camera camera, float aspect)
    {
        (View, Lighting, Revealed) = (camera.ViewAt(aspect), camera.Lighting, camera.Revealed?.Position);
        var castsShadows = Graphics.QualityLevel > 0 && camera.ShadowRadius > 0;
        Sun = castsShadows ? new SunView(View, Lighting.ToSun, camera.ShadowRadius) : null;
        Opaque.Clear();
        Transparent.Clear();
        ShadowCasters.Clear();
        Signs.Clear();
        Lamps.Clear();
        Blobs.Clear();
        Particles.Clear();
        foreach (var renderer in Graphics.Renderers)
        {
            if (camera.Layers.Contains(renderer.GameObject.Layer))
            {
                renderer.Draw(this);
            }
        }

        Opaque.Sort(nearestFirst);
        Transparent.Sort(nearestFirst);
        Transparent.Reverse();
        KeepCentralLamps();
    }

    /// <summary>Adds a mesh and its fixtures, and tells whether it is in view.</summary>
    public bool Add(in DrawItem item)
    {
        var seen = View.Frustum.Touches(item.Bounds);
        if (seen && item.Tint.A > 0)
        {
            (item.Tint.A < 1 ? Transparent : Opaque).Add(item);
        }

        AddCaster(item, seen);
        AddFixtures(item, seen);
        return seen;
    }

    /// <summary>Adds a mesh that casts a shadow in place of something drawn otherwise, but is not drawn itself.</summary>
    public void AddShadow(in DrawItem item) => AddCaster(item, View.Frustum.Touches(item.Bounds));

    /// <summary>Darkens the ground under something; more faintly when it has a real shadow too.</summary>
    public void AddBlobShadow(Vector3 feet, float radius) => AddBlob(feet, new(radius, 0, 0), new(0, 0, radius));

    private void AddBlobShadow(in Matrix4x4 box)
    {
        var (across, along) = (box.X.AsVector3(), box.Z.AsVector3());
        if (MathF.Max(across.Length(), along.Length()) < WidestBlob)
        {
            AddBlob(box.Translation - (box.Y.AsVector3() / 2), Widened(across), Widened(along));
        }

        static Vector3 Widened(Vector3 side) => (side * 0.7f) + (side.Normalized() * 0.3f);
    }

    private void AddBlob(Vector3 feet, Vector3 right, Vector3 ahead)
    {
        var shade = new Color(0.04f, 0.04f, 0.1f, Sun is null ? 0.62f : 0.3f);
        Blobs.Add(new Speck(feet + new Vector3(0, BlobHeight, 0), right, ahead, shade, SpeckShape.Soft));
    }

    // Still scenery casts from anywhere in the sun's box, so that its kept depth holds while the camera turns and walks.
    private void AddCaster(in DrawItem item, bool seen)
    {
        if (item is { CastsShadow: true, Tint.A: >= 1, Bounds.IsGround: false } && Sun?.Frustum.Touches(item.Bounds) == true
            && (seen || item.IsStill || View.Frustum.Touches(WithShadow(item.Bounds))))
        {
            ShadowCasters.Add(item);
        }
    }

    private void AddFixtures(in DrawItem item, bool seen)
    {
        var fixtures = item.Mesh.Fixtures;
        for (var i = 0; i < fixtures.Count; i++)
        {
            var position = Vector3.Transform(fixtures[i].Position, item.Placement);
            switch (fixtures[i])
            {
                case Sign sign when seen && View.Frustum.Touches(position, sign.Reach):
                    Signs.Add((sign, sign.Placement * item.Placement));
                    break;
                case Lamp lamp when Lighting.Lamps > 0 && View.Frustum.Touches(position, lamp.Range):
                    Lamps.Add(new LampLight(position, lamp.Range, lamp.Color.ToVector().AsVector3() * Lighting.Lamps));
                    break;
                case Obstacle obstacle when seen && Sun is null:
                    AddBlobShadow(obstacle.Placement * item.Placement);
                    break;
                case ParticleSource source:
                    var seed = (uint)source.Position.GetHashCode();
                    source.Effect.DrawStream(this, position, Vector3.UnitY, seed, float.MinValue, float.MaxValue);
                    break;
            }
        }
    }

    private Bounds WithShadow(in Bounds bounds)
    {
        var fall = Lighting.ToSun * (bounds.Max.Y / Lighting.ToSun.Y);
        return bounds.Including((bounds.Min - fall).Flat()).Including(bounds.Max - fall);
    }

    private (bool, float) Remoteness(in Bounds bounds) =>
        bounds.IsGround ? (true, -bounds.Max.Y) : (false, bounds.DistanceTo(View.Position));

    private float OffCenter(LampLight lamp) => Vector3.Distance(lamp.Position.Flat(), View.GroundFocus);

    // A lamp dims as the first one left out catches up with it, so that the two change places unseen.
    private void KeepCentralLamps()
    {
        if (Lamps.Count > MaxLamps)
        {
            Lamps.Sort(mostCentralFirst);
            var limit = OffCenter(Lamps[MaxLamps]);
            Lamps.RemoveRange(MaxLamps, Lamps.Count - MaxLamps);
            for (var i = 0; i < MaxLamps; i++)
            {
                var share = Maths.Clamp01((limit - OffCenter(Lamps[i])) / LampFadeDistance);
                Lamps[i] = Lamps[i] with { Light = Lamps[i].Light * share };
            }
        }
    }

    /// <summary>A lamp as it shines in this frame.</summary>
    public readonly record struct LampLight(Vector3 Position, float Range, Vector3 Light);
}

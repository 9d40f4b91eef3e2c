using System.Runtime.CompilerServices;

namespace Vardel.Engine;

/// <summary>Builds a <see cref="Mesh"/> from coloured shapes, each placed by the scopes open around it.</summary>
/// <example><code>using (b.At(4, 0, 2, yaw: 90)) { b.Block(wood, new(0, 0.4f, 0), new(2, 0.1f, 0.5f)); }</code></example>
/// <param name="detail">Multiplies the number of sides of everything round.</param>
public sealed partial class MeshBuilder(float detail = 1)
{
    private readonly GrowingArray<Vertex> vertices = new();
    private readonly GrowingArray<int> indices = new();
    private readonly List<Fixture> fixtures = [];
    private readonly Stack<Brush> outer = [];
    private Brush brush = new(Matrix4x4.Identity, Matrix4x4.Identity);

    public float Detail => detail;

    /// <summary>The colour of the ground being built on, for whatever fades into it.</summary>
    public Color? Ground { get; set; }

    /// <summary>Where +Z points inside the open scopes.</summary>
    public Vector3 Forward => brush.Placement.Z.AsVector3().Normalized();

    /// <summary>Where a point inside the open scopes lies in the finished mesh.</summary>
    public Vector3 Locate(Vector3 point) => Vector3.Transform(point, brush.Placement);

    /// <summary>Moves, turns (in degrees) and scales what is built until the scope is disposed.</summary>
    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), yaw, pitch, roll, scale);

    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Transformed(Matrix4x4.CreateScale(scale) * Turn(yaw, pitch, roll) * Matrix4x4.CreateTranslation(position));

    /// <summary>Stretches what is built; a negative factor mirrors it.</summary>
    public Scope Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Scope Transformed(Matrix4x4 matrix)
    {
        var placement = matrix * brush.Placement;
        Matrix4x4.Invert(placement, out var inverse);
        var mirrored = placement.GetDeterminant() < 0;
        return Open(brush with { Placement = placement, Normals = Matrix4x4.Transpose(inverse), Mirrored = mirrored });
    }

    /// <summary>Makes what is built shine by itself: 0 is lit as usual, 1 ignores the light.</summary>
    public Scope Glowing(float glow = 1) => Open(brush with { Glow = glow });

    /// <summary>Gives round shapes flat facets in place of smooth shading.</summary>
    public Scope Faceted() => Open(brush with { Faceted = true });

    /// <summary>Hands what is built to a bone, in whose space it then lies.</summary>
    public Scope OnBone(int bone) => Open(brush with { Bone = bone });

    /// <summary>Copies a finished mesh in, which is quicker than building a repeated prop again.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, vertex.Normal, vertex.Paint);
        }

        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        }

        fixtures.AddRange(mesh.Fixtures.Select(fixture => fixture with { Placement = fixture.Placement * brush.Placement }));
        return this;
    }

    /// <summary>An upright picture that faces -Z, towards the usual camera.</summary>
    public MeshBuilder Picture(Sprite picture, Vector3 center, float width, float height) =>
        Fix(new Sign(Place(center, new(width, height, 1)), picture, null, Color.White, brush.Glow));

    /// <summary>An upright line of text that faces -Z, as large as fits the given size.</summary>
    public MeshBuilder Text(string text, Color color, Vector3 center, float width, float height) =>
        Fix(new Sign(Place(center, new(width, height, 1)), null, text, color, brush.Glow));

    public MeshBuilder Light(Color color, Vector3 position, float range) =>
        Fix(new Lamp(Place(position, Vector3.One), color, range));

    public MeshBuilder Emit(ParticleEffect effect, Vector3 position) =>
        Fix(new ParticleSource(Place(position, Vector3.One), effect));

    /// <summary>Records a box, standing on a point, as an <see cref="Obstacle"/>; draws nothing.</summary>
    public MeshBuilder Solid(Vector3 foot, Vector3 size) => Fix(new Obstacle(Place(foot + new Vector3(0, size.Y / 2, 0), size)));

    public Mesh Build() => new(vertices.Items, indices.Items, [.. fixtures]);

    private static Matrix4x4 Turn(float yaw, float pitch, float roll) =>
        Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll));

    private Matrix4x4 Place(Vector3 center, Vector3 size) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center) * brush.Placement;

    private MeshBuilder Fix(Fixture fixture)
    {
        fixtures.Add(fixture);
        return this;
    }

    private Scope Open(Brush inner)
    {
        outer.Push(brush);
        brush = inner;
        return new Scope(this);
    }

    // A scene's scenery is made in the frame that opens it, hundreds of thousands of corners before the runtime would find
    // these hot and compile them again for speed: they are compiled for speed from the start.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddVertex(Vector3 position, Vector3 normal, uint paint)
    {
        var facing = Vector3.TransformNormal(normal, brush.Normals);
        facing = facing.LengthSquared() > 0 ? Vector3.Normalize(facing) : Vector3.UnitY;
        vertices.Add(new Vertex(Vector3.Transform(position, brush.Placement), facing, paint, brush.Bone));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(brush.Mirrored ? c : b);
        indices.Add(brush.Mirrored ? b : c);
    }

    /// <summary>Undoes one placement or style when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.brush = builder.outer.Pop();
    }

    /// <summary>The placement and style that the open scopes give to each new shape.</summary>
    private readonly record struct Brush(
        Matrix4x4 Placement, Matrix4x4 Normals, bool Mirrored = false, bool Faceted = false, float Glow = 0, int Bone = 0);
}

/*
 * Checks the geometry that MeshBuilder produces and that MeshChunker keeps when it cuts a mesh
 * into cells. Tests build small meshes whose area, bounds or order can be worked out by hand, then
 * compare them with the result. Triangles, Facing and Area at the end turn the indexed vertices
 * into corner triples, face directions and surface, and most checks rest on them.
 */
namespace Vardel.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;

    /// <summary>
    /// Each solid is placed around the origin, because the outwards test takes the direction away
    /// from the origin as outwards.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Action<MeshBuilder>> Solids = new Dictionary<string, Action<MeshBuilder>>
    {
        ["box"] = b => b.Box(Paint, default, new(1, 2, 3)),
        ["rounded box"] = b => b.RoundedBox(Paint, default, new(1, 2, 3), 0.2f),
        ["beam"] = b => b.Beam(Paint, -Vector3.One, Vector3.One, 0.3f),
        ["cone"] = b => b.Cone(Paint, -Vector3.UnitZ, Vector3.UnitZ, 1),
        ["capsule"] = b => b.Capsule(Paint, Vector3.UnitY, -Vector3.UnitY, 0.5f, 0.3f),
        ["ellipsoid"] = b => b.Ellipsoid(Paint, default, new(1, 2, 3)),
        ["roof"] = b => b.Roof(Paint, -Vector3.UnitY, new(2, 3, 2)),
    };

    public static TheoryData<string> Shapes => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_solid_faces_outwards_even_when_mirrored(string shape)
    {
        var b = new MeshBuilder();
        Solids[shape](b);
        // A negative scale on one axis reverses the winding of triangles, so the builder has to
        // turn them back. The scope ends the scaling with the using block.
        using (b.Scaled(-2, 1, 1))
        {
            Solids[shape](b);
        }

        Assert.All(Triangles(b.Build()), corners =>
        {
            // The face must point away from the origin, and each corner's normal must lie on the
            // same side as the face.
            Assert.True(Vector3.Dot(Facing(corners), corners[0].Position) > 0);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, Facing(corners)) > 0));
        });
    }

    [Fact]
    public void Chunks_keep_the_whole_surface_and_every_fixture()
    {
        var b = new MeshBuilder().Floor(Paint, default, 40, 40);
        using (b.At(10, 0, 5, yaw: 90))
        {
            b.Block(Paint, default, new(2, 3, 4)).Solid(default, new(2, 3, 4));
        }

        var whole = b.Build();
        var chunks = new MeshChunker(whole, cellSize: 12, longestEdge: 3).Split();

        // Cutting may add vertices but must neither lose nor double surface.
        Assert.Equal(Area(whole), chunks.Sum(Area), 0.1f);
        Assert.All(chunks, chunk => Assert.InRange(chunk.Bounds.Extents.X, 0, 9));
        var obstacle = Assert.IsType<Obstacle>(Assert.Single(chunks.SelectMany(chunk => chunk.Fixtures)));
        // The solid stands on y 0 and is 3 high, so the obstacle's centre is at 1.5. The builder's
        // offset and turn must reach the fixture as well as the vertices.
        Assert.Equal(new Vector3(10, 1.5f, 5), obstacle.Position);
        Assert.Equal(90, obstacle.Yaw, 0.01f);
    }

    // A district's scenery is megabytes of vertices, which outgrow the builder's first storage many times over.
    [Fact]
    public void A_districts_worth_of_scenery_comes_out_whole_and_is_cut_whole()
    {
        const int Rows = 60;
        var one = new MeshBuilder().Block(Paint, default, new(1, 2, 1)).Build();
        var b = new MeshBuilder();
        for (var i = 0; i < Rows * Rows; i++)
        {
            // Blocks one wide stand two apart, so none touch. Number 1807 is in column 7 of row
            // 30, at (14, 0, 60).
            using (b.At(2 * (i % Rows), 0, 2 * (i / Rows)))
            {
                b.Block(Paint, default, new(1, 2, 1));
            }
        }

        var whole = b.Build();
        Assert.Equal(Rows * Rows * one.Vertices.Length, whole.Vertices.Length);
        Assert.Equal(Rows * Rows * one.Indices.Length, whole.Indices.Length);
        // Samples the first two blocks, one past the middle and the last, where a fault in growing
        // the storage would show as shifted or missing data.
        foreach (var i in (int[])[0, 1, (Rows * Rows / 2) + 7, (Rows * Rows) - 1])
        {
            var offset = new Vector3(2 * (i % Rows), 0, 2 * (i / Rows));
            var vertices = whole.Vertices.Slice(i * one.Vertices.Length, one.Vertices.Length);
            var corners = whole.Indices.Slice(i * one.Indices.Length, one.Indices.Length);
            for (var v = 0; v < vertices.Length; v++)
            {
                // Apart from the shifted position, the vertex must equal the single block's in
                // each field.
                Assert.Equal(one.Vertices[v] with { Position = one.Vertices[v].Position + offset }, vertices[v]);
            }

            for (var c = 0; c < corners.Length; c++)
            {
                // Indices are relative to the whole mesh, so block i's are raised by the vertices
                // of the i blocks before it.
                Assert.Equal(one.Indices[c] + (i * one.Vertices.Length), corners[c]);
            }
        }

        // Halving each face for lamplight adds a middle to every edge, hundreds of thousands of them.
        var chunks = new MeshChunker(whole, cellSize: 12, longestEdge: 0.3f).Split();
        // The tolerance grows with the area, as rounding adds up over so many small faces.
        Assert.Equal(Area(whole), chunks.Sum(Area), Area(whole) * 1e-5f);
        Assert.True(chunks.Sum(chunk => chunk.Vertices.Length) > 4 * whole.Vertices.Length);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.06f, true)]
    public void Grass_under_paving_is_left_out_unless_it_shows_through_a_gap(float gap, bool isKept)
    {
        var whole = new MeshBuilder().Floor(Paint, default, 2, 2)
            .Floor(Paint, new(-2.5f, 0.02f, 0), 5, 10).Floor(Paint, new(2.5f + gap, 0.02f, 0), 5, 10).Build();

        var chunks = new MeshChunker(whole, cellSize: 12).Split();

        // Each paving covers 5 * 10 = 50 and the grass 2 * 2 = 4. With the pavings touching at x 0
        // the grass is hidden and 100 remains; a gap of 0.06 keeps the grass whole, giving 104.
        Assert.Equal(isKept ? 104 : 100, chunks.Sum(Area), 0.1f);
    }

    [Fact]
    public void Bands_of_uneven_rows_cover_the_ring_and_face_up_as_a_wash_does()
    {
        // The first and last points coincide to close the ring, so 25 points make 24 segments.
        // Math.Max keeps a single point from dividing by zero.
        static (Vector3[] Points, Color[] Colors) Ring(int count, float reach) =>
            ([.. Enumerable.Range(0, count).Select(i => Angles.DirectionOf(360f * i / Math.Max(1, count - 1)) * reach)],
                [.. Enumerable.Repeat(Paint, count)]);

        var (edge, inner, middle) = (Ring(25, 2), Ring(7, 1), Ring(1, 0));
        var b = new MeshBuilder().Band(edge.Points, edge.Colors, inner.Points, inner.Colors)
            .Band(inner.Points, inner.Colors, middle.Points, middle.Colors);
        var wash = new MeshBuilder().Wash([.. edge.Points, .. Ring(25, 1).Points], [.. edge.Colors, .. edge.Colors], 25).Build();

        // The outer ring is a polygon of 24 triangles with two sides of 2 and an angle of 15
        // degrees between them, about 12.42 in all.
        Assert.Equal(0.5f * 24 * 4 * MathF.Sin(MathF.Tau / 24), Area(b.Build()), 0.01f);
        // The outer band has a triangle for each segment of both rows, 24 + 6; the inner one
        // narrows to a point and has 6.
        Assert.Equal(24 + 6 + 6, b.Build().TriangleCount);
        Assert.All(Triangles(b.Build()).Concat(Triangles(wash)), corners => Assert.True(Facing(corners).Y > 0));
    }

    [Fact]
    public void A_chunk_draws_its_highest_ground_first_and_comes_out_the_same_each_time()
    {
        var b = new MeshBuilder();
        // Two patches share the height 0.03, so the order of equals is also put to the test when
        // the chunks are compared.
        foreach (var (x, height) in new[] { (1f, 0.01f), (3f, 0.03f), (5f, 0.02f), (7f, 0.03f) })
        {
            b.Floor(Paint, new(x, height, 1), 1, 1);
        }

        var whole = b.Build();
        var chunk = Assert.Single(new MeshChunker(whole, cellSize: 12).Split());
        var again = Assert.Single(new MeshChunker(whole, cellSize: 12).Split());

        var tops = Triangles(chunk).Select(corners => corners.Max(corner => corner.Position.Y)).ToArray();
        Assert.Equal(tops.OrderByDescending(top => top), tops);
        Assert.Equal(chunk.Vertices.ToArray(), again.Vertices.ToArray());
        Assert.Equal(chunk.Indices.ToArray(), again.Indices.ToArray());
    }

    [Fact]
    public void A_posed_mesh_is_boxed_where_its_bones_hold_it_and_a_bone_without_corners_adds_nothing()
    {
        var b = new MeshBuilder();
        b.Box(Paint, new(0, 0.5f, 0), Vector3.One);
        using (b.OnBone(2))
        {
            b.Box(Paint, new(0, 1.5f, 0), Vector3.One);
        }

        var mesh = b.Build();
        // Bone 1 holds no corners, so its shift of 50 must not show. Bone 2 carries its box from x
        // -0.5..0.5, y 1..2 to x 2.5..3.5, y 2..3, and joined with the resting box that gives the
        // expected bounds.
        Matrix4x4[] raised = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(50, 0, 0), Matrix4x4.CreateTranslation(3, 1, 0)];

        Assert.Equal(mesh.Bounds, mesh.Posed([Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.Identity]));
        Assert.Equal(new Bounds(new(-0.5f, 0, -0.5f), new(3.5f, 3, 0.5f)), mesh.Posed(raised));
    }

    private static Vertex[][] Triangles(Mesh mesh) => [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];

    /// <summary>
    /// The cross product points to the side the winding faces, and its length is twice the
    /// triangle's area.
    /// </summary>
    private static Vector3 Facing(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);

    private static float Area(Mesh mesh) => Triangles(mesh).Sum(corners => Facing(corners).Length() / 2);
}

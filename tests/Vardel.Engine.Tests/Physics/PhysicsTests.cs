/*
 * Exercises sliding capsules, triggers, ray casts and sphere overlaps against colliders placed in
 * a fresh engine. Box and Walker build the colliders; Slide, Raycast and OverlapSphere answer at
 * once, whereas trigger entries are noticed only when run.Step advances a frame.
 */
namespace Vardel.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestEngine run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void No_push_carries_a_walker_through_a_thin_fence_and_he_slides_along_it()
    {
        Box(new Vector3(0, 0, 2), new Vector3(40, 2, 0.05f));
        var walker = Walker(Vector3.Zero);

        Physics.Slide(walker, new Vector3(3, 0, 9));

        // The fence's near face is at 2 - 0.025 = 1.975, so a walker of radius 0.35 halts at about
        // 1.625. The sideways part of the push is kept in full.
        Assert.InRange(walker.Transform.Position.Z, 1.5f, 1.63f);
        Assert.Equal(3, walker.Transform.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void Kerbs_are_walked_over_and_canopies_under()
    {
        Box(new Vector3(0, 0, 2), new Vector3(4, 0.15f, 1));
        // The canopy's underside at 2.5 clears the walker's height of 1.8, while the kerb's top at
        // 0.15 is low enough to step over.
        Box(new Vector3(0, 2.5f, 4), new Vector3(4, 0.5f, 1));
        var walker = Walker(Vector3.Zero);

        Physics.Slide(walker, new Vector3(0, 0, 6));

        Assert.Equal(6, walker.Transform.Position.Z, tolerance: 0.01f);
    }

    [Fact]
    public void Walkers_put_on_one_spot_come_apart()
    {
        CapsuleCollider[] crowd = [.. Enumerable.Range(0, 5).Select(_ => Walker(Vector3.Zero))];

        for (var frame = 0; frame < 60; frame++)
        {
            // A push of zero still separates overlapping walkers; two radii make 0.7, and the
            // check leaves a little slack.
            Array.ForEach(crowd, walker => Physics.Slide(walker, Vector3.Zero));
        }

        Assert.All(crowd, one => Assert.All(crowd.Except([one]), other =>
            Assert.True(Ground.Distance(one.Transform.Position, other.Transform.Position) > 0.65f)));
    }

    [Fact]
    public void A_trigger_reports_each_entry_once_and_being_switched_on_round_somebody_is_an_entry()
    {
        var trigger = new GameObject("Trigger").Add(new SphereCollider(1) { IsTrigger = true });
        var entries = 0;
        trigger.Entered.Add(_ => entries++);
        // This box also overlaps the sphere, yet the count stays at 1: only the walker, which has
        // Moves set, is an entry.
        Box(Vector3.Zero, Vector3.One);
        var walker = Walker(new Vector3(0.5f, 0, 0));

        run.Step(5);
        Assert.Equal(1, entries);

        walker.Transform.Position = new Vector3(9, 0, 0);
        // A step is needed while the walker is outside, or his leaving would go unnoticed and his
        // return would not count.
        run.Step();
        walker.Transform.Position = Vector3.Zero;
        run.Step();
        Assert.Equal(2, entries);

        trigger.Enabled = false;
        trigger.Enabled = true;
        run.Step();
        Assert.Equal(3, entries);
    }

    /// <summary>
    /// The box at z 5 turns a corner towards the ray, half a diagonal (1.414) nearer than its
    /// centre. The ray from above meets its top at 2 after 10 - 2 = 8. The misses pass above,
    /// beside and away from both boxes.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, 0, 1, 5 - 1.41421f)]
    [InlineData(0, 10, 5, 0, -1, 0, 8f)]
    [InlineData(0, 3, 0, 0, 0, 1, null)]
    [InlineData(1.5f, 1, 0, 0, 0, 1, null)]
    [InlineData(0, 1, 0, 0, 0, -1, null)]
    public void A_ray_meets_the_nearest_face_of_a_turned_box(
        float x, float y, float z, float dx, float dy, float dz, float? distance)
    {
        Box(new Vector3(0, 0, 9), new Vector3(1, 2, 1));
        Box(new Vector3(0, 0, 5), new Vector3(2), yaw: 45);

        var hit = Physics.Raycast(new Vector3(x, y, z), new Vector3(dx, dy, dz), 20, LayerMask.All);

        // No hit is mapped to -1 on both sides, a distance no real hit can have.
        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, tolerance: 0.001f);
    }

    [Fact]
    public void An_overlap_finds_each_collider_of_its_layers_once_however_large_and_nothing_far_away()
    {
        var slab = Box(Vector3.Zero, new Vector3(600, 1, 600));
        var near = Walker(new Vector3(-3, 0, 4));
        Walker(new Vector3(256, 0, 0));
        Walker(Vector3.Zero).GameObject.Layer = 3;
        var found = new Collider[8];

        // The walker at (-3, 0, 4) is 5 away. The one at 256 is out of reach, and the one on layer
        // 3 is masked out.
        var count = Physics.OverlapSphere(Vector3.Zero, 9, found, LayerMask.Of(0));

        Assert.Equal(2, count);
        Assert.Contains(slab, found);
        Assert.Contains(near, found);
    }

    private static BoxCollider Box(Vector3 position, Vector3 size, float yaw = 0) =>
        new GameObject("Box").At(position, yaw).Add(BoxCollider.Standing(size));

    private static CapsuleCollider Walker(Vector3 position) =>
        new GameObject("Walker").At(position).Add(new CapsuleCollider(0.35f, 1.8f) { Moves = true });
}

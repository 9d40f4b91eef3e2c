/*
 * Checks what the follow camera shows: its framing of the hero, the contents of a captured
 * RenderFrame, the sun's shadow box and the life of particles. The constructor aims a camera at
 * the hero and runs one step; tests then move the hero or add objects, let time pass, and read the
 * view or the frame. The one frame object is captured again whenever its contents are needed.
 */
namespace Vardel.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private const float Aspect = 16 / 9f;

    /// <summary>
    /// Field initialisers run in the order written, so the engine exists before the hero is
    /// created.
    /// </summary>
    private readonly TestEngine run = new();
    private readonly RenderFrame frame = new();
    private readonly GameObject hero = new("Hero");
    private readonly Camera camera;

    public CameraTests()
    {
        camera = FollowCamera.Create(new Lighting(), hero.Transform).Camera;
        run.Step();
    }

    [Fact]
    public void The_followed_person_is_in_the_middle_and_about_an_eighth_of_the_picture_tall()
    {
        hero.Transform.Position = new Vector3(30, 0, -12);
        // The camera is given time to catch up with the hero's jump before it is measured.
        run.Wait(3);

        var view = camera.ViewAt(Aspect);
        var (feet, head) = (Spot(Vector3.Zero), Spot(new Vector3(0, 1.8f, 0)));
        Assert.Equal(0.5f, feet.X, 0.001f);
        // Viewport y grows downwards, so the feet have the larger value.
        Assert.InRange(feet.Y - head.Y, 1 / 10f, 1 / 7f);
        Assert.True(Spot(Vector3.UnitX).X > feet.X);
        // A round trip through the picture: (30, 0, -12) plus (4, 0, 3) must come back as the
        // ground point (34, 0, -9).
        Assert.InRange(Vector3.Distance(view.GroundAt(Spot(new(4, 0, 3)))!.Value, new(34, 0, -9)), 0, 0.01f);

        Vector2 Spot(Vector3 offset) => view.ToViewport(hero.Transform.Position + offset)!.Value;
    }

    [Fact]
    public void A_frame_holds_only_what_the_camera_sees()
    {
        var (seen, ghost) = (Crate(0), Crate(2));
        ghost.Tint = Color.White.WithAlpha(0.5f);
        var far = Crate(200);
        Crate(1).GameObject.Layer = Camera.PreviewLayer;
        Crate(3).GameObject.SetActive(false);

        frame.Capture(camera, Aspect);

        // Each crate builds its own mesh, so the mesh's identity tells which crate was captured.
        Assert.Same(seen.Mesh, Assert.Single(frame.Opaque).Mesh);
        Assert.Same(ghost.Mesh, Assert.Single(frame.Transparent).Mesh);
        // The half-transparent crate is drawn but casts no shadow.
        Assert.Same(seen.Mesh, Assert.Single(frame.ShadowCasters).Mesh);
        Assert.Equal((true, false), (seen.IsVisible, far.IsVisible));

        Graphics.QualityLevel = 0;
        frame.Capture(camera, Aspect);
        Assert.Empty(frame.ShadowCasters);
    }

    [Fact]
    public void The_suns_box_moves_every_few_metres_of_a_walk_and_always_holds_the_shadows_around_the_focus()
    {
        const float Radius = 19;
        var toSun = new Lighting().ToSun;
        var boxes = new HashSet<Matrix4x4>();
        for (var step = 0; step < 600; step++)
        {
            hero.Transform.Position = new Vector3(0.04f, 0, 0.03f) * step;
            run.Step();
            var view = camera.ViewAt(Aspect);
            var sun = new SunView(view, toSun, Radius);
            boxes.Add(sun.ViewProjection);
            // The tested disc is centred 19 * 0.2 = 3.8 ahead of the ground focus, along the
            // view's flattened direction.
            var center = view.GroundFocus + (view.Forward.Flat() * Radius * 0.2f);
            for (var i = 0; i < 16; i++)
            {
                var (sin, cos) = float.SinCosPi(i / 8f);
                // Sixteen points, 22.5 degrees apart, on the disc's rim; each must lie within -1
                // to 1 on both axes of the box.
                var edge = Vector3.Transform(center + (new Vector3(cos, 0, sin) * Radius), sun.ViewProjection);
                Assert.InRange(MathF.Max(MathF.Abs(edge.X), MathF.Abs(edge.Y)), 0, 1);
            }
        }

        // A walk of 30 metres; the box stood still on whole texels it would move with nearly every step.
        Assert.InRange(boxes.Count, 2, 16);
    }

    [Fact]
    public void Particles_die_away_after_a_burst_or_a_stop()
    {
        var puff = new ParticleEffect { Count = 10, Seconds = 1, Size = Vector2.One, Colors = [Color.White] };
        puff.Burst(Vector3.Zero);
        Assert.Equal(10, ParticlesAfter(0.1f));
        // Waits add up: at 1.1 seconds the particles have outlived their one second.
        Assert.Equal(0, ParticlesAfter(1));

        var emitter = hero.Add(new ParticleEmitter(puff));
        Assert.InRange(ParticlesAfter(2), 7, 10);
        // Stopping ends the supply but lets living particles finish: some remain after 0.3
        // seconds, none after 1.3.
        emitter.Stop();
        Assert.InRange(ParticlesAfter(0.3f), 1, 7);
        Assert.Equal(0, ParticlesAfter(1));
    }

    public void Dispose() => run.Dispose();

    private static MeshRenderer Crate(float x)
    {
        var crate = new GameObject("Crate") { Transform = { Position = new Vector3(x, 0, 0) } };
        return crate.Add(new MeshRenderer(new MeshBuilder().Block(Color.White, default, Vector3.One).Build()));
    }

    private int ParticlesAfter(float seconds)
    {
        run.Wait(seconds);
        frame.Capture(camera, Aspect);
        return frame.Particles.Count;
    }
}

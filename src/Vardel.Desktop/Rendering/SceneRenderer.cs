using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>Draws what cameras see, and leaves the window library's state as it found it.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int CullCounterClockwise = 0;
    private const int CullClockwise = 1;
    private const int IdleFrames = 60;

    private readonly Gl gl = new();
    private readonly RenderFrame frame = new();
    private readonly ScenePasses passes;
    private readonly GpuCache<(Camera? Camera, int Width, int Height), RenderTarget> targets;
    private readonly GpuCache<Camera, StillShadows> stillShadows;
    private ShadowMap? shadowMap;

    /// <summary>Needs the window to be open.</summary>
    public SceneRenderer()
    {
        passes = new ScenePasses(gl, frame);
        targets = new(key => new RenderTarget(key.Width, key.Height), IdleFrames);
        stillShadows = new(_ => new StillShadows(gl), IdleFrames);
    }

    /// <summary>The draw calls made since <see cref="BeginFrame"/>.</summary>
    public int DrawCalls => passes.DrawCalls;

    public int Triangles => passes.Triangles;

    /// <summary>Frees what has gone unused for a while.</summary>
    public void BeginFrame()
    {
        passes.NextFrame();
        targets.NextFrame();
        stillShadows.NextFrame();
    }

    /// <summary>Frees the meshes and signs of a scene that is over.</summary>
    public void ForgetScene()
    {
        passes.ForgetScene();
        stillShadows.Clear();
    }

    /// <summary>Fills the window with a camera's view, but for a part that something else will hide.</summary>
    public void Draw(Camera camera, int width, int height, Rect hidden)
    {
        var window = Rlgl.GetActiveFramebuffer();
        var target = Graphics.QualityLevel > 0 ? targets[(null, width, height)] : null;
        Render(camera, target?.Framebuffer ?? window, width, height, hidden);
        if (target is not null)
        {
            Smooth(target, window, hidden);
        }

        Rlgl.EnableFramebuffer(window);
        gl.Flush();
    }

    /// <summary>A camera's view as a texture with premultiplied alpha, bottom row first. May be called amid 2D drawing.</summary>
    public Texture2D DrawToTexture(Camera camera, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        var window = Rlgl.GetActiveFramebuffer();
        var target = targets[(camera, width, height)];
        Render(camera, target.Framebuffer, width, height, hidden: default);

        // At low quality a picture in the interface is as jagged as the scene around it.
        if (Graphics.QualityLevel == 0)
        {
            Rlgl.EnableFramebuffer(window);
            return target.Picture;
        }

        Smooth(target, target.Smoothed.Id, hidden: default);
        Rlgl.EnableFramebuffer(window);
        return target.Smoothed.Texture;
    }

    public void Dispose()
    {
        passes.Dispose();
        targets.Dispose();
        stillShadows.Dispose();
        shadowMap?.Dispose();
    }

    private void Smooth(RenderTarget target, uint framebuffer, Rect hidden)
    {
        var viewport = stackalloc int[4];
        gl.GetInteger(Gl.Viewport, viewport);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, target.Width, target.Height);
        passes.DrawSmoothed(target.Picture.Id, new Vector2(target.Width, target.Height), hidden);
        Rlgl.DisableShader();
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.Viewport(viewport[0], viewport[1], viewport[2], viewport[3]);
    }

    // The still scenery's depth is copied from where it was kept, and only what moves is drawn over it.
    private void DrawShadows(Camera camera, in SunView sun)
    {
        var map = shadowMap ??= new ShadowMap(gl);
        Rlgl.Viewport(0, 0, SunView.Resolution, SunView.Resolution);
        if (StillCasters.AreIn(frame))
        {
            var still = stillShadows[camera];
            if (!still.Casters.Hold(frame))
            {
                Rlgl.EnableFramebuffer(still.Map.Framebuffer);
                Rlgl.ClearScreenBuffers();
                passes.DrawDepth(sun, still: true);
                still.Casters.Remember(frame);
            }

            map.CopyFrom(gl, still.Map);
        }
        else
        {
            Rlgl.EnableFramebuffer(map.Framebuffer);
            Rlgl.ClearScreenBuffers();
        }

        passes.DrawDepth(sun, still: false);
    }

    private void Render(Camera camera, uint framebuffer, int width, int height, Rect hidden)
    {
        frame.Capture(camera, (float)width / height);
        var viewport = stackalloc int[4];
        gl.GetInteger(Gl.Viewport, viewport);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullCounterClockwise);
        if (frame.Sun is { } sun)
        {
            DrawShadows(camera, sun);
        }

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        passes.DrawColor(new Vector2(width, height), shadowMap?.Texture ?? 0, hidden);

        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.SetCullFace(CullClockwise);
        Rlgl.Viewport(viewport[0], viewport[1], viewport[2], viewport[3]);
    }
}

using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>A picture drawn with one or several samples a pixel, to be averaged into the window or a texture.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly Gl gl;
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint colors;
    private readonly int samples;
    private RenderTexture2D? resolved;

    /// <param name="samples">Samples a pixel; 0 for a plain picture of one.</param>
    public RenderTarget(Gl gl, int width, int height, int samples)
    {
        (this.gl, Width, Height, this.samples) = (gl, width, height, samples);
        colors = Attach(Gl.Rgba8, FramebufferAttachType.ColorChannel0);
        Attach(Gl.Depth24, FramebufferAttachType.Depth);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer => framebuffer;

    public void ResolveInto(uint destination)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, destination);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
    }

    public Texture2D ResolveToTexture()
    {
        var target = resolved ??= Raylib.LoadRenderTexture(Width, Height);
        ResolveInto(target.Id);
        return target.Texture;
    }

    public void Dispose()
    {
        // Unloading a framebuffer frees its depth buffer but not its colours.
        var buffer = colors;
        Rlgl.UnloadFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(1, &buffer);
        Raylib.UnloadRenderTexture(resolved ?? default);
    }

    private uint Attach(int format, FramebufferAttachType slot)
    {
        uint buffer;
        gl.GenRenderbuffers(1, &buffer);
        gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        gl.RenderbufferStorage(Gl.Renderbuffer, samples, format, Width, Height);
        Rlgl.FramebufferAttach(framebuffer, buffer, slot, FramebufferAttachTextureType.Renderbuffer, 0);
        return buffer;
    }
}

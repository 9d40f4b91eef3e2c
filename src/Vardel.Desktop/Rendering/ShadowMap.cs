using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public ShadowMap(Gl gl)
    {
        Rlgl.FramebufferAttach(Framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);

        // Comparing before filtering softens a shadow's edge for the price of one lookup.
        Rlgl.EnableTexture(Texture);
        gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Rlgl.DisableTexture();
    }

    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

    public uint Texture { get; } = Rlgl.LoadTextureDepth(SunView.Resolution, SunView.Resolution, false);

    /// <summary>Replaces the depth with another map's, and leaves this one's framebuffer bound.</summary>
    public void CopyFrom(Gl gl, ShadowMap other)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, other.Framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, Framebuffer);
        var side = SunView.Resolution;
        gl.BlitFramebuffer(0, 0, side, side, 0, 0, side, side, Gl.DepthBufferBit, Gl.Nearest);
        Rlgl.EnableFramebuffer(Framebuffer);
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(Framebuffer);
}

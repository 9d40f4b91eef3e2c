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

    public void Dispose() => Rlgl.UnloadFramebuffer(Framebuffer);
}

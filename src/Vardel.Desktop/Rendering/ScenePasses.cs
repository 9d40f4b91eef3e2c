/*
 * Draws one captured frame in separate passes: the casters' depth for the shadow map, the scene in
 * colour, and a smoothed copy of the finished picture. The caller binds the target framebuffer
 * before each pass. Meshes and sign textures are made when first needed and kept in caches that
 * NextFrame ages, so it has to run once a frame. DrawColor uploads signs, blobs and particles into
 * one speck buffer, in that order, and later draws slices of it by index.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Vardel.Engine.Color;
using Mesh = Vardel.Engine.Mesh;

namespace Vardel.Desktop;

/// <summary>Draws a captured frame into whichever framebuffer is bound.</summary>
internal sealed unsafe class ScenePasses(Gl gl, RenderFrame frame) : IDisposable
{
    /// <summary>
    /// Something last used in frame 100 is freed as frame 701 begins.
    /// </summary>
    private const int IdleFrames = 600;
    private const int TrianglesInFlush = 15_000;
    /// <summary>
    /// Compared with the top of a thing's bounds as it stands, not with its height above the
    /// revealed person's feet.
    /// </summary>
    private const float LowestObstruction = 1.6f;

    private readonly SceneShaders shaders = new(gl, frame);
    private readonly SpeckBatch specks = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh), IdleFrames);
    /// <summary>
    /// Colour and glow are not in the key, since Fit puts them in the speck: signs that differ in
    /// those alone share a texture.
    /// </summary>
    private readonly GpuCache<(Sprite? Picture, string? Text), SignTexture> signs =
        new(key => SignTexture.MakeAll([key])[0], IdleFrames);

    /// <summary>
    /// The value of Triangles at the latest flush; the two are reset together, or their difference
    /// would mean nothing.
    /// </summary>
    private int flushedAt;

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void NextFrame()
    {
        (DrawCalls, Triangles, flushedAt) = (0, 0, 0);
        meshes.NextFrame();
        signs.NextFrame();
    }

    public void ForgetScene()
    {
        meshes.Clear();
        signs.Clear();
    }

    /// <summary>Draws the depth of the casters that are still, or of those that are not, over what the map holds.</summary>
    public void DrawDepth(in SunView sun, bool still)
    {
        // Nothing is cleared here; that is left to the caller, so that moving casters can be added
        // over the still ones.
        shaders.BeginPass(sun.ViewProjection, new Vector2(SunView.Resolution));
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(frame.ShadowCasters))
        {
            if (item.IsStill == still)
            {
                DrawMesh(item, item.ShadowMesh ?? item.Mesh, ShaderFeatures.Depth);
            }
        }
    }

    /// <param name="hidden">Pixels that need not be drawn, counted from the top left.</param>
    public void DrawColor(Vector2 size, uint shadowMap, Rect hidden)
    {
        var fog = frame.Lighting.Fog;
        Rlgl.ClearColor((byte)(fog.R * 255), (byte)(fog.G * 255), (byte)(fog.B * 255), (byte)(fog.A * 255));
        Rlgl.ClearScreenBuffers();
        // The rectangle counts from the top and OpenGL from the bottom: in a height of 1080, one
        // from 100 to 300 starts at 780. This has to follow the clear, which would wipe the
        // blocked depth.
        Block(hidden with { Y = size.Y - hidden.Bottom });
        shaders.BeginPass(frame.View.ViewProjection, size);
        QueueSpecks();
        Rlgl.EnableTexture(shadowMap);
        Rlgl.DisableColorBlend();
        DrawLit(frame.Opaque, posed: false);
        DrawSky();
        Flush();

        // Blobs go under people's shoes, not over them.
        Rlgl.EnableColorBlend();
        DrawSpecks(frame.Signs.Count, frame.Blobs.Count);
        Rlgl.DisableColorBlend();
        DrawLit(frame.Opaque, posed: true);
        Rlgl.EnableColorBlend();
        // Blended in the order of the list, which is not sorted here.
        DrawLit(frame.Transparent, posed: null);
        DrawSigns();
        // With 3 signs and 5 blobs, the blobs start at speck 3 and the particles at 8.
        DrawSpecks(frame.Signs.Count + frame.Blobs.Count, frame.Particles.Count);
    }

    /// <summary>Copies a finished picture into the bound framebuffer, its edges smoothed, but for a part that will be hidden.</summary>
    /// <remarks>
    /// Following an edge takes many lookups, so a first pass copies the pixels off edges and leaves the depth of those on
    /// them, which spares the second pass the others. The first pass discards pixels, which keeps the depth test from
    /// sparing the hidden part, so both passes are cut to the strips around it.
    /// </remarks>
    public void DrawSmoothed(uint picture, Vector2 size, Rect hidden)
    {
        var whole = new Rect(Vector2.Zero, size);
        var inside = hidden.Intersect(whole);
        // The strips are those below, above, left and right of the cut, without overlap. In a
        // picture of 1920 by 1080, a cut from 600 to 1400 across and 200 to 900 up leaves 200 rows
        // below, 180 above, 600 columns on the left and 520 on the right.
        var cut = WholePixelsIn(inside with { Y = size.Y - inside.Bottom });
        Span<Rect> strips = cut.IsEmpty
            ? [whole]
            :
            [
                whole with { Height = cut.Y },
                whole with { Y = cut.Bottom, Height = size.Y - cut.Bottom },
                cut with { X = 0, Width = cut.X },
                cut with { X = cut.Right, Width = size.X - cut.Right },
            ];
        // The second pass is steered by the depth that the first one writes, so nothing older may
        // remain.
        gl.Clear(Gl.DepthBufferBit);
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableDepthTest();
        Rlgl.EnableScissorTest();
        Rlgl.EnableTexture(picture);
        var lastPixel = new Vector4(size.X - 1, size.Y - 1, 0, 0);
        shaders.BeginPass(Matrix4x4.Identity, size);
        shaders.Use("smooth").Set("lastPixel", lastPixel);
        DrawScreen(strips);
        Rlgl.DisableDepthMask();
        shaders.Use("smooth", ShaderFeatures.Edges).Set("lastPixel", lastPixel);
        DrawScreen(strips);
        // Turned on again because a depth clear has no effect while the mask is off.
        Rlgl.EnableDepthMask();
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        shaders.Dispose();
        specks.Dispose();
        meshes.Dispose();
        signs.Dispose();
    }

    // Nothing is nearer than a depth of 0, so nothing is shaded there.
    private void Block(Rect pixels)
    {
        if (!pixels.IsEmpty)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
            // The scissor keeps this clear to the rectangle. The clearing value then goes back to
            // 1, or the next depth clear would block the whole picture.
            gl.ClearDepth(0);
            gl.Clear(Gl.DepthBufferBit);
            gl.ClearDepth(1);
            Rlgl.DisableScissorTest();
        }
    }

    private void DrawLit(List<DrawItem> items, bool? posed)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            // False draws the items without bones, true those with bones; null equals neither, so
            // both kinds are drawn.
            if (posed == (item.Bones is null))
            {
                continue;
            }

            DrawMesh(item, item.Mesh, (frame.Sun is null ? 0 : ShaderFeatures.Shadows)
                | (IsLamplit(item.Bounds) ? ShaderFeatures.Lamps : 0)
                | (item.Bones is null && MayObstruct(item.Bounds) ? ShaderFeatures.Cutaway : 0));
        }
    }

    private bool IsLamplit(in Bounds bounds)
    {
        foreach (var lamp in frame.Lamps)
        {
            // One lamp in reach is enough; a thing exactly at its range counts as unlit.
            if (bounds.DistanceTo(lamp.Position) < lamp.Range)
            {
                return true;
            }
        }

        return false;
    }

    // Discarding pixels is slow, so only tall things on the camera's side of the revealed person get the shader that can.
    private bool MayObstruct(in Bounds bounds)
    {
        if (frame.Revealed is not { } feet || bounds.Max.Y < LowestObstruction)
        {
            return false;
        }

        var towardsEye = (frame.View.Position - feet).Flat().Normalized();
        // The sum is how far the bounds reach towards the eye, measured from the feet. A centre 2
        // behind the person with a half-width of 3 gives 1, so it may obstruct; with a half-width
        // of 1 it gives -1 and may not.
        return Vector3.Dot(bounds.Center - feet, towardsEye) + Vector3.Dot(bounds.Extents, Vector3.Abs(towardsEye)) > 0;
    }

    private void DrawMesh(in DrawItem item, Mesh mesh, ShaderFeatures features)
    {
        if (mesh.TriangleCount == 0)
        {
            return;
        }

        var shader = shaders.Use("mesh", item.Bones is null ? features : features | ShaderFeatures.Posed);
        shader.Set("model", item.Placement);
        shader.Set("tint", item.Tint.ToVector());
        shader.Set("flash", item.Flash.ToVector());
        if (item.Bones is { } bones)
        {
            // Three rows a bone suffice: transposing moves the translation into their last
            // components, and the fourth row of an affine matrix is always 0, 0, 0, 1.
            Span<Vector4> rows = stackalloc Vector4[3 * bones.Length];
            for (var i = 0; i < bones.Length; i++)
            {
                var bone = Matrix4x4.Transpose(bones[i]);
                (rows[3 * i], rows[(3 * i) + 1], rows[(3 * i) + 2]) = (bone.X, bone.Y, bone.Z);
            }

            shader.Set("bones", rows);
        }

        // The lookup uploads the mesh if it is missing and marks it as used in this frame.
        meshes[mesh].Draw(gl);
        (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + mesh.TriangleCount);
        // After a flush at 20,000 triangles, the next comes once the count passes 35,000.
        if (Triangles - flushedAt > TrianglesInFlush)
        {
            Flush();
        }
    }

    // A software rasteriser fills pixels on its other threads only once it is told to, and would idle until the frame's end.
    private void Flush()
    {
        flushedAt = Triangles;
        gl.Flush();
    }

    /// <summary>
    /// Rounds inwards, so a pixel that is partly outside is still drawn: 10.4 to 20.6 becomes 11 to
    /// 20.
    /// </summary>
    private static Rect WholePixelsIn(Rect rect)
    {
        var (x, y) = (MathF.Ceiling(rect.X), MathF.Ceiling(rect.Y));
        return new Rect(x, y, MathF.Floor(rect.Right) - x, MathF.Floor(rect.Bottom) - y);
    }

    private void DrawScreen(ReadOnlySpan<Rect> strips)
    {
        foreach (var strip in strips)
        {
            // A cut that touches the picture's border leaves an empty strip on that side.
            if (!strip.IsEmpty)
            {
                Rlgl.Scissor((int)strip.X, (int)strip.Y, (int)strip.Width, (int)strip.Height);
                specks.DrawScreen();
                DrawCalls++;
            }
        }
    }

    private void DrawSky()
    {
        var horizon = new Vector4(frame.View.RayThrough(new(0.5f, 1)).Y, frame.View.RayThrough(new(0.5f, 0)).Y, 0, 0);
        // No sky is needed when the ray through this edge does not rise, or when its colour is the
        // fog that the picture was cleared to.
        if (horizon.Y > 0 && frame.Lighting.Sky != frame.Lighting.Fog)
        {
            var shader = shaders.Use("sky");
            shader.Set("horizon", horizon);
            shader.Set("skyColor", frame.Lighting.Sky.ToVector());
            specks.DrawScreen();
            DrawCalls++;
        }
    }

    private void QueueSpecks()
    {
        specks.Clear();
        // Must precede Fit, which would otherwise make missing textures one at a time. The signs
        // are added first so that a sign's index is also its speck's.
        MakeNewSigns();
        foreach (var (sign, placement) in frame.Signs)
        {
            specks.Add(Fit(sign, placement));
        }

        specks.Add(CollectionsMarshal.AsSpan(frame.Blobs));
        specks.Add(CollectionsMarshal.AsSpan(frame.Particles));
        specks.Upload();
    }

    private void MakeNewSigns()
    {
        foreach (var (sign, _) in frame.Signs)
        {
            if (!signs.Contains((sign.Picture, sign.Text)))
            {
                // One missing sign is enough to hand over the whole list, as MakeMissing skips
                // those present and repeats; a frame with none missing builds no list.
                signs.MakeMissing(frame.Signs.Select(placed => (placed.Sign.Picture, placed.Sign.Text)), SignTexture.MakeAll);
                return;
            }
        }
    }

    private void DrawSigns()
    {
        // Signs are tested against the depth but leave none, so they do not hide the particles
        // drawn later. Back faces stay culled, unlike in DrawSpecks, so a sign shows from one
        // side.
        Rlgl.DisableDepthMask();
        for (var i = 0; i < frame.Signs.Count; i++)
        {
            shaders.Use("speck",
                frame.Revealed is null ? ShaderFeatures.Picture : ShaderFeatures.Picture | ShaderFeatures.Cutaway);
            Rlgl.EnableTexture(TextureOf(frame.Signs[i].Sign).Id);
            specks.Draw(i, 1);
        }

        Rlgl.EnableDepthMask();
        DrawCalls += frame.Signs.Count;
    }

    private void DrawSpecks(int first, int count)
    {
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        shaders.Use("speck");
        specks.Draw(first, count);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        DrawCalls++;
    }

    private SignTexture TextureOf(Sign sign) => signs[(sign.Picture, sign.Text)];

    private Speck Fit(Sign sign, in Matrix4x4 placement)
    {
        var (right, up) = (placement.X.AsVector3() / 2, placement.Y.AsVector3() / 2);
        // Above 1 the texture is too wide for the sign and loses height, below 1 it loses width,
        // so its proportions hold. On a sign 4 by 1, an aspect of 2 gives 0.5 and a speck 2 by 1;
        // an aspect of 8 gives 2 and a speck 4 by 0.5.
        var tooWide = TextureOf(sign).Aspect * up.Length() / right.Length();
        // A glow of 0 takes the light that falls on the sign's face, and a glow of 1 shows its own
        // colour whatever the light.
        var light = Color.Lerp(frame.Lighting.On(Vector3.Cross(up, right).Normalized()), Color.White, sign.Glow);
        return new Speck(placement.Translation, right * Math.Min(1, tooWide), up / Math.Max(1, tooWide), sign.Color * light,
            default);
    }
}

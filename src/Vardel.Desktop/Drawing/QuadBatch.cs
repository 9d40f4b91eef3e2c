using Raylib_cs;
using Color = Vardel.Engine.Color;

namespace Vardel.Desktop;

/// <summary>A corner of a polygon, in pixels, with its texture point and its premultiplied colour.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color)
{
    public static Vector4 Premultiply(Color color, float alpha) => new Vector4(color.R, color.G, color.B, 1) * color.A * alpha;

    public static Corner Lerp(in Corner from, in Corner to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Vector4.Lerp(from.Color, to.Color, t));
}

/// <summary>
/// Sends textured rectangles to the graphics card. They are clipped here, so only a change of texture costs a call.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    // Every cut of a convex polygon adds at most one corner: two for a portion, four for the clip.
    private const int MostCorners = 10;

    private const string FlatColor = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    private readonly Shader flat = Raylib.LoadShaderFromMemory(null, FlatColor);
    private readonly Corner[] corners = new Corner[MostCorners];
    private readonly Corner[] spare = new Corner[MostCorners];
    private int count;
    private uint texture;

    /// <summary>From the coordinates of the rectangles to the window's pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    public Rect Clip { get; set; }

    /// <summary>Says whether a rectangle of the window's pixels is wholly hidden by what is drawn later.</summary>
    public Func<Rect, bool> IsHidden { get; set; } = _ => false;

    public int DrawCalls { get; private set; }

    /// <summary>How many pixels the rectangles since the last reset covered, counted again where they overlap.</summary>
    public long Pixels { get; private set; }

    public void Reset() => (texture, DrawCalls, Pixels) = (0, 0, 0);

    public void Add(uint source, Rect rect, Rect uv, Vector4 top, Vector4 bottom)
    {
        if (!rect.IsEmpty)
        {
            Load(rect, uv, top, bottom);
            Emit(source);
        }
    }

    public void Add(uint source, Rect rect, Rect uv, Vector4 color, Portion portion)
    {
        var amount = Math.Clamp(portion.Amount, 0, 1);
        if (amount == 1 || portion.Mode != FillMode.Radial)
        {
            Load(rect, uv, color, color);
            if (portion.Mode == FillMode.Vertical)
            {
                Cut(new Vector2(0, rect.Bottom - (rect.Height * amount)), Vector2.UnitY);
            }
            else if (amount < 1)
            {
                Cut(new Vector2(rect.X + (rect.Width * amount), 0), -Vector2.UnitX);
            }

            Emit(source);
            return;
        }

        // A sector is convex only up to half a turn, so each half is cut by itself.
        for (var start = 0f; start < amount; start += 0.5f)
        {
            Load(rect, uv, color, color);
            Cut(rect.Center, Clockwise(start));
            Cut(rect.Center, -Clockwise(Math.Min(amount, start + 0.5f)));
            Emit(source);
        }
    }

    /// <summary>
    /// Draws pieces of a large rectangle in a call of their own, with no texture when the source is 0 and no blending when they
    /// are opaque. Without a graphics card those two are most of what a pixel costs.
    /// </summary>
    /// <param name="pieces">Parts of the rectangle, and their parts of the texture.</param>
    /// <param name="hidden">A part of the clip, in whole pixels, that is left out.</param>
    public void AddLarge(
        uint source, ReadOnlySpan<(Rect Rect, Rect Uv)> pieces, Vector4 top, Vector4 bottom, bool isOpaque, Rect hidden)
    {
        if (pieces.IsEmpty)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        if (source == 0)
        {
            Raylib.BeginShaderMode(flat);
        }

        if (isOpaque && Math.Min(top.W, bottom.W) >= 1)
        {
            Rlgl.DisableColorBlend();
        }

        var clip = Clip;
        foreach (var strip in (ReadOnlySpan<Rect>)
        [
            clip with { Height = hidden.Y - clip.Y },
            clip with { Y = hidden.Bottom, Height = clip.Bottom - hidden.Bottom },
            hidden with { X = clip.X, Width = hidden.X - clip.X },
            hidden with { X = hidden.Right, Width = clip.Right - hidden.Right },
        ])
        {
            Clip = strip.Intersect(clip);
            foreach (var (rect, uv) in pieces)
            {
                Add(source == 0 ? Rlgl.GetTextureIdDefault() : source, rect, uv, top, bottom);
            }
        }

        Clip = clip;
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    public void Dispose() => Raylib.UnloadShader(flat);

    private static Vector2 Clockwise(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    private static void Send(in Corner corner)
    {
        Rlgl.Color4f(corner.Color.X, corner.Color.Y, corner.Color.Z, corner.Color.W);
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
    }

    private void Load(Rect rect, Rect uv, Vector4 top, Vector4 bottom)
    {
        corners[0] = new Corner(rect.Position, uv.Position, top);
        corners[1] = new Corner(new Vector2(rect.X, rect.Bottom), new Vector2(uv.X, uv.Bottom), bottom);
        corners[2] = new Corner(rect.Position + rect.Size, uv.Position + uv.Size, bottom);
        corners[3] = new Corner(new Vector2(rect.Right, rect.Y), new Vector2(uv.Right, uv.Y), top);
        count = 4;
    }

    /// <summary>Keeps the part of the polygon on the side of a line that its normal points to.</summary>
    private void Cut(Vector2 point, Vector2 normal)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var (fromSide, toSide) = (Vector2.Dot(from.Position - point, normal), Vector2.Dot(to.Position - point, normal));
            if (fromSide >= 0)
            {
                spare[kept++] = from;
            }

            if (fromSide * toSide < 0)
            {
                spare[kept++] = Corner.Lerp(from, to, fromSide / (fromSide - toSide));
            }
        }

        spare.AsSpan(0, count = kept).CopyTo(corners);
    }

    private float Area()
    {
        var twice = 0f;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (corners[i].Position, corners[(i + 1) % count].Position);
            twice += (from.X * to.Y) - (to.X * from.Y);
        }

        return MathF.Abs(twice) / 2;
    }

    private Rect Enclosing()
    {
        var (least, most) = (corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners.AsSpan(1, count - 1))
        {
            (least, most) = (Vector2.Min(least, corner.Position), Vector2.Max(most, corner.Position));
        }

        return new Rect(least, most - least);
    }

    private void Emit(uint source)
    {
        if (Clip.IsEmpty)
        {
            return;
        }

        var isInside = true;
        foreach (ref var corner in corners.AsSpan(0, count))
        {
            corner = corner with { Position = Vector2.Transform(corner.Position, Transform) };
            isInside &= Clip.Contains(corner.Position);
        }

        if (!isInside)
        {
            Cut(Clip.Position, Vector2.UnitX);
            Cut(Clip.Position, Vector2.UnitY);
            Cut(Clip.Position + Clip.Size, -Vector2.UnitX);
            Cut(Clip.Position + Clip.Size, -Vector2.UnitY);
        }

        // Without a graphics card every pixel is paid for, even one that a later opaque shape paints over.
        if (count < 3 || IsHidden(Enclosing()))
        {
            return;
        }

        Pixels += (long)Area();
        for (var i = 1; i < count - 1; i += 2)
        {
            DrawCalls += source == texture ? 0 : 1;
            texture = source;
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(source);
            Rlgl.Begin(DrawMode.Quads);
            Send(corners[0]);
            Send(corners[i]);
            Send(corners[i + 1]);
            Send(corners[Math.Min(i + 2, count - 1)]);
            Rlgl.End();
        }
    }
}

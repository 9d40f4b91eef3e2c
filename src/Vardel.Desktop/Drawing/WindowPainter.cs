using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Vardel.Engine.Color;

namespace Vardel.Desktop;

/// <summary>Draws the interface from bitmaps painted at the window's real scale and laid on whole pixels.</summary>
internal sealed class WindowPainter : Painter, IDisposable
{
    // Larger curves are painted at this size and stretched; nobody can tell, and a growing circle does not flood the cache.
    private const int LargestMaskRadius = 144;
    private const int GlyphShifts = 3;
    private const int LargeAreaPixels = 60_000;

    private readonly SceneRenderer scenes;
    private readonly QuadBatch batch = new();
    private readonly StampCache cache = new();
    private readonly StampCache.Of<BoxMask> boxes;
    private readonly StampCache.Of<RingMask> rings;
    private readonly StampCache.Of<GlyphMask> glyphs;
    private readonly StampCache.Of<TextRunMask> runs;
    private readonly SystemFonts fonts;
    private readonly StampCache.Of<PictureSource> pictures;
    private readonly InterfaceSurvey survey;
    private readonly List<(Rect Rect, Rect Uv)> opaqueRuns = [];
    private readonly List<(Rect Rect, Rect Uv)> mixedRuns = [];
    private readonly PictureReader reader;
    private float scale;
    private int turn;

    public WindowPainter(SceneRenderer scenes, SystemFonts fonts, PictureReader reader)
    {
        (this.scenes, this.fonts, this.reader) = (scenes, fonts, reader);
        (boxes, rings, glyphs, runs, pictures) = (new(cache), new(cache), new(cache), new(cache), new(cache));
        survey = new InterfaceSurvey(pictures.Find, reader.Painted);
        batch.IsHidden = area => survey.Hides(area, turn);
    }

    public int DrawCalls => batch.DrawCalls;

    /// <summary>How many pixels the last interface covered, counted again where shapes overlap.</summary>
    public long Pixels => batch.Pixels;

    /// <summary>Whether the interface that was prepared hides the whole scene.</summary>
    public bool HidesScene => survey.Curtain > 0;

    /// <summary>The largest rectangle of pixels that it hides.</summary>
    public Rect HiddenPart => survey.HiddenPart(new Rect(Vector2.Zero, Screen.Pixels), ownTurn: 0);

    private bool IsHidden => turn < survey.Curtain;

    private bool IsUpright => Transform is { M11: 1, M12: 0, M21: 0, M22: 1 };

    /// <summary>Looks through the running game's interface, and paints all the pictures that are new in it at once.</summary>
    public void Prepare()
    {
        cache.BeginFrame(Screen.Pixels);
        reader.ReadExpected();
        survey.Run();
        if (survey.NeedsPainting)
        {
            PictureSource[] sources = [.. survey.Unpainted];
            foreach (var (source, raster) in sources.Zip(PictureSource.PaintAll(sources, reader)))
            {
                pictures.Keep(source, raster);
            }
        }
    }

    /// <summary>Draws the prepared interface over the whole of a window of this many pixels.</summary>
    public void DrawInterface(Vector2 window)
    {
        (scale, turn) = (Screen.Scale, 0);
        batch.Reset();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.PushMatrix();
        Rlgl.Scalef(window.X / Screen.Pixels.X, window.Y / Screen.Pixels.Y, 1);
        try
        {
            UiSystem.Current.Draw(this);
        }
        finally
        {
            Rlgl.PopMatrix();
            Rlgl.SetTexture(0);
            Raylib.EndBlendMode();
        }
    }

    public override void Box(Rect rect, float radius, Color top, Color bottom)
    {
        turn++;
        DrawSliced(rect, radius, 0, 0, top, bottom, hasMiddle: true);
    }

    public override void Border(Rect rect, float radius, float width, Color color) =>
        DrawSliced(rect, radius, Math.Max(1, MathF.Round(width * scale)), 0, color, color, hasMiddle: false);

    public override void Shadow(Rect rect, float radius, float blur, Color color, bool isCovered) =>
        DrawSliced(rect, radius, 0, blur * scale, color, color, hasMiddle: !isCovered);

    public override void Ring(Rect rect, float width, Color color, Portion portion)
    {
        var size = PlaceAt(rect.Position, rect.Size);
        var stretch = Math.Max(1, size.X / (2 * LargestMaskRadius));
        var diameter = (int)MathF.Round(size.X / stretch);
        var stamp = rings[new RingMask(diameter, Math.Min(diameter, (int)MathF.Ceiling(width * scale / stretch)))];
        var bounds = new Rect(stamp.Bounds.Position * stretch, stamp.Bounds.Size * stretch);
        cache.SetSmoothing(!IsUpright || stretch > 1);
        batch.Add(stamp.Texture, bounds, stamp.Uv, Corner.Premultiply(color, Alpha), portion);
    }

    public override void Picture(Rect rect, Sprite sprite, Fit fit, float radius, Color tint, Portion portion)
    {
        turn++;
        PlaceAt(rect.Position, rect.Size);
        var stamp = rect.IsEmpty || IsHidden ? default : pictures[PictureSource.For(sprite, rect.Size, fit, radius)];
        var color = Corner.Premultiply(tint, Alpha);
        if (stamp.Cells is { } cells && portion.Amount >= 1)
        {
            // Laid pixel for pixel, a picture needs no smoothing.
            var filter = IsUpright ? TextureFilter.Point : TextureFilter.Bilinear;
            Raylib.SetTextureFilter(new Texture2D { Id = stamp.Texture }, filter);
            DrawCells(stamp, cells, color);
        }
        else if (stamp.Texture > 0)
        {
            cache.SetSmoothing(!IsUpright);
            batch.Add(stamp.Texture, stamp.Bounds, stamp.Uv, color, portion);
        }
    }

    public override void Glyph(char character, FontWeight weight, float size, Vector2 pen, Color color, float outline)
    {
        var (whole, shift) = PlacePen(pen);
        var stamp = glyphs[new GlyphMask(character, weight, size * scale, shift, outline * scale)];
        var tint = Corner.Premultiply(color, Alpha);
        cache.SetSmoothing(!IsUpright);
        batch.Add(stamp.Texture, stamp.Bounds.Moved(IsUpright ? whole - batch.Transform.M31 : 0, 0), stamp.Uv, tint, tint);
    }

    // The run is painted in its colour, since a colour font's letters must not be tinted; only the opacity is applied here.
    public override void Text(
        string text, FontWeight weight, float size, Vector2 pen, Color color, float outline, bool isRightToLeft)
    {
        var (whole, shift) = PlacePen(pen);
        var mask = new TextRunMask(fonts, text, weight, size * scale, isRightToLeft, shift, outline * scale, color with { A = 1 });
        var stamp = runs[mask];
        var tint = Corner.Premultiply(Color.White, Alpha * color.A);
        cache.SetSmoothing(!IsUpright);
        batch.Add(stamp.Texture, stamp.Bounds.Moved(IsUpright ? whole - batch.Transform.M31 : 0, 0), stamp.Uv, tint, tint);
    }

    public override void Scene(Rect rect, Camera camera)
    {
        var size = PlaceAt(rect.Position, rect.Size);
        var tint = Corner.Premultiply(Color.White, Alpha);
        var texture = scenes.DrawToTexture(camera, (int)size.X, (int)size.Y);
        batch.Add(texture.Id, new Rect(Vector2.Zero, size), new Rect(0, 1, 1, -1), tint, tint);
    }

    public void Dispose()
    {
        batch.Dispose();
        cache.Dispose();
    }

    private void DrawLarge(uint texture, Rect rect, Vector4 top, Vector4 bottom, bool isOpaque) =>
        batch.AddLarge(texture, [(rect, new Rect(0, 0, 1, 1))], top, bottom, isOpaque, HiddenPartOf(rect));

    private Rect HiddenPartOf(Rect rect) => survey.HiddenPart(rect.Transformed(batch.Transform).Intersect(batch.Clip), turn);

    /// <summary>
    /// Draws a large bitmap's cells that show: in runs along its rows, the opaque ones without blending, and none that is
    /// clear or that a later shape hides.
    /// </summary>
    private void DrawCells(Stamp stamp, Coverage cells, Vector4 color)
    {
        var (size, origin) = (new Vector2(cells.Width, cells.Height), stamp.Bounds.Position);
        opaqueRuns.Clear();
        mixedRuns.Clear();
        for (var row = 0; row < cells.Rows; row++)
        {
            var (start, kind) = (0, CellKind.Clear);
            for (var column = 0; column <= cells.Columns; column++)
            {
                var next = column == cells.Columns ? CellKind.Clear : cells[column, row];
                var cell = column == cells.Columns ? default : cells.CellAt(column, row);
                if (next != CellKind.Clear && survey.Hides(cell.Moved(origin.X, origin.Y).Transformed(batch.Transform), turn))
                {
                    next = CellKind.Clear;
                }

                if (next == kind)
                {
                    continue;
                }

                if (kind != CellKind.Clear)
                {
                    var (first, last) = (cells.CellAt(start, row), cells.CellAt(column - 1, row));
                    var run = new Rect(first.Position, last.Position + last.Size - first.Position);
                    (kind == CellKind.Opaque ? opaqueRuns : mixedRuns).Add(
                        (run.Moved(origin.X, origin.Y), new Rect(run.Position / size, run.Size / size)));
                }

                (start, kind) = (column, next);
            }
        }

        var hidden = HiddenPartOf(stamp.Bounds);
        batch.AddLarge(stamp.Texture, CollectionsMarshal.AsSpan(opaqueRuns), color, color, isOpaque: true, hidden);
        batch.AddLarge(stamp.Texture, CollectionsMarshal.AsSpan(mixedRuns), color, color, isOpaque: false, hidden);
    }

    /// <summary>Places the batch at a pen, and splits its place into whole pixels and a shift of a part of one.</summary>
    private (float Whole, float Shift) PlacePen(Vector2 pen)
    {
        PlaceAt(pen, Vector2.Zero);
        var exact = IsUpright ? MathF.Round((pen.X + Transform.M31) * scale * GlyphShifts) / GlyphShifts : 0;
        var whole = MathF.Floor(exact);
        return (whole, MathF.Round((exact - whole) * GlyphShifts) / GlyphShifts);
    }

    /// <summary>Makes the batch count pixels from the point, and returns the size in whole pixels.</summary>
    private Vector2 PlaceAt(Vector2 position, Vector2 size)
    {
        var origin = Vector2.Transform(position, Transform) * scale;
        batch.Transform = Transform with { Translation = IsUpright ? Vector2.Round(origin) : origin };
        batch.Clip = IsHidden ? default : new Rect(Vector2.Round(Clip.Position * scale), Vector2.Round(Clip.Size * scale));
        return Vector2.Max(Vector2.One, Vector2.Round(size * scale));
    }

    /// <summary>
    /// Draws a box as nine pieces of a mask: its corners as they are, and its middle pixel stretched between them.
    /// </summary>
    private void DrawSliced(Rect rect, float radius, float border, float blur, Color top, Color bottom, bool hasMiddle)
    {
        if (rect.IsEmpty || IsHidden || Math.Max(top.A, bottom.A) <= 0)
        {
            return;
        }

        var size = PlaceAt(rect.Position, rect.Size);
        radius = Math.Min(radius * scale, Math.Min(size.X, size.Y) / 2);
        var stretch = Math.Max(1, (radius + (2 * blur)) / LargestMaskRadius);
        var mask = new BoxMask((int)MathF.Round(radius / stretch), MathF.Ceiling(border / stretch), (int)(blur / stretch));
        var stamp = boxes[mask];
        var (upper, lower) = (Corner.Premultiply(top, Alpha), Corner.Premultiply(bottom, Alpha));
        cache.SetSmoothing(!IsUpright || stretch > 1);
        for (var row = 0; row < 3; row++)
        {
            var (y, height, v, vLength) = Slice(row, size.Y, mask, stretch);
            var from = Vector4.Lerp(upper, lower, Math.Clamp(y / size.Y, 0, 1));
            var to = Vector4.Lerp(upper, lower, Math.Clamp((y + height) / size.Y, 0, 1));
            for (var column = 0; column < 3; column += row == 1 && !hasMiddle ? 2 : 1)
            {
                var (x, width, u, uLength) = Slice(column, size.X, mask, stretch);
                var uv = new Rect(
                    stamp.Uv.Position + (stamp.Uv.Size * new Vector2(u, v)), stamp.Uv.Size * new Vector2(uLength, vLength));
                if ((row, column) == (1, 1) && width * height > LargeAreaPixels)
                {
                    DrawLarge(0, new Rect(x, y, width, height), from, to, isOpaque: true);
                }
                else
                {
                    batch.Add(stamp.Texture, new Rect(x, y, width, height), uv, from, to);
                }
            }
        }
    }

    /// <summary>One of the three spans along a side of a box: in pixels, and in parts of the mask.</summary>
    private static (float Start, float Length, float MaskStart, float MaskLength) Slice(
        int index, float side, BoxMask mask, float stretch)
    {
        var (outside, inside) = (mask.Outside * stretch, Math.Min(mask.Inside * stretch, side / 2));
        var part = (outside + inside) / stretch / ((2 * (mask.Outside + mask.Inside)) + 1);
        return index switch
        {
            0 => (-outside, outside + inside, 0, part),
            1 => (inside, side - (2 * inside), 0.5f, 0),
            _ => (side - inside, outside + inside, 1 - part, part),
        };
    }
}

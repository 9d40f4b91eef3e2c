namespace Vardel.Desktop;

/// <summary>A bitmap on the graphics card.</summary>
/// <param name="Texture">The texture that holds it; 0 when there is nothing to draw.</param>
/// <param name="Uv">Its part of that texture.</param>
/// <param name="Bounds">Its pixels' place relative to the shape it shows.</param>
/// <param name="IsOpaque">Whether it hides everything behind it, within the rounded corners that it was painted with.</param>
/// <param name="Cells">For a bitmap with a texture of its own, which parts of it are clear and which opaque.</param>
internal readonly record struct Stamp(uint Texture, Rect Uv, Rect Bounds, bool IsOpaque = false, Coverage? Cells = null);

/// <summary>Something that is painted once and then stamped; equal values paint the same pixels.</summary>
internal interface IStampSource
{
    Raster? Paint();
}

using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>Which square cells of a large bitmap are clear, which are opaque, and which are neither.</summary>
internal sealed class Coverage
{
    /// <summary>The side of a cell in pixels, which is also the side of the rasteriser's own tiles.</summary>
    public const int Side = 64;

    private readonly CellKind[] cells;
    private List<Rect>? opaqueAreas;

    private Coverage(int width, int height)
    {
        (Width, Height) = (width, height);
        (Columns, Rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        cells = new CellKind[Columns * Rows];
    }

    public int Width { get; }

    public int Height { get; }

    public int Columns { get; }

    public int Rows { get; }

    public CellKind this[int column, int row] => cells[(row * Columns) + column];

    /// <summary>Looks at every pixel of premultiplied rows, of which a clear one is all zeros.</summary>
    public static Coverage Of(ReadOnlySpan<byte> pixels, int width, int height, int rowBytes)
    {
        var coverage = new Coverage(width, height);
        Span<bool> isInked = stackalloc bool[coverage.Columns];
        Span<bool> isMixed = stackalloc bool[coverage.Columns];
        for (var row = 0; row < coverage.Rows; row++)
        {
            isInked.Clear();
            isMixed.Clear();
            for (var y = row * Side; y < Math.Min(height, (row + 1) * Side); y++)
            {
                var line = MemoryMarshal.Cast<byte, uint>(pixels.Slice(y * rowBytes, width * sizeof(uint)));
                for (var column = 0; column < coverage.Columns; column++)
                {
                    var part = line[(column * Side)..Math.Min(width, (column + 1) * Side)];
                    isInked[column] |= part.IndexOfAnyExcept(0u) >= 0;
                    isMixed[column] |= !isMixed[column] && !IsOpaque(part);
                }
            }

            for (var column = 0; column < coverage.Columns; column++)
            {
                coverage.cells[(row * coverage.Columns) + column] =
                    !isInked[column] ? CellKind.Clear : isMixed[column] ? CellKind.Mixed : CellKind.Opaque;
            }
        }

        return coverage;
    }

    /// <summary>A cell's pixels, counted from the bitmap's corner; those at the right and bottom edges may be smaller.</summary>
    public Rect CellAt(int column, int row)
    {
        var (x, y) = (column * Side, row * Side);
        return new Rect(x, y, Math.Min(Side, Width - x), Math.Min(Side, Height - y));
    }

    /// <summary>
    /// The opaque cells as few rectangles, in pixels: runs along each row, joined with the same runs of the rows below.
    /// </summary>
    public IReadOnlyList<Rect> OpaqueAreas => opaqueAreas ??= FindOpaqueAreas();

    private List<Rect> FindOpaqueAreas()
    {
        List<Rect> areas = [];
        for (var row = 0; row < Rows; row++)
        {
            var column = 0;
            while (column < Columns)
            {
                var end = RunFrom(column, row);
                if (end == column)
                {
                    column++;
                    continue;
                }

                // A run that the row above has too is already part of a rectangle.
                if (row == 0 || !IsRunAt(column, row - 1, end))
                {
                    var below = row + 1;
                    while (below < Rows && IsRunAt(column, below, end))
                    {
                        below++;
                    }

                    var (first, last) = (CellAt(column, row), CellAt(end - 1, below - 1));
                    areas.Add(new Rect(first.Position, last.Position + last.Size - first.Position));
                }

                column = end;
            }
        }

        return areas;
    }

    // Premultiplied, a pixel is opaque when its alpha, the top byte, is full.
    private static bool IsOpaque(ReadOnlySpan<uint> pixels) => !pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu);

    /// <summary>Where the run of opaque cells that starts at a column ends.</summary>
    private int RunFrom(int column, int row)
    {
        while (column < Columns && this[column, row] == CellKind.Opaque)
        {
            column++;
        }

        return column;
    }

    /// <summary>Whether a row has exactly the same run, neither starting earlier nor ending later.</summary>
    private bool IsRunAt(int column, int row, int end) =>
        RunFrom(column, row) == end && (column == 0 || this[column - 1, row] != CellKind.Opaque);
}

/// <summary>What a cell of a bitmap holds, as far as drawing it goes.</summary>
internal enum CellKind : byte
{
    Clear,
    Opaque,
    Mixed,
}

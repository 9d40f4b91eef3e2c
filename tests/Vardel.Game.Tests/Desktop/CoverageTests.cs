using System.Runtime.InteropServices;
using Vardel.Desktop;

namespace Vardel.Tests;

/// <summary>A large picture is drawn by its cells, so a cell taken for clear or opaque by mistake would lose or hide pixels.</summary>
public sealed class CoverageTests
{
    private const uint Opaque = 0xFF336699;
    private const uint HalfClear = 0x80000000;

    // Three columns and rows of cells, the last of each cut short by the bitmap's edge: O opaque, C clear, M mixed.
    private static readonly string[] Cells = ["OOC", "OOM", "MOO"];
    private static readonly (int Width, int Height) Size = ((2 * Coverage.Side) + 22, (2 * Coverage.Side) + 6);

    [Fact]
    public void Each_cell_is_told_by_its_pixels_even_where_one_alone_differs()
    {
        var coverage = Coverage.Of(Paint(), Size.Width, Size.Height, Size.Width * sizeof(uint));

        var kinds = Enumerable.Range(0, coverage.Rows).Select(row => string.Concat(
            Enumerable.Range(0, coverage.Columns).Select(column => coverage[column, row].ToString()[0])));
        Assert.Equal(Cells, kinds);
    }

    [Fact]
    public void Opaque_cells_join_into_the_fewest_rectangles_that_stop_at_the_bitmaps_edge()
    {
        var coverage = Coverage.Of(Paint(), Size.Width, Size.Height, Size.Width * sizeof(uint));

        Rect[] expected =
        [
            new(0, 0, 2 * Coverage.Side, 2 * Coverage.Side),
            new(Coverage.Side, 2 * Coverage.Side, Size.Width - Coverage.Side, Size.Height - (2 * Coverage.Side)),
        ];
        Assert.Equal(expected, coverage.OpaqueAreas);
    }

    private static byte[] Paint()
    {
        var pixels = new uint[Size.Width * Size.Height];
        for (var y = 0; y < Size.Height; y++)
        {
            for (var x = 0; x < Size.Width; x++)
            {
                var (column, row) = (x / Coverage.Side, y / Coverage.Side);
                var isLastPixel = x == Math.Min(Size.Width, (column + 1) * Coverage.Side) - 1
                    && y == Math.Min(Size.Height, (row + 1) * Coverage.Side) - 1;
                pixels[(y * Size.Width) + x] = Cells[row][column] switch
                {
                    'O' => Opaque,
                    'M' => isLastPixel ? HalfClear : Opaque,
                    _ => 0,
                };
            }
        }

        return MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
    }
}

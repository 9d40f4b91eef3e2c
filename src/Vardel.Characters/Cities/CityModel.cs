namespace Vardel.Characters;

/// <summary>A city as a grid of cells. The middle of the cell (0, 0) is the world's origin.</summary>
public sealed class CityModel
{
    private readonly CityCell[,] cells;

    public CityModel(int width, int height, Vector2 cellSize, Func<int, int, CityCellType> typeAt)
    {
        (Width, Height, CellSize, cells) = (width, height, cellSize, new CityCell[width, height]);
        for (var i = 0; i < width * height; i++)
        {
            var (x, z) = Math.DivRem(i, height);
            cells[x, z] = new CityCell(x, z, typeAt(x, z));
        }
    }

    /// <summary>The number of cells along X.</summary>
    public int Width { get; }

    /// <summary>The number of cells along Z.</summary>
    public int Height { get; }

    /// <summary>One cell's metres along X and Z.</summary>
    public Vector2 CellSize { get; }

    public Vector2 Size => CellSize * new Vector2(Width, Height);

    public Vector3 Middle => ((Size - CellSize) / 2).OnGround();

    /// <summary>Every cell, with X as the outer order and Z as the inner.</summary>
    public IEnumerable<CityCell> Cells => cells.Cast<CityCell>();

    /// <summary>A cell; all that lies beyond the grid is padding.</summary>
    public CityCell this[int x, int z] =>
        x >= 0 && x < Width && z >= 0 && z < Height ? cells[x, z] : new CityCell(x, z, CityCellType.CityWallPadding);

    public Vector3 PositionOf(CityCell cell) => new(cell.X * CellSize.X, 0, cell.Z * CellSize.Y);

    /// <summary>Makes a cell user-defined.</summary>
    public void Reserve(int x, int z, string markerName) =>
        cells[x, z] = new CityCell(x, z, CityCellType.UserDefined, markerName);
}

namespace Vardel.Engine;

/// <summary>Finds what lies near a place. The grid wraps round, so it serves a world of any size in fixed memory.</summary>
internal sealed class SpatialGrid<T>
    where T : class
{
    private const float CellMetres = 4;
    private const int Side = 64;

    private readonly List<(T Item, CellRange Cells)>?[] buckets = new List<(T, CellRange)>?[Side * Side];

    public static CellRange CellsOf(Vector2 min, Vector2 max) => new(Cell(min.X), Cell(min.Y), Cell(max.X), Cell(max.Y));

    public void Add(T item, CellRange cells)
    {
        for (var z = cells.MinZ; z <= Last(cells.MinZ, cells.MaxZ); z++)
        {
            for (var x = cells.MinX; x <= Last(cells.MinX, cells.MaxX); x++)
            {
                (buckets[Bucket(x, z)] ??= []).Add((item, cells));
            }
        }
    }

    public void Remove(T item, CellRange cells)
    {
        for (var z = cells.MinZ; z <= Last(cells.MinZ, cells.MaxZ); z++)
        {
            for (var x = cells.MinX; x <= Last(cells.MinX, cells.MaxX); x++)
            {
                buckets[Bucket(x, z)]?.Remove((item, cells));
            }
        }
    }

    /// <summary>Fills a list with every item that shares a cell with the range, each once.</summary>
    public void Query(CellRange cells, List<T> found)
    {
        found.Clear();
        for (var z = cells.MinZ; z <= Last(cells.MinZ, cells.MaxZ); z++)
        {
            for (var x = cells.MinX; x <= Last(cells.MinX, cells.MaxX); x++)
            {
                var bucket = Bucket(x, z);
                if (buckets[bucket] is { } entries)
                {
                    Collect(entries, bucket, cells, found);
                }
            }
        }
    }

    private static void Collect(List<(T Item, CellRange Cells)> entries, int bucket, CellRange cells, List<T> found)
    {
        foreach (var (item, held) in entries)
        {
            // An item lies in many cells: only the first one that it shares with the query reports it.
            var (x, z) = (Math.Max(held.MinX, cells.MinX), Math.Max(held.MinZ, cells.MinZ));
            if (x <= Math.Min(held.MaxX, cells.MaxX) && z <= Math.Min(held.MaxZ, cells.MaxZ) && Bucket(x, z) == bucket)
            {
                found.Add(item);
            }
        }
    }

    private static int Cell(float metres) => (int)MathF.Floor(metres / CellMetres);

    private static int Last(int first, int last) => Math.Min(last, first + Side - 1);

    private static int Bucket(int x, int z) => ((z & (Side - 1)) * Side) + (x & (Side - 1));
}

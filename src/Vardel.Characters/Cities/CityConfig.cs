namespace Vardel.Characters;

/// <summary>
/// The plan of a city that is seen from -Z: long streets with houses on their far side and yards behind those, so that no
/// house stands between the camera and a street. The seed decides where the side streets and the gaps between houses are.
/// </summary>
public sealed record CityConfig
{
    /// <summary>A street, its houses and their yards.</summary>
    private const int RowsPerStreet = 3;

    /// <summary>The same seed gives the same city.</summary>
    public uint Seed { get; init; }

    /// <summary>The cells along X, the padding included.</summary>
    public required int Width { get; init; }

    /// <summary>The number of long streets.</summary>
    public required int Streets { get; init; }

    /// <summary>One cell's metres along X and Z.</summary>
    public required Vector2 CellSize { get; init; }

    /// <summary>The fewest cells between two side streets.</summary>
    public int ShortestBlock { get; init; } = 2;

    /// <summary>The chance that a side street comes as soon as it may.</summary>
    public float SideStreetChance { get; init; } = 0.45f;

    /// <summary>The chance that a cell in a row of houses is left open as a park.</summary>
    public float ParkChance { get; init; }

    /// <summary>What a row of cells holds where no side street crosses it.</summary>
    public static CityCellType RowType(int z) => (z % RowsPerStreet) switch
    {
        1 => CityCellType.Road,
        2 => CityCellType.House,
        _ => CityCellType.Park,
    };

    /// <summary>Lays the city out. The first street leaves it towards -X and the last towards +X.</summary>
    public CityModel Lay()
    {
        var dice = new Scatter(Seed, 0);
        var lastStreet = (Streets * RowsPerStreet) - 2;
        var sideStreets = Enumerable.Range(1, Streets - 1).Select(_ => DrawSideStreets()).ToArray();
        return new CityModel(Width, lastStreet + RowsPerStreet, CellSize, TypeAt);

        HashSet<int> DrawSideStreets()
        {
            HashSet<int> columns = [1, Width - 2];
            for (var x = 2 + ShortestBlock; x < Width - 2 - ShortestBlock; x++)
            {
                if (dice.Chance(SideStreetChance) || (columns.Count == 2 && x == Width - 3 - ShortestBlock))
                {
                    columns.Add(x);
                    x += ShortestBlock;
                }
            }

            return columns;
        }

        CityCellType TypeAt(int x, int z)
        {
            var leavesCity = (x == 0 && z == 1) || (x == Width - 1 && z == lastStreet);
            if (!leavesCity && (x == 0 || x == Width - 1 || z == 0 || z > lastStreet + 1))
            {
                return CityCellType.CityWallPadding;
            }

            return z < lastStreet && sideStreets[(z - 1) / RowsPerStreet].Contains(x) ? CityCellType.Road
                : RowType(z) == CityCellType.House && dice.Chance(ParkChance) ? CityCellType.Park
                : RowType(z);
        }
    }
}

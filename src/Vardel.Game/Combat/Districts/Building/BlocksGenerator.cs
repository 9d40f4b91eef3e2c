/*
 * Turns the city's grid into scenery and spots for play when its markers are emitted. Rows are
 * walked from front to back, including a column of view on either side; each cell gets a Lot, and
 * Build picks the template by cell type. All lots share one mesh and one Dealer made from Seed, so
 * the order of the cells is part of what a seed produces. Employers are posted after the walk,
 * when all house fronts are known, and the mesh is placed last.
 */
namespace Vardel;

/// <summary>Puts a block template on every cell of a district, and a fence and a view round it.</summary>
public sealed class BlocksGenerator(DistrictConfig district, GameObject container) : CityListener
{
    /// <summary>How many columns are dressed beyond the grid's sides: a wide window sees that far.</summary>
    private const int ViewColumns = 1;

    private const float TerrainMarginMetres = 24;
    private const int LowStoreys = 2;
    private const int TallStoreys = 4;

    private readonly DistrictStyle style = DistrictStyle.Of(district.Id);

    protected override void OnMarkersEmitted(CityModel city)
    {
        // The margin counts on both sides, so the ground is 48 m larger than the city each way.
        var (mesh, dealer, ground) = (new MeshBuilder(), new Dealer(Seed), city.Size + new Vector2(TerrainMarginMetres * 2));
        mesh.Terrain(city.Middle.X, city.Middle.Z, ground.X, ground.Y, style.Ground);
        List<Lot> fronts = [];
        for (var z = 0; z < city.Height; z++)
        {
            // Runs from -1 to Width, so the city's indexer has to answer for cells outside the
            // grid; Enclose looks one further still.
            for (var x = -ViewColumns; x < city.Width + ViewColumns; x++)
            {
                var cell = city[x, z];
                var block = new GameObject($"{cell.Type} {x} {z}", container).At(city.PositionOf(cell));
                // The two rows farthest back may rise to four storeys, as no yard lies hidden
                // behind them; the others keep to two. The first and last columns hold the
                // gateways and don't count as inside.
                var lot = new Lot(mesh, block, district, dealer)
                {
                    Storeys = z >= city.Height - 2 ? TallStoreys : LowStoreys,
                    IsInside = x > 0 && x < city.Width - 1,
                };
                Build(lot, city, cell);
                if (cell.Type == CityCellType.House)
                {
                    // 5.4 m is 0.4 m past the cell's front edge, so the item lies on the pavement
                    // of the street. Employers stand at the other end of the front, at x + 3.2.
                    fronts.Add(lot.QuestPoint(QuestSpawnPointType.Simple, -2.5f, -5.4f));
                }
            }
        }

        PostEmployers(fronts, dealer);
        mesh.Place("Scenery", container);
        // The box is 1 m high and sunk by half of that, which brings its top level with the city's
        // middle.
        new GameObject("Ground", container) { Layer = Layers.Ground }.At(city.Middle - (Vector3.UnitY / 2))
            .Add(new BoxCollider(new(ground.X, 1, ground.Y)));
    }

    protected override void OnCityDestroyed() => container.DestroyChildren();

    /// <summary>
    /// The row's type counts as well as the cell's, so that a street runs on through the padding at
    /// the sides. The last row is left out of this, and there only real road cells are paved.
    /// </summary>
    private static bool IsPaved(CityModel city, int x, int z) =>
        city[x, z].IsRoad || (z < city.Height - 1 && CityConfig.RowType(z) == CityCellType.Road);

    private static Junction WaysOf(CityModel city, CityCell cell) => new(
        North: IsPaved(city, cell.X, cell.Z + 1),
        East: IsPaved(city, cell.X + 1, cell.Z),
        South: IsPaved(city, cell.X, cell.Z - 1),
        West: IsPaved(city, cell.X - 1, cell.Z));

    private static void PostEmployers(List<Lot> fronts, Dealer dealer)
    {
        // Taking no more employers than fronts gives each a front of its own, since a pack doesn't
        // repeat until it is used up. With 5 fronts, a sixth employer is left out; with none, Deal
        // isn't called on an empty list. Employers without a job still count towards the limit.
        foreach (var employer in CitizenCatalogue.Employers.Take(fronts.Count))
        {
            if (employer.Job is { } job)
            {
                dealer.Deal(fronts).Spot("Employer point", 3.2f, -5.2f).Add(new EmployerSpawnPoint(employer, job.Day));
            }
        }
    }

    private void Build(Lot lot, CityModel city, CityCell cell)
    {
        switch (cell.Type)
        {
            case CityCellType.Road:
                style.Street(lot, WaysOf(city, cell));
                // The outermost road cells are the ways in and out: column 0 leads to -X and the
                // last one to +X.
                if (cell.X == 0 || cell.X == city.Width - 1)
                {
                    Gateways.Build(lot, outward: cell.X == 0 ? -1 : 1);
                }

                break;
            case CityCellType.House:
                lot.Dealer.Deal(style.Houses)(lot);
                break;
            case CityCellType.Park:
                lot.Dealer.Deal(style.Yards)(lot);
                break;
            case CityCellType.UserDefined:
                // Throws if no venue of the district bears the cell's marker name, so markers and
                // venues must match.
                var venue = district.Venues.First(candidate => candidate.MarkerName == cell.MarkerName);
                style.Venue(lot, venue.Sign);
                Entrances.Door(lot.Spot($"{venue.Place} door", 0, -3.6f), venue.Place);
                break;
            case CityCellType.CityWallPadding:
                BuildView(lot, city, cell);
                Enclose(lot, city, cell);
                break;
        }
    }

    private void BuildView(Lot lot, CityModel city, CityCell cell)
    {
        var (b, x, z) = lot;
        if (IsPaved(city, cell.X, cell.Z))
        {
            style.Street(lot, WaysOf(city, cell));
        }
        else if (CityConfig.RowType(cell.Z) == CityCellType.House)
        {
            style.Backdrop(lot);
        }
        else
        {
            var dice = lot.Dealer;
            // The birch keeps to the left half, the tree to the right and the bush to the back, so
            // that no draw puts one inside another.
            b.Birch(x + dice.Range(-4.5f, -1), z + dice.Range(-3.5f, 0)).Tree(x + dice.Range(1, 4.5f), z + dice.Range(-3.5f, 0))
                .Bush(x + dice.Range(-4, 4), z + dice.Range(2, 3.8f)).Tufts(x, z, 12, 9, 30);
        }
    }

    /// <summary>Closes each side of a padding cell that faces the district.</summary>
    private void Enclose(Lot lot, CityModel city, CityCell cell)
    {
        var (b, x, z) = lot;
        foreach (var (dx, dz) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 0), (0, -1), (-1, 0)])
        {
            // Only edges between padding and the district are closed; between two padding cells
            // the view stays open.
            if (city[cell.X + dx, cell.Z + dz].Type == CityCellType.CityWallPadding)
            {
                continue;
            }

            var middle = new Vector2(x, z) + (new Vector2(dx, dz) * city.CellSize / 2);
            if (IsPaved(city, cell.X, cell.Z))
            {
                b.Roadblock(middle.X, middle.Y, city.CellSize.Y, 90);
            }
            else
            {
                // Swapping dx and dz gives the direction along the edge. In a cell of 12 by 10,
                // the side (1, 0) has its middle at x + 6 and a half of (0, 5), so the fence runs
                // from z - 5 to z + 5.
                var half = new Vector2(dz, dx) * city.CellSize / 2;
                // The first match wins: concrete for the back row, railing for edges facing along
                // Z, and the district's own fence for the left and right sides.
                var kind = cell.Z == city.Height - 1 ? FenceKind.Concrete : dx == 0 ? FenceKind.Railing : style.Fence;
                b.Fence(kind, middle - half, middle + half);
            }
        }
    }
}

/*
 * Checks properties of generated cities on random plans drawn by CsCheck, rather than on fixed
 * examples.
 */
using CsCheck;

namespace Vardel.Characters.Tests;

public sealed class CityConfigTests
{
    /// <summary>
    /// Both bounds are inclusive: widths run from 5 to 16 and streets from 1 to 5.
    /// </summary>
    private static readonly Gen<CityConfig> Plans = Gen.Select(Gen.UInt, Gen.Int[5, 16], Gen.Int[1, 5], (seed, width, streets) =>
        new CityConfig { Seed = seed, Width = width, Streets = streets, CellSize = Vector2.One, ParkChance = 0.2f });

    [Fact]
    public void A_seed_always_gives_the_same_city() => Plans.Sample(plan => Assert.Equal(plan.Lay().Cells, plan.Lay().Cells));

    [Fact]
    public void All_roads_are_joined_and_two_of_them_leave_the_city() => Plans.Sample(plan =>
    {
        var city = plan.Lay();
        var roads = city.Cells.Where(cell => cell.IsRoad).ToList();
        HashSet<CityCell> reached = [];
        Walk(roads[0]);

        Assert.Equal(roads.Count, reached.Count);
        // Counts road cells in the first and last columns only; the edges along Z are not looked
        // at.
        Assert.Equal(2, roads.Count(road => road.X == 0 || road.X == city.Width - 1));

        void Walk(CityCell cell)
        {
            // Add returns false for a cell already reached, which ends the recursion on loops. The
            // walk also asks for cells just past the edge, so the city's indexer must answer those
            // with something that is no road.
            if (cell.IsRoad && reached.Add(cell))
            {
                Walk(city[cell.X - 1, cell.Z]);
                Walk(city[cell.X + 1, cell.Z]);
                Walk(city[cell.X, cell.Z - 1]);
                Walk(city[cell.X, cell.Z + 1]);
            }
        }
    });
}

/*
 * Fills the radar with flat areas once the city is built: the yard, then the road cells, then
 * buildings. Buildings are found through physics and not from the grid, so the blocks' obstacles
 * must already stand.
 */
namespace Vardel;

/// <summary>Draws a finished city on the radar: its ground, its roads and whatever is large enough to be a building.</summary>
public sealed class RadarPlanGenerator(Radar radar) : CityListener
{
    private const float SmallestBuildingMetres = 2.3f;

    private static readonly Color Yard = 0x2C4438;
    private static readonly Color Road = 0x566078;
    private static readonly Color Building = 0x8C8478;

    protected override void OnCityBuilt(CityModel city)
    {
        // Leaves out one cell on each side.
        var inner = city.Size - (city.CellSize * 2);
        radar.AddArea(city.Middle, inner, Yard);
        foreach (var cell in city.Cells.Where(cell => cell.IsRoad))
        {
            radar.AddArea(city.PositionOf(cell), city.CellSize, Road);
        }

        var grounds = Rect.Around(city.Middle.Plan(), inner);
        foreach (var obstacle in Physics.ObstaclesIn(grounds.Position, grounds.Position + inner))
        {
            var size = obstacle.Max - obstacle.Min;
            // Both the narrower side and the top must exceed 2.3 m, so a long thin fence or a low
            // wide bed is dropped. The centre test drops what only reaches in from the edge.
            if (MathF.Min(size.X, size.Y) > SmallestBuildingMetres && obstacle.Top > SmallestBuildingMetres
                && grounds.Contains(obstacle.Center.Plan()))
            {
                radar.AddArea(obstacle.Center, size, Building);
            }
        }
    }

    protected override void OnCityDestroyed() => radar.ClearAreas();
}

namespace Vardel;

/// <summary>
/// Reserves a house cell for each of some marker names. The city's seed decides which, so doors stay where they were.
/// </summary>
public sealed class LocationsGenerator(IReadOnlyList<string> locationMarkers) : CityListener
{
    private const int Tries = 100;

    protected override void OnLayoutBuilt(CityModel city)
    {
        var dice = new Scatter(Seed, 2);
        foreach (var marker in locationMarkers)
        {
            for (var attempt = 0; attempt < Tries; attempt++)
            {
                var cell = city[(int)dice.Range(0, city.Width), (int)dice.Range(0, city.Height)];
                if (cell.Type == CityCellType.House)
                {
                    city.Reserve(cell.X, cell.Z, marker);
                    break;
                }
            }
        }
    }
}

namespace Vardel;

/// <summary>Fits the box of the level's bounds round the city, with a quarter of a cell to spare on every side.</summary>
/// <param name="defaultSize">The box's size while no city stands; it always keeps this height.</param>
public sealed class LevelBoundsGenerator(BoxCollider bounds, Vector3 defaultSize) : CityListener
{
    public void SetBounds(CityModel city)
    {
        bounds.Size = (city.Size + (city.CellSize / 2)).OnGround() with { Y = defaultSize.Y };
        bounds.Center = city.Middle with { Y = defaultSize.Y / 2 };
    }

    protected override void OnCityBuilt(CityModel city) => SetBounds(city);

    protected override void OnCityDestroyed() => (bounds.Size, bounds.Center) = (defaultSize, defaultSize / 2);
}

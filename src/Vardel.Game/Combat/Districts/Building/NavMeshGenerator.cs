namespace Vardel;

/// <summary>Works out the walkable ground within the level's bounds once the city stands.</summary>
public sealed class NavMeshGenerator(NavigationSurface surface, BoxCollider bounds) : CityListener
{
    protected override void OnCityBuilt(CityModel city) =>
        surface.Build((bounds.Center - (bounds.Size / 2)).Plan(), (bounds.Center + (bounds.Size / 2)).Plan());

    protected override void OnCityDestroyed() => surface.Clear();
}

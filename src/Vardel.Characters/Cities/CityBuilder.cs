namespace Vardel.Characters;

/// <summary>
/// Lays a city out and has the <see cref="CityListener"/>s on its object build it, in the order they were added.
/// </summary>
public sealed class CityBuilder(CityConfig config) : Component
{
    public CityConfig Config { get; set; } = config;

    /// <summary>The city that stands, if any.</summary>
    public CityModel? Model { get; private set; }

    private List<CityListener> Listeners => [.. GameObject.Components.OfType<CityListener>()];

    /// <summary>Builds the whole city before it returns, in place of the one that stood.</summary>
    public void Build()
    {
        DestroyCity();
        var city = Model = Config.Lay();
        Listeners.ForEach(listener => listener.OnLayoutBuilt(city));
        Listeners.ForEach(listener => listener.OnMarkersEmitted(city));
        Listeners.ForEach(listener => listener.OnCityBuilt(city));
    }

    public void DestroyCity()
    {
        if (Model is not null)
        {
            Model = null;
            Listeners.ForEach(listener => listener.OnCityDestroyed());
        }
    }
}

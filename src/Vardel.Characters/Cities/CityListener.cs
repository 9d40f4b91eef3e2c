namespace Vardel.Characters;

/// <summary>Takes part in the builds of the <see cref="CityBuilder"/> on its object.</summary>
public abstract class CityListener : Component
{
    protected uint Seed => Sibling<CityBuilder>().Config.Seed;

    /// <summary>The cells are laid out and may still be reserved.</summary>
    protected internal virtual void OnLayoutBuilt(CityModel city)
    {
    }

    /// <summary>The cells are final: this is when things are put on them.</summary>
    protected internal virtual void OnMarkersEmitted(CityModel city)
    {
    }

    /// <summary>Everything stands.</summary>
    protected internal virtual void OnCityBuilt(CityModel city)
    {
    }

    protected internal virtual void OnCityDestroyed()
    {
    }
}

namespace Vardel;

/// <summary>Switches on one of a scene's weather effects at its start, or none. The last of several is never drawn.</summary>
public sealed class WeatherSwitcher(IReadOnlyList<GameObject> weatherEffects) : Component
{
    private const int RollSides = 100;

    /// <summary>The highest roll, from 0 to 99, that brings weather.</summary>
    public int WeatherChance { get; init; } = 30;

    protected override void OnStart()
    {
        if (Rng.Range(0, RollSides) <= WeatherChance && weatherEffects.Count > 0)
        {
            Rng.PickButLast(weatherEffects).SetActive(true);
        }
    }
}

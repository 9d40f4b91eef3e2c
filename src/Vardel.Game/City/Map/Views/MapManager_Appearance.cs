/*
 * Updates the header and the town picture from signals of the game manager and the map hub.
 */
namespace Vardel;

/// <summary>Keeps the map's header naming the city and the phase, and the town in that city's light.</summary>
public sealed class MapManager_Appearance(Label cityName, Label activePhaseName, Picture town) : Component
{
    protected override void OnEnabled()
    {
        WhileEnabled(GameManager_Master.Required.EventCoreLoopPhaseChanged, UpdatePhase);
        WhileEnabled(Sibling<MapManager_Master>().EventMoveToCity, UpdateCity);
        WhileEnabled(Sibling<MapManager_Master>().EventMapCovered, isCovered => town.Alpha = isCovered ? 0 : 1);
    }

    /// <summary>
    /// The phase signal reports only changes, so the first name is fetched here. The city needs no
    /// such call, because the hub announces it in its own start.
    /// </summary>
    protected override void OnStart() => UpdatePhase();

    private void UpdatePhase()
    {
        activePhaseName.Text = GameManager_Master.Required.ActivePhaseName;
        activePhaseName.SetActive(activePhaseName.Text.Length > 0);
    }

    private void UpdateCity(string cityId)
    {
        // An unknown id leaves the previous name and light in place.
        if (MapSettings.Find().GetCityById(cityId) is { } city)
        {
            (cityName.Text, town.Color) = (city.CityName, city.Light);
        }
    }
}

namespace Vardel;

/// <summary>Keeps a slot's landmark showing the place that is laid on it.</summary>
public sealed class MapPoint_UI(Landmark landmark) : Component
{
    protected override void OnEnabled()
    {
        WhileEnabled(Sibling<MapPoint_Master>().EventUpdateLocation, UpdateLocationUI);
        WhileEnabled(Sibling<MapPoint_Master>().EventClearLocation, ClearLocation);
    }

    private void UpdateLocationUI(MapSettings.LocationSettings place) =>
        landmark.Showing($"{place.Location}", place.Sprite, place.Name);

    private void ClearLocation() => landmark.Showing($"{Locations.None}", null, "");
}

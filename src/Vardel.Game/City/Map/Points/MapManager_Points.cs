/*
 * Turns the hub's city change into places on slots: MapLayout supplies the place for each slot
 * index, and each slot is told what it now holds or that it is empty. The slots must come in the
 * order of MapSettings.Slots, since the layout knows them only by index.
 */
namespace Vardel;

/// <summary>Lays the active city's places on the map's slots.</summary>
public sealed class MapManager_Points(IReadOnlyList<MapPoint_Master> allMapPoints) : Component
{
    public MapLayout MapPoints { get; private set; } = [];

    private MapManager_Master Hub => Sibling<MapManager_Master>();

    /// <summary>The slot of a place, if this city has the place.</summary>
    public MapPoint_Master? GetMapPointMaster(Locations location) =>
        location == Locations.None ? null : allMapPoints.FirstOrDefault(slot => slot.Location == location);

    protected override void OnEnabled() => WhileEnabled(Hub.EventMoveToCity, MoveToCity);

    private void MoveToCity(string cityId)
    {
        MapPoints = MapLayout.Of(cityId, Hub.MapSettings);
        foreach (var (index, slot) in allMapPoints.Index())
        {
            if (MapPoints.TryGetValue(index, out var location))
            {
                // MapPoint_UI listens only while enabled, so the slot is switched on before it is
                // told its place.
                slot.GameObject.SetActive(true);
                slot.CallEventUpdateLocation(Hub.MapSettings.GetLocationSettings(location));
            }
            else
            {
                // Cleared before it is switched off, so that its landmark still hears it and
                // GetMapPointMaster no longer finds the old place here.
                slot.CallEventClearLocation();
                slot.GameObject.SetActive(false);
            }
        }
    }
}

namespace Vardel;

/// <summary>Keeps the hero's pin where the map hub says he is.</summary>
public sealed class MapManager_Player(MapPlayer mapPlayer) : Component
{
    // Before the hub's start, which puts the pin on the active place.
    protected override void OnCreated() => mapPlayer.Resume();

    protected override void OnEnabled()
    {
        var hub = Sibling<MapManager_Master>();
        WhileEnabled(hub.EventLocationChanged, PlaceAt);
        WhileEnabled(hub.EventMoveToCity, _ => PlaceAt(Locations.Station, instantMove: true));
        WhileEnabled(hub.EventMapPointAction, slot => mapPlayer.Move(slot.Position, slot.MoveActivityName, Ease.Linear));
    }

    protected override void OnQuit() => mapPlayer.Save();

    private void PlaceAt(Locations location, bool instantMove)
    {
        if (Sibling<MapManager_Points>().GetMapPointMaster(location) is { } slot)
        {
            mapPlayer.UpdatePlayerPosition(slot.Position, !instantMove);
        }
    }
}

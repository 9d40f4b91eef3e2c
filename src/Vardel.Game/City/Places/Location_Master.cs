namespace Vardel;

/// <summary>The hub of one place's screen. Its interior events belong to the home.</summary>
public sealed class Location_Master(Locations location) : Component
{
    public Signal EventShowLocation { get; } = new();

    public Signal EventHideLocation { get; } = new();

    public Signal EventUpdateInterior { get; } = new();

    /// <summary>Raised with the furniture place, its picture in the room and where the shop's panel is to open.</summary>
    public Signal<HousePeace, Picture, Vector2> EventShowInteriorShop { get; } = new();

    public Signal EventHideInteriorShop { get; } = new();

    public Signal<HouseInteriorPlace> EventChangeInteriorObject { get; } = new();

    public Locations Location => location;

    public void CallEventShowLocation()
    {
        AdsController.Instance?.HideBanner();
        EventShowLocation.Raise();
        CallEventUpdateInterior();
    }

    public void CallEventHideLocation() => EventHideLocation.Raise();

    public void CallEventUpdateInterior() => EventUpdateInterior.Raise();

    public void CallEventShowInteriorShop(HousePeace place, Picture placeImage, Vector2 offset) =>
        EventShowInteriorShop.Raise(place, placeImage, offset);

    public void CallHideInteriorShop() => EventHideInteriorShop.Raise();

    public void CallEventChangeInteriorObject(HouseInteriorPlace item) => EventChangeInteriorObject.Raise(item);
}

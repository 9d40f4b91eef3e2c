/*
 * Sets every place's picture to the library's active item when the hub asks, which also undoes
 * furniture that was only tried on.
 */
namespace Vardel;

/// <summary>Shows the chosen furniture in the room.</summary>
public sealed class Location_House(HouseInteriorLibrary library, InteriorObject[] places) : Component
{
    protected override void OnEnabled() => WhileEnabled(Sibling<Location_Master>().EventUpdateInterior, UpdateInterior);

    private void UpdateInterior() =>
        Array.ForEach(places, place => place.Image.Sprite = library.GetActiveItem(place.HousePeace).Sprite);
}

/*
 * Answers the hub's signals to open the shop, close it and choose an item. Opening fills the list
 * with new rows bound to the clicked place's picture. Opening, closing and choosing each raise an
 * interior update, which draws the room from the library again.
 */
namespace Vardel;

/// <summary>Runs the panel that lists the furniture for one place of the room.</summary>
public sealed class Location_HouseShop(HouseInteriorLibrary library, View shopView, Label titleText, Widget shopItems) : Component
{
    private Location_Master Hub => Sibling<Location_Master>();

    protected override void OnEnabled()
    {
        WhileEnabled(Hub.EventShowInteriorShop, ShowInteriorShop);
        WhileEnabled(Hub.EventHideInteriorShop, HideInteriorShop);
        WhileEnabled(Hub.EventChangeInteriorObject, ChangeInteriorObject);
    }

    private void ShowInteriorShop(HousePeace place, Picture placeImage, Vector2 offset)
    {
        // Takes back what was being tried on at another place.
        Hub.CallEventUpdateInterior();
        titleText.Text = GetTerm($"{place}");
        shopItems.Clear();
        shopItems.With(
            library.GetAllInteriorsForPlace(place).Select(item => new InteriorShopItem(library, item, placeImage, Hub)));
        shopView.Offset = offset;
        shopView.Show();
    }

    private void HideInteriorShop()
    {
        shopView.Hide();
        Hub.CallEventUpdateInterior();
    }

    private void ChangeInteriorObject(HouseInteriorPlace item)
    {
        // Saved before the update, which reads the active item from the library and would
        // otherwise bring the old furniture back.
        library.SetActiveInteriorPlace(item);
        Hub.CallEventUpdateInterior();
    }
}

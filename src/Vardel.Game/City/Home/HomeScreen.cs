namespace Vardel;

/// <summary>What the home has beyond any other place: the furniture and its shop.</summary>
public static class HomeScreen
{
    /// <summary>
    /// Puts the furniture in the room and its buttons among the actions. The shop opens in the side panel's stead.
    /// </summary>
    public static void Furnish(Location_Master hub, Widget room, Widget sidePanel, Widget actions)
    {
        var library = HouseInteriorLibrary.Find();
        var places = Array.ConvertAll(library.Catalogue.Spots, spot => new InteriorObject(spot, hub));
        room.With(places);
        actions.With(Ui.Caption(GetTerm("HomeFurniture")).Margin(4, 4, 0, 0), Ui.Grid(3, places.Select(ButtonOf)));

        var (title, items) = (Ui.Heading(), Ui.Column());
        var close = Ui.Button(GetTerm("Back"), hub.CallHideInteriorShop).Small().Hint("Esc").Named("Close");
        var shop = Ui.View("InteriorShop", Transition.SlideLeft, PlaceScreens.SidePanel(title, close, items));
        shop.OnEscape = hub.CallHideInteriorShop;
        shop.Shown.Add(() => sidePanel.SetActive(false));
        shop.Hidden.Add(() => sidePanel.SetActive(true));
        shop.SetParent(sidePanel.Parent);
        hub.GameObject.With(new Location_House(library, places), new Location_HouseShop(library, shop, title, items));
    }

    private static Button ButtonOf(InteriorObject place) =>
        Ui.Tab(GetTerm($"{place.HousePeace}"), place.ShowInteriorShop).Padding(4, 0).Named($"{place.HousePeace}");
}

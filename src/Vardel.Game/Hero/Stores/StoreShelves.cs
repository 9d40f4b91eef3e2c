/*
 * Sorts a trader's products into category tabs and shows the chosen category as a grid. Stock
 * builds the tabs and invokes the first one's action, SelectCategory fills the grid and picks its
 * first product, and SelectProduct marks the view and reports it to the owner.
 */
namespace Vardel;

/// <summary>A trader's goods, a category at a time, with one of them selected.</summary>
public sealed class StoreShelves : Widget
{
    private readonly Action<IInventoryItemTradable> onSelected;
    private readonly Widget categories = Ui.Row().Gap(6);
    private readonly Widget shelf = Ui.Grid(4);

    public StoreShelves(Action<IInventoryItemTradable> onSelected) : base("Shelves")
    {
        this.onSelected = onSelected;
        this.Flow(Flow.Column).Gap(16).With(categories, shelf);
    }

    public IInventoryItemTradable? Selected { get; private set; }

    /// <summary>Lays out a trader's goods and opens his first category.</summary>
    public void Stock(StoreConfig store)
    {
        categories.Clear();
        foreach (var products in store.GetProducts().GroupBy(product => product.Type).OrderBy(group => group.Key))
        {
            var tab = Ui.Tab(GetTerm($"StoreCategory{products.Key}")).Named($"Category {products.Key}");
            // The slot limit counts per category, not per trader: with 8 slots and ten products of
            // one type, the first eight are shown.
            categories.With(tab.OnClick(() => SelectCategory(tab, products.Take(store.Slots))));
        }

        (categories.Widgets.FirstOrDefault() as Button)?.Action?.Invoke();
    }

    private void SelectCategory(Button chosen, IEnumerable<IInventoryItemTradable> products)
    {
        foreach (var tab in categories.Widgets.OfType<Button>())
        {
            tab.Selected = tab == chosen;
        }

        // The views are built once into an array because SelectProduct compares them by reference.
        // The category needs at least one product for views[0], so Slots must be positive.
        StoreItemView[] views = [.. products.Select(product => new StoreItemView(product, SelectProduct))];
        shelf.Clear();
        shelf.With(views);
        SelectProduct(views[0]);
    }

    private void SelectProduct(StoreItemView chosen)
    {
        foreach (var view in shelf.Widgets.OfType<StoreItemView>())
        {
            view.Select(view == chosen);
        }

        // Selected is assigned before the callback runs, so a listener that reads it sees the new
        // product.
        onSelected(Selected = chosen.Product);
    }
}

/*
 * Lists the offers of the category last opened as a scrolling grid of cards. Show rebuilds the
 * cards only when the category differs from the previous one; otherwise the same cards and scroll
 * position come back. UpdateViews refreshes the existing cards in place.
 */
namespace Vardel;

/// <summary>The offers of one category.</summary>
public sealed class ShopItemsView : View
{
    private const float OneRowHeight = 478;
    private const float ManyRowsHeight = 212;

    private readonly Label title = Ui.Heading();
    private readonly Label description = Ui.Caption().Grow();
    private readonly ScrollView list = Ui.Scroll();
    private readonly List<ShopItemView> views = [];
    private ShopCategory? lastCategory;

    public ShopItemsView()
        : base("Shop offers", Transition.SlideLeft) =>
        this.Flow(Flow.Column).Gap(12).With(Ui.Row(title, description).Gap(16), list);

    public void Show(ShopCategory category, Action<IShopItem> callback)
    {
        if (category != lastCategory)
        {
            (lastCategory, title.Text, description.Text) = (category, category.Title, category.Description);
            var offers = category.GetItems().ToList();
            // With 3 columns, 3 offers fit in one row and get tall cards of 478, while a fourth
            // makes all of them 212 high.
            var isRoomy = offers.Count <= category.Columns;
            views.Clear();
            views.AddRange(offers.Select(offer =>
                new ShopItemView(offer, category.Color, isRoomy, callback).Height(isRoomy ? OneRowHeight : ManyRowsHeight)));
            list.Content.Clear();
            // Two offers in a category of 3 columns get 2 columns, so none stays empty.
            list.Content.Columns(Math.Min(category.Columns, offers.Count)).Gap(12).With(views);
            list.ScrollTo(0, instantly: true);
        }

        Show();
    }

    public void UpdateViews()
    {
        // The store may answer after the scene that asked it has gone.
        if (IsAlive)
        {
            // All cards are refreshed, not just the one bought, since a purchase can change
            // whether other offers are available.
            views.ForEach(view => view.UpdateView());
        }
    }
}

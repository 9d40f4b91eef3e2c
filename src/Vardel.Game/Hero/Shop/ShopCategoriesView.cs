/*
 * Builds one clickable card per category, side by side, over a caption about payments. A click
 * only hands the category to the callback given to Init, which decides what to show next.
 */
namespace Vardel;

/// <summary>The shop's front page: a tall card for each category.</summary>
public sealed class ShopCategoriesView() : View("Shop categories")
{
    public void Init(ShopCategories shop, Action<ShopCategory> callback)
    {
        // Categories are initialised before their cards are made. The cards read title, icon and
        // description just once, here, so a later change to them would not show.
        Array.ForEach(shop.Categories, category => category.Init());
        this.Flow(Flow.Column).Gap(12).With(
            Ui.Row(shop.Categories.Select(category => CategoryCard(category).OnClick(() => callback(category))))
                .Gap(12).AlignItems(Align.Stretch).Grow(),
            Ui.Caption(GetTerm("ShopNoPayments")).Centered());
    }

    private static Button CategoryCard(ShopCategory category) =>
        Ui.Tile(
            ShopItemView.Showcase(Ui.Picture(category.Icon, 144), category.Color),
            Ui.Heading(category.Title).Centered().Lines(1).Margin(0, 8, 0, 0),
            Ui.Caption(category.Description).Centered().Height(88)).Padding(8).Grow().Named($"Category {category.Id}");
}

/*
 * Shows one offer as a picture, a title and a bottom slot that holds either the buy button or a
 * label saying why it can't be bought. The constructor lays out what stays fixed for the life of
 * the card, and UpdateView fills in what a purchase or a store answer can change. ShopItemsView
 * creates the cards and calls UpdateView on them again after a purchase.
 */
namespace Vardel;

/// <summary>The card of one offer.</summary>
public sealed class ShopItemView : Widget
{
    private readonly IShopItem item;
    private readonly Button button;
    private readonly Label notAvailableView = Ui.Label().Bold().Muted().Centered().Surface(Theme.WellSurface);

    public ShopItemView(IShopItem item, Color color, bool isRoomy, Action<IShopItem> callback)
        : base($"Offer {item.Id}")
    {
        this.item = item;
        // The button and the label that replaces it get the same height, so the card keeps its
        // layout when they swap.
        var buttonHeight = isRoomy ? Theme.ControlHeight : Theme.SmallControlHeight;
        button = Ui.Primary("", () => callback(item))
            .Styled(item is StoreOffer ? Theme.Positive : Theme.Secondary).Named($"Buy {item.Id}");
        var showcase = Showcase(Ui.Picture(item.Icon, isRoomy ? 160 : 96), color);
        // Clothing, for example, has an empty amount, so nothing is drawn over its picture.
        var amount = Ui.Title(item.AmountText).Outlined().Visible(item.AmountText.Length > 0);
        this.Flow(Flow.Column).Surface(Theme.CardSurface).Padding(8).Gap(isRoomy ? 12 : 6).With(
            showcase.With(isRoomy
                ? amount.At(Anchor.Bottom, 0, 16)
                : amount.FontSize(Theme.BodyText).At(Anchor.BottomRight, 10, 4)),
            Ui.Label(item.Title).FontSize(isRoomy ? 22 : 18).Bold().Centered().Lines(1),
            item is ShopCategorySales.ItemSale sale ? Contents(sale) : null,
            button.MinHeight(buttonHeight),
            notAvailableView.Height(buttonHeight));
        UpdateView();
    }

    /// <summary>A picture on a lit, coloured ground that takes the room left in its card.</summary>
    public static Widget Showcase(Picture picture, Color color) =>
        Ui.Stack(picture.At(Anchor.Center)).Gradient(Color.Lerp(color, Theme.Panel, 0.25f), Color.Lerp(color, Theme.Panel, 0.8f))
            .Rounded(8).Grow();

    public void UpdateView()
    {
        // Exactly one of the two is visible. A store offer whose product has not loaded is
        // unavailable with the price text "---", so the label repeats that; an owned piece of
        // clothing is unavailable too, but its label shows the "ShopOwned" term.
        button.Visible(item.Available).Text = item.PriceTag;
        notAvailableView.Visible(!item.Available).Text =
            item.PriceText == StoreOffer.NotLoaded ? item.PriceText : GetTerm("ShopOwned");
    }

    private static Widget Contents(ShopCategorySales.ItemSale sale) =>
        Ui.Well(
            Ui.Heading($"+{sale.Money} <sprite=3>   +{sale.PremiumCurrency} <sprite=2>").Centered().Lines(1),
            Ui.Row(sale.Clothes.Select(clothing => Ui.Picture(clothing.Icon, 56))).Justify(Align.Center));
}

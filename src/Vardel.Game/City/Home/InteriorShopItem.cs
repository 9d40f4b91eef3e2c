/*
 * Tries an item on by swapping the sprite of the room's own picture, which the rows of one place
 * share. For an item not yet owned that is all that happens, and the hub's next interior update
 * puts the saved furniture back. An owned item is also reported to the hub, which leads to its
 * being saved as the chosen one. Buying goes from BuyItem through a dialog to Pay, which ends in
 * Preview and so puts the item in the room.
 */
namespace Vardel;

/// <summary>One row of the furniture shop: an item that can be tried on, bought and put in the room.</summary>
public sealed class InteriorShopItem : Widget
{
    private readonly HouseInteriorLibrary library;
    private readonly HouseInteriorPlace item;
    private readonly Picture placeImage;
    private readonly Location_Master locationMaster;
    private readonly Button previewButton;
    private readonly Button buyButton;

    public InteriorShopItem(
        HouseInteriorLibrary library, HouseInteriorPlace item, Picture placeImage, Location_Master locationMaster)
        : base("Furniture")
    {
        (this.library, this.item, this.placeImage, this.locationMaster) = (library, item, placeImage, locationMaster);
        var set = library.SetOf(item);
        var thumbnail = Ui.Picture(item.Sprite, 64);
        previewButton = Ui.Button("", Preview).Small().Named($"Preview {set.Id}").Grow();
        buyButton = Ui.Primary(GetTerm("BuyInteriorItem", item.Price), BuyItem).Small().Named($"Buy {set.Id}").Grow();
        this.Flow(Flow.Column).Surface(Theme.CardSurface).Padding(10).Gap(Theme.Gap).With(
            Ui.Row(
                item.Place is HousePeace.Walls or HousePeace.Floor ? thumbnail.Cover().Rounded(8) : thumbnail,
                Ui.Column(Ui.Label(set.Name).Bold(), Ui.Caption(item.Description).Lines(2)).Gap(0).Grow()).Gap(12),
            Ui.Row(previewButton, buyButton));
        UpdateButtonsUI();
    }

    /// <summary>
    /// Compared on each tick because another row, or an interior update, may change the shared
    /// picture without telling this row.
    /// </summary>
    protected override void Tick(float seconds) => this.Border(placeImage.Sprite == item.Sprite ? Theme.Flare : Color.Clear);

    private void UpdateButtonsUI()
    {
        var isPurchased = library.IsPurchased(item);
        // An owned item keeps only the other button, whose text turns from trying on to putting in
        // place.
        buyButton.SetActive(!isPurchased);
        previewButton.Text = GetTerm(isPurchased ? "ActivateInteriorItem" : "PreviewInteriorItem");
    }

    private void Preview()
    {
        placeImage.Sprite = item.Sprite;
        if (library.IsPurchased(item))
        {
            locationMaster.CallEventChangeInteriorObject(item);
        }
    }

    private void BuyItem()
    {
        if (Purse.CheckMoney(item.Price))
        {
            GameManager_Master.Required.CallEventShowYesNoDialog(
                GetTerm("BuyInteriorItemTitle"), GetTerm("BuyInteriorItemText", item.Price), Pay);
        }
    }

    private void Pay()
    {
        // The purse is asked again because the dialog lies between the first check and this
        // payment; if it refuses, nothing is recorded.
        if (Purse.TryPay(item.Price))
        {
            library.BuyItem(item);
            UpdateButtonsUI();
            // Has to follow the purchase, since Preview reports the item to the hub only once the
            // library counts it as owned.
            Preview();
        }
    }
}

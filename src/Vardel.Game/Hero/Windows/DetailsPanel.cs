namespace Vardel;

/// <summary>The side panel that presents whatever is selected in a window, above the things to do with it.</summary>
public sealed class DetailsPanel : Widget
{
    private const float PictureSize = 112;

    private readonly Picture icon = Ui.Picture(null, PictureSize).At(Anchor.Center);
    private readonly Label title = Ui.Heading().Centered().Lines(2);
    private readonly Label descr = Ui.Label().FontSize(18).Muted().Centered();
    private readonly Label facts = Ui.Label().FontSize(18).Bold().Centered();

    public DetailsPanel(float width = 300) : base("Details")
    {
        var stand = Ui.Stack(icon).Size(PictureSize + 24).Gradient(Theme.Line, Theme.Raised).Rounded().AlignSelf(Align.Center);
        this.Flow(Flow.Column).Gap(Theme.Gap).Surface(Theme.WellSurface).Padding(16).Width(width);
        this.With(stand, title, descr, facts, Ui.Spacer(), Footer);
    }

    public Widget Footer { get; } = Ui.Column();

    public void Show(Sprite? picture, string heading, string text)
    {
        (icon.Sprite, title.Text, descr.Text) = (picture, heading, text);
        facts.SetActive(false);
    }

    /// <summary>Presents an item or, with none, says why: the bag is empty, or nothing in it is chosen.</summary>
    public void Show(InventoryItem? item, string emptyTerm, bool isBagEmpty)
    {
        if (item is null)
        {
            var (heading, text) = isBagEmpty ? ("BagEmpty", emptyTerm) : ("ItemNotChosen", "ItemNotChosenText");
            Show(new Sprite("icons/bag"), GetTerm(heading), GetTerm(text));
            return;
        }

        Show(item.Icon, item.Title, item.Descr);
        if (item is InventoryItemWeapon weapon)
        {
            facts.Visible(true).Text = GetTerm("WeaponFacts", weapon.DamageText, weapon.Quantity, weapon.MaximumStack);
        }
    }
}

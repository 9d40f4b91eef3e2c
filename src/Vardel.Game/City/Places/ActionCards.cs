namespace Vardel;

/// <summary>The cards by which a place offers what can be done there.</summary>
public static class ActionCards
{
    private const float AmountSize = 18;

    /// <summary>A card with a picture, a title and a line under it, and at its right a price, if any.</summary>
    public static Button Card(Sprite icon, string title, string note, string price = "") =>
        Ui.Tile(
            Ui.Picture(icon, 48),
            Ui.Column(Ui.Label(title).Bold().Lines(1).Named("Title"), Ui.Caption(note).Lines(1).Named("Note")).Gap(0).Grow(),
            Ui.Label(price).FontSize(AmountSize).Bold().TextAlign(Align.End).Named("Price").Visible(price.Length > 0))
            .Flow(Flow.Row).Padding(8, 4, 12, 4).Gap(10).Height(64);

    /// <summary>Makes a card stand out as the next step of the game.</summary>
    public static Button Highlighted(this Button card)
    {
        LabelsOf(card).ForEach(label => label.Tint(Theme.Ink));
        return card.Styled(Theme.Primary);
    }

    public static Button Activity(Activities activity, int moneyPrice = Vardel.Activity.Unchanged) =>
        Activity(new StartActivityButton(activity, moneyPrice));

    public static Button Activity(StartActivityButton starter)
    {
        var offer = starter.Offer;
        string[] prices = [Amount(offer.Cost, "activity"), Amount(offer.GetMoneyByLevel(), "money")];
        var price = string.Join("<br>", prices.Where(amount => amount.Length > 0));
        var card = Card(offer.Icon, offer.Name, ActivityTexts.Rewards(offer), price);
        LabelsOf(card).Find(label => label.Name == "Note")?.FontSize(AmountSize).Tint(Theme.Gold);
        return card.Named($"{offer.Id}").With(starter).OnClick(starter.StartActivity);
    }

    public static Button Service(LocationServiceHeroStat service)
    {
        var button = new LocationServiceButton(service);
        var note = GetTerm("ServiceFills", service.Stat.Title);
        return Card(service.Stat.Icon, service.Title.Text, note, Amount(service.Price, "money"))
            .Named(service.Title.Key).With(button).OnClick(button.ShowDialog);
    }

    /// <summary>The card of a store, whose terms are named after its id.</summary>
    public static Button Store(string configId, string picture)
    {
        var store = new LocationStore(configId);
        return Card(new Sprite(picture), GetTerm($"StoreCard_{configId}"), GetTerm($"StoreNote_{configId}"))
            .Named("Store").With(store).OnClick(store.ShowStoreScreen);
    }

    /// <summary>The card that ends a phase, with the term of its title; that of its note ends in "Note".</summary>
    public static Button Phase(CoreLoopPhaseEnum phase, Location_Master location, string picture, string term, int price = 0)
    {
        var button = new PhaseButton(phase, location);
        var card = Card(new Sprite(picture), GetTerm(term), GetTerm(term + "Note"), Amount(price, "money"));
        var isDue = phase != CoreLoopPhaseEnum.Prepare || GameManager_Master.Required.PrepareCompleted;
        return (isDue ? card.Highlighted() : card).Named(term).With(button).OnClick(button.PhaseDialog);
    }

    private static List<Label> LabelsOf(Widget widget) =>
        [.. widget.Widgets.OfType<Label>(), .. widget.Widgets.SelectMany(LabelsOf)];

    private static string Amount(int amount, string picture) => amount > 0 ? $"{amount} <sprite=stats/{picture}>" : "";
}

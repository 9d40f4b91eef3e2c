/*
 * Joins the fixed catalogue with two saved lists, the chosen items and the bought ones. Both lists
 * hold names made of a place and a set id, so prices, texts and pictures come from the catalogue.
 * Buying and choosing are separate steps that save at once, and neither checks ownership or money,
 * which is left to the caller.
 */
namespace Vardel;

/// <summary>The furniture that the hero owns, and which of it stands in his room.</summary>
public sealed class HouseInteriorLibrary(HouseCatalogue catalogue) : SaveableScriptable("houseInteriorLibrary")
{
    private const string Path = "data/city/home.json";
    private const string ActiveKey = "activeInterior";
    private const string PurchasedKey = "purchasedInterior";

    private static readonly Asset<HouseInteriorLibrary> Asset =
        new(Path, () => new HouseInteriorLibrary(Content.Read<HouseCatalogue>(Path)).Loaded());

    private List<ActiveInterior> activeInterior = [];
    private List<ActiveInterior> purchased = [];

    public HouseCatalogue Catalogue => catalogue;

    public static HouseInteriorLibrary Find() => Asset.Value;

    public List<HouseInteriorPlace> GetAllInteriorsForPlace(HousePeace place) =>
        [.. catalogue.Interiors.SelectMany(set => set.HouseInteriorPlaces).Where(item => item.Place == place)];

    /// <summary>What stands at a place: the first set's item, unless another that still exists was chosen.</summary>
    public HouseInteriorPlace GetActiveItem(HousePeace place)
    {
        var items = GetAllInteriorsForPlace(place);
        // A saved name whose set has left the catalogue matches nothing, and the first set's item
        // stands in.
        return items.Find(item => activeInterior.Contains(NameOf(item))) ?? items[0];
    }

    /// <summary>
    /// Records compare by value, so an item alike in every value in two sets would count as the
    /// earlier set's.
    /// </summary>
    public HouseInterior SetOf(HouseInteriorPlace item) =>
        catalogue.Interiors.First(set => set.HouseInteriorPlaces.Contains(item));

    public bool IsPurchased(HouseInteriorPlace item) => SetOf(item) == catalogue.Interiors[0] || purchased.Contains(NameOf(item));

    public void BuyItem(HouseInteriorPlace item)
    {
        purchased.Add(NameOf(item));
        Save();
    }

    public void SetActiveInteriorPlace(HouseInteriorPlace item)
    {
        // The place's old entry goes out as the new one comes in; with two entries GetActiveItem
        // would take whichever set comes first in the catalogue.
        activeInterior = [.. activeInterior.Where(entry => entry.Place != item.Place), NameOf(item)];
        Save();
    }

    public override void Reset() =>
        (activeInterior, purchased) = ([.. catalogue.Interiors[0].HouseInteriorPlaces.Select(NameOf)], []);

    protected override SavedValues GetSaveData() => new() { [ActiveKey] = activeInterior, [PurchasedKey] = purchased };

    protected override void LoadSaveData(SavedValues data)
    {
        // Runs first so that the starting furniture and an empty purchase list are the fallbacks
        // for the two reads below.
        Reset();
        (activeInterior, purchased) = (data.Get(ActiveKey, activeInterior), data.Get(PurchasedKey, purchased));
    }

    private ActiveInterior NameOf(HouseInteriorPlace item) => new(item.Place, SetOf(item).Id);
}

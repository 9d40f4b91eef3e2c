namespace Vardel;

/// <summary>Every item template, gathered from the files of "data/items".</summary>
public static class ItemCatalogue
{
    private const string Folder = "data/items";

    private static readonly Asset<Dictionary<string, HeroItem>> Items = new(Folder, Read);

    public static IReadOnlyCollection<HeroItem> All => Items.Value.Values;

    public static HeroItem? Find(string id) => Items.Value.GetValueOrDefault(id);

    /// <exception cref="KeyNotFoundException">There is no such item.</exception>
    public static HeroItem Get(string id) => Find(id) ?? throw new KeyNotFoundException($"There is no item \"{id}\".");

    private static Dictionary<string, HeroItem> Read()
    {
        Dictionary<string, HeroItem> items = [];
        foreach (var path in Content.FilesIn(Folder))
        {
            var check = new ContentCheck(path);
            foreach (var item in Content.Read<ItemFile>(path).All)
            {
                check.That(items.TryAdd(item.Id, item), item.Id, "The id stands twice.");
                check.That(item.Quantity > 0 && item.Quantity <= item.MaximumStack, item.Id, "The quantity must fit one stack.");
            }
        }

        return items;
    }

    /// <summary>One file of items, listed by kind. Any list may be left out.</summary>
    private sealed record ItemFile(
        InventoryItemFood[]? Food = null,
        InventoryItemAlcohol[]? Alcohol = null,
        InventoryItemEnergy[]? Energy = null,
        InventoryItemMedicine[]? Medicine = null,
        InventoryItemAntiFood[]? AntiFood = null,
        InventoryItemAntiAlcohol[]? AntiAlcohol = null,
        InventoryItemStadium[]? Stadium = null,
        InventoryItemWeapon[]? Weapons = null,
        InventoryItemScarf[]? Scarves = null,
        InventoryItemHat[]? Hats = null,
        InventoryItemBody[]? Shirts = null,
        InventoryItemLegs[]? Trousers = null,
        InventoryItemEnemyDrop[]? Loot = null,
        InventoryItemThrophyScarf[]? Trophies = null,
        InventoryItemQuestBox[]? QuestItems = null)
    {
        public IEnumerable<HeroItem> All =>
            new HeroItem[]?[]
            {
                Food, Alcohol, Energy, Medicine, AntiFood, AntiAlcohol, Stadium, Weapons, Scarves, Hats, Shirts, Trousers, Loot,
                Trophies, QuestItems,
            }.SelectMany(list => list ?? []);
    }
}

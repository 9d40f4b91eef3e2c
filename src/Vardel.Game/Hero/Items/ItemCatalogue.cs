/*
 * Loads the item templates and looks them up by id. Catalogue reads each file as an ItemFile,
 * takes its items from All and keys them by Id. Find returns null for an unknown id, whereas Get
 * throws; the JSON converter of HeroItem resolves ids through Get.
 */
namespace Vardel;

/// <summary>Every item template, gathered from the files of "data/items".</summary>
public static class ItemCatalogue
{
    private static readonly Catalogue<HeroItem, ItemFile> Items =
        new("data/items", "item", item => item.Id, file => file.All);

    public static IReadOnlyList<HeroItem> All => Items.All;

    public static HeroItem? Find(string id) => Items.Find(id);

    /// <exception cref="KeyNotFoundException">There is no such item.</exception>
    public static HeroItem Get(string id) => Items.Get(id);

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
        InventoryItemQuestBox[]? QuestItems = null) : ICheckedContent
    {
        /// <summary>
        /// Joins the lists in a fixed order, treating a missing one as empty. A new kind needs both
        /// a parameter above and an entry here, or its items are neither catalogued nor checked.
        /// </summary>
        public IEnumerable<HeroItem> All =>
            new HeroItem[]?[]
            {
                Food, Alcohol, Energy, Medicine, AntiFood, AntiAlcohol, Stadium, Weapons, Scarves, Hats, Shirts, Trousers, Loot,
                Trophies, QuestItems,
            }.SelectMany(list => list ?? []);

        public void Check(ContentCheck check)
        {
            foreach (var item in All)
            {
                // With a maximum stack of 5, quantities 1 to 5 pass, while 0 and 6 are reported
                // under the item's id.
                check.That(item.Quantity > 0 && item.Quantity <= item.MaximumStack, item.Id, "The quantity must fit one stack.");
            }
        }
    }
}

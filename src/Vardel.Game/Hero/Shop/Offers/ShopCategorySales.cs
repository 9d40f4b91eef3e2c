namespace Vardel;

/// <summary>Sells bundles through the platform's store, each only while its conditions hold.</summary>
public sealed class ShopCategorySales : ShopCategory
{
    public required ItemSale[] Items { get; init; }

    protected override IEnumerable<IShopItem> Offers => Items;

    public override IEnumerable<IShopItem> GetItems() => Items.Where(sale => sale.InCondition());

    /// <summary>A bundle of money, premium currency and clothes.</summary>
    public sealed class ItemSale : StoreOffer, IShopItem
    {
        /// <summary>The money it grants.</summary>
        public int Money { get; init; }

        /// <summary>The clothes it grants, by sex.</summary>
        public required HeroItem[][] Skins { get; init; }

        /// <summary>All of these must hold for it to be listed.</summary>
        public ItemSaleCondition[] Conditions { get; init; } = [];

        public string Title => Product?.Title ?? NotLoaded;

        public string AmountText => "";

        public HeroItem[] Clothes => Skins[PlayerInfo.Find().Sex];

        // The days of a sale are days of the server's calendar, which setting the computer's clock does not turn.
        public bool InCondition() => Conditions.All(
            condition => condition.LevelReady(PlayerInfo.Find().Level) && condition.DateReady(DailyCalendar.Today));

        public override void Restore(string id)
        {
            if (id == Id)
            {
                Apply();
            }
        }

        // Each piece of clothing takes a slot of its own.
        protected override bool HasRoom() => PlayerInventory.Find().SkinsInventory.FreeSlots >= NewClothes().Count();

        // The store takes the money before it answers, however long that is: a wardrobe filled meanwhile would lose the clothes.
        protected override int Hold()
        {
            var slots = NewClothes().Count();
            PlayerInventory.Find().SkinsInventory.HeldSlots += slots;
            return slots;
        }

        protected override void Release(int slots) => PlayerInventory.Find().SkinsInventory.HeldSlots -= slots;

        protected override void Apply()
        {
            Credit(Money, PremiumCurrency);
            var inventory = PlayerInventory.Find();
            foreach (var item in NewClothes())
            {
                inventory.AddSkinItem(item);
            }

            Available = false;
        }

        private IEnumerable<HeroItem> NewClothes()
        {
            var inventory = PlayerInventory.Find();
            return Clothes.Where(item => !inventory.HasSkinItem(item.Id)).ToList();
        }
    }
}

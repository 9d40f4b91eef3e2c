namespace Vardel;

/// <summary>A trader: what he offers, and whether he sells, buys or both.</summary>
/// <param name="Title">The title of his window.</param>
/// <param name="Items">His goods. Only the tradable ones are offered.</param>
/// <param name="Mode">What the hero can do with him.</param>
/// <param name="Slots">The most products that one category shows.</param>
public sealed record StoreConfig(
    Term Title, HeroItem[] Items, StoreConfig.TradeMode Mode = StoreConfig.TradeMode.BuyAndSell, int Slots = 8)
{
    private const string Path = "data/hero/stores.json";

    private static readonly Asset<Dictionary<string, StoreConfig>> All = new(Path, Read);

    /// <summary>Which way goods may pass over the counter.</summary>
    public enum TradeMode
    {
        Buy = 0,
        Sell = 1,
        BuyAndSell = 2,
    }

    public static StoreConfig? Load(string id) => All.Value.GetValueOrDefault(id);

    public IEnumerable<IInventoryItemTradable> GetProducts() => Items.OfType<IInventoryItemTradable>();

    private static Dictionary<string, StoreConfig> Read()
    {
        var stores = Content.Read<Dictionary<string, StoreConfig>>(Path);
        foreach (var (id, store) in stores)
        {
            new ContentCheck(Path)
                .That(store.Mode == TradeMode.Sell || store.GetProducts().Any(), $"{id}.items", "It offers nothing.");
        }

        return stores;
    }
}

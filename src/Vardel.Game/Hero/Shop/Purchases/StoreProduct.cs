namespace Vardel;

/// <summary>Whether a product is used up, and so can be bought again, or is kept.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
}

/// <summary>A product that the game registers with the store.</summary>
/// <param name="Id">Its id in every store, and the id of the offer that sells it.</param>
/// <param name="Type">Its kind.</param>
/// <param name="TestTitle">Its title in the test store; a real store has its own.</param>
/// <param name="TestPrice">Its price in the test store.</param>
public sealed record StoreProduct(string Id, ProductType Type, string TestTitle, string TestPrice)
{
    private static readonly Asset<StoreProduct[]> Asset = new("data/shop/products.json");

    public static IReadOnlyList<StoreProduct> All => Asset.Value;
}

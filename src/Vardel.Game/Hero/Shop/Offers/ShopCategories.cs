namespace Vardel;

/// <summary>The catalogue of the phone's shop. Its offers keep their state for the whole run.</summary>
public sealed record ShopCategories(ShopCategory[] Categories) : ICheckedContent
{
    /// <summary>The id of the category that sells money.</summary>
    public const string Money = "money";

    /// <summary>The id of the category that sells premium currency.</summary>
    public const string Premium = "premium";

    private static readonly Asset<ShopCategories> Asset = new("data/shop/categories.json");

    public static ShopCategories Find() => Asset.Value;

    public void Check(ContentCheck check)
    {
        check.Unique(Categories.Select(category => category.Id), "categories.id");
        var sales = Categories.OfType<ShopCategorySales>().SelectMany(category => category.Items).ToList();
        var packs = Categories.OfType<ShopCategoryPremiumCurrency>().SelectMany(category => category.Items);
        foreach (var offer in packs.Concat<StoreOffer>(sales))
        {
            var isRegistered = StoreProduct.All.Any(product => product.Id == offer.Id);
            check.That(isRegistered, offer.Id, "The store has no such product.");
        }

        sales.ForEach(sale => check.That(sale.Skins.Length == 2, $"{sale.Id}.skins", "It needs a list for each sex."));
    }
}

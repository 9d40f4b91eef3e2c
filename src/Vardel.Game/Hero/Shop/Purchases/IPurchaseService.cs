namespace Vardel;

/// <summary>The platform's store, if the host supplies one; otherwise <see cref="LocalTestStore"/> stands in.</summary>
public interface IPurchaseService
{
    void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener);
}

/// <summary>A store that has started.</summary>
public interface IStoreController
{
    /// <summary>The product, if it can be bought.</summary>
    IAPProduct? Find(string id);

    /// <summary>Starts a purchase, which ends in exactly one call of the listener.</summary>
    void InitiatePurchase(IAPProduct product);
}

/// <summary>What a store reports to.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string reason);

    /// <summary>The purchase is finished when this returns.</summary>
    void ProcessPurchase(string productId);

    void OnPurchaseFailed(string productId, string reason);

    void OnInitialized(IStoreController controller);
}

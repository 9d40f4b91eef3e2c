namespace Vardel;

/// <summary>The one component that talks to the platform's store; it passes every answer on to all the offers.</summary>
public sealed class ShopIAPProvider : Singleton<ShopIAPProvider>, IStoreListener
{
    private readonly List<IAPListener> listeners = [];
    private IStoreController? storeController;

    public bool IsInitialized => storeController is not null;

    public void Subscribe(IAPListener listener)
    {
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    public void UnSubscribe(IAPListener listener) => listeners.Remove(listener);

    public void GetProduct(string id)
    {
        var product = storeController?.Find(id);
        listeners.ForEach(listener => listener.Loaded(product));
    }

    /// <summary>Starts a purchase; one that the store cannot start, for want of the product, fails at once.</summary>
    public void Purchase(string id)
    {
        if (storeController?.Find(id) is { } product)
        {
            storeController.InitiatePurchase(product);
        }
        else
        {
            // The store may stop selling a product after it was listed; the player who said yes hears why nothing came.
            Log.Warning("Can't find product with id = " + id);
            listeners.ForEach(listener => listener.Purchased(id, false));
        }
    }

    void IStoreListener.OnInitializeFailed(string reason)
    {
        Log.Info($"OnInitializeFailed error = {reason}");
        listeners.ForEach(listener => listener.Inititalized(false));
    }

    void IStoreListener.ProcessPurchase(string productId)
    {
        Log.Info("ProcessPurchase id =  " + productId);
        listeners.ForEach(listener => listener.Purchased(productId, true));
    }

    void IStoreListener.OnPurchaseFailed(string productId, string reason)
    {
        Log.Info($"OnPurchaseFailed item.id = {productId}, PurchaseFailureReason = {reason}");
        listeners.ForEach(listener => listener.Purchased(productId, false));
    }

    void IStoreListener.OnInitialized(IStoreController controller)
    {
        Log.Info("OnInitialized");
        storeController = controller;
        listeners.ForEach(listener => listener.Inititalized(true));
    }

    protected override void OnStart()
    {
        var products = StoreProduct.All;
        Log.Info($"ShopIAPProvider: Init allProducts.Count = {products.Count}");
        foreach (var product in products)
        {
            Log.Info($"ShopIAPProvider: product.id = {product.Id} product.type = {product.Type}");
        }

        Log.Info("ShopIAPProvider: Init Initialize!!!");
        (Services.Find<IPurchaseService>() ?? new LocalTestStore()).Initialize(products, this);
    }
}

namespace Vardel;

/// <summary>A store that has started.</summary>
public interface IStoreController
{
    /// <summary>The product, if it can be bought.</summary>
    IAPProduct? Find(string id);

    /// <summary>Starts a purchase, which ends in exactly one call of the listener.</summary>
    void InitiatePurchase(IAPProduct product);
}

namespace Vardel;

/// <summary>What a store reports to.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string reason);

    /// <summary>The purchase is finished when this returns.</summary>
    void ProcessPurchase(string productId);

    void OnPurchaseFailed(string productId, string reason);

    void OnInitialized(IStoreController controller);
}

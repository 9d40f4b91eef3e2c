namespace Vardel;

/// <summary>The platform's store, if the host supplies one; otherwise <see cref="LocalTestStore"/> stands in.</summary>
public interface IPurchaseService
{
    void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener);
}

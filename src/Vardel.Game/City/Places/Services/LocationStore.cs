namespace Vardel;

/// <summary>Opens a trader's store from a place's screen.</summary>
public sealed class LocationStore(string configId) : Component
{
    public void ShowStoreScreen() => StoreScreen.Instance.Show(configId);
}

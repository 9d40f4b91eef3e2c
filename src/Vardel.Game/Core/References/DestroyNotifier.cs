namespace Vardel;

/// <summary>Tells the spawn manager that an instance is gone.</summary>
public sealed class DestroyNotifier(AssetReference assetReference) : Component
{
    public Signal<AssetReference, DestroyNotifier> Destroyed { get; } = new();

    protected override void OnDestroyed() => Destroyed.Raise(assetReference, this);
}

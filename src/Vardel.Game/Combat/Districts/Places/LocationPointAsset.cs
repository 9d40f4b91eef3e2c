namespace Vardel;

/// <summary>A way into the place with a given index in a list; its screen is loaded when the hero comes.</summary>
public sealed class LocationPointAsset(IReadOnlyList<AssetReference> locationsReferences, int locationReferenceIndex = 0)
    : LocationTrigger
{
    protected override void Open()
    {
        if (locationReferenceIndex < locationsReferences.Count)
        {
            AssetSpawnManager.Required.SpawnReference(locationsReferences[locationReferenceIndex], null, Show);
        }
    }
}

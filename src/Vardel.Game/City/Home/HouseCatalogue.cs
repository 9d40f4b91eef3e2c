namespace Vardel;

/// <summary>The room and all the furniture made for it.</summary>
/// <param name="Spots">The furniture places, back to front.</param>
/// <param name="Interiors">The sets; the hero starts with the first.</param>
public sealed record HouseCatalogue(HouseCatalogue.Spot[] Spots, HouseInterior[] Interiors) : ICheckedContent
{
    public void Check(ContentCheck check)
    {
        check.That(Interiors.Length > 0, "interiors", "It needs a set.");
        check.Unique(Interiors.Select(set => set.Id), "interiors.id");
        var places = Spots.Select(spot => spot.Place).Order().ToList();
        foreach (var set in Interiors)
        {
            check.That(
                set.HouseInteriorPlaces.Select(item => item.Place).Order().SequenceEqual(places),
                set.Id,
                "It needs one item for each spot.");
        }
    }

    /// <summary>Where a furniture place is in the room.</summary>
    /// <param name="Place">Which one.</param>
    /// <param name="Corner">The top left of its picture, in the room's units.</param>
    /// <param name="Size">The size of its picture.</param>
    /// <param name="ShopOffset">How far from its usual place the shop's panel opens.</param>
    public sealed record Spot(HousePeace Place, Vector2 Corner, Vector2 Size, Vector2 ShopOffset = default);
}

namespace Vardel;

/// <summary>Lays items in the world.</summary>
public static class ItemPickup
{
    private const float Radius = 1;

    // Beyond the reach of the trigger, or the owner would pick it straight up again.
    private const float DropDistance = 1.8f;

    public static ItemPicker Spawn(InventoryItem item, int quantity, Vector3 localPosition, GameObject? parent = null) =>
        GameObject.Compose(() =>
        {
            var pickup = new GameObject($"Pickup {item.Id}", parent).At(localPosition);
            var trigger = pickup.Add(new SphereCollider(Radius) { IsTrigger = true });
            pickup.Add(new ItemPickupLook(item.Icon));
            return pickup.Add(new ItemPicker(trigger, item, quantity));
        });

    /// <summary>Drops a whole stack beside a character, on a side where no wall is.</summary>
    public static ItemPicker SpawnNear(InventoryItem stack, GameObject owner)
    {
        var from = owner.Transform.Position;
        Vector3[] sides = [-Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ];
        var side = sides.FirstOrDefault(direction => IsOpen(from, direction), sides[0]);
        return Spawn(stack, stack.Quantity, from + (side * DropDistance));
    }

    private static bool IsOpen(Vector3 from, Vector3 direction) =>
        Physics.Raycast(from + (Vector3.UnitY * Radius), direction, DropDistance + Radius, Layers.Obstacles) is null;
}

/*
 * Listens to inventory reports on the event bus while enabled and plays at most one sound for
 * each.
 */
using QuennelGames;

namespace Vardel;

/// <summary>Gives a sound to what happens in the inventories.</summary>
public sealed class InventorySounds : Component
{
    protected override void OnEnabled() => WhileEnabled(EventBus.Of<InventoryEvent>(), Play);

    private static void Play(InventoryEvent report)
    {
        // Only a use looks at the item: one that is neither food nor a consumable yields null and
        // stays silent, like an event not listed.
        var sound = (report.EventType, report.Item) switch
        {
            (InventoryEvent.Type.Pick, _) => Sounds.PickUp,
            (InventoryEvent.Type.ItemEquipped or InventoryEvent.Type.ItemUnEquipped, _) => Sounds.Equip,
            (InventoryEvent.Type.ItemUsed, InventoryItemFood) => Sounds.Eat,
            (InventoryEvent.Type.ItemUsed, ConsumableItem) => Sounds.Drink,
            _ => null,
        };
        if (sound is not null)
        {
            SoundManager.Play(sound);
        }
    }
}

/*
 * Swaps each trophy scarf in the bag for one vardel point whenever the component is enabled, slot
 * by slot, and then announces the total in a single message.
 */
namespace Vardel;

/// <summary>Hands in the hero's trophy scarves for vardel points, each time it is enabled.</summary>
public sealed class EnemyScarfs : Component
{
    public void TakeEnemyScarfs()
    {
        var inventory = PlayerInventory.Find();
        var sum = 0;
        for (var index = 0; index < inventory.InventorySize; index++)
        {
            if (inventory.GetItem(index) is InventoryItemThrophyScarf { Quantity: var amount })
            {
                Player_Master.Required.CallEventIncreaseVardelLevelPoints(amount);
                inventory.RemoveItem(index, amount);
                sum += amount;
            }
        }

        // Stacks of 3 and 2 give one message with 5; a bag without scarves gives none.
        if (sum > 0)
        {
            GameManager_Master.Required.CallEventShowMessage(
                GetTerm("EnemyScarfs"), GetTerm("EnemyScarfsTake", sum));
        }
    }

    protected override void OnEnabled() => TakeEnemyScarfs();
}

/*
 * Every inventory hears each InventoryEvent on the shared bus and acts on those that bear its own
 * name. A slot request is resolved to the stack now in that slot, whose own Use, Equip or UnEquip
 * may refuse before any slot changes. Outcomes go back over the same bus under the same name, so
 * an inventory also receives its own reports.
 */
namespace Vardel.Characters;

/// <summary>How an inventory answers the requests addressed to it.</summary>
public partial class Inventory
{
    /// <summary>The owner, when it stands in a world where things can be dropped.</summary>
    private GameObject? OwnerInWorld => Owner?.Find<Character>()?.GameObject;

    /// <summary>Posts a request about one slot.</summary>
    public void Request(InventoryEvent.Type type, int index) => InventoryEvent.Trigger(type, Name, this[index], 0, index);

    protected override void OnEnabled() => WhileEnabled(EventBus.Of<InventoryEvent>(), OnAnyEvent);

    /// <summary>Handles an event that bears this inventory's name.</summary>
    protected virtual void OnOwnEvent(InventoryEvent request)
    {
        // Reports match no case and fall through, which keeps an inventory from answering itself.
        // Equip requests count only in a main inventory and unequip requests only in an equipment
        // one.
        switch (request.EventType)
        {
            case InventoryEvent.Type.Pick when request.Item is { } found:
                AddItem(found, request.Quantity);
                break;
            case InventoryEvent.Type.UseRequest:
                WithStack(request.Index, Use);
                break;
            case InventoryEvent.Type.EquipRequest when kind == InventoryKind.Main:
                WithStack(request.Index, Equip);
                break;
            case InventoryEvent.Type.UnEquipRequest when kind == InventoryKind.Equipment:
                WithStack(request.Index, UnEquip);
                break;
            case InventoryEvent.Type.Drop:
                WithStack(request.Index, Drop);
                break;
            case InventoryEvent.Type.Destroy:
                DestroyItem(request.Index);
                break;
        }
    }

    private void OnAnyEvent(InventoryEvent record)
    {
        if (record.InventoryName == Name)
        {
            OnOwnEvent(record);
        }
    }

    private void WithStack(int index, Action<InventoryItem, int> act)
    {
        // The indexer gives null for an index out of range too, so a stale or wrong index ends in
        // an Error report, not an exception.
        if (this[index] is { } stack)
        {
            act(stack, index);
        }
        else
        {
            Report(InventoryEvent.Type.Error, index: index);
        }
    }

    private void Use(InventoryItem stack, int index)
    {
        if (stack.Use())
        {
            RemoveItem(index, 1);
            // The report carries the stack as it was before use: with 3 units, the slot now holds
            // 2 but the event says 3.
            Report(InventoryEvent.Type.ItemUsed, stack, index);
        }
    }

    private void Equip(InventoryItem stack, int index)
    {
        if (stack.TargetEquipmentInventoryName is not { } slotName)
        {
            return;
        }

        // The old item speaks first: listeners wear whatever the last announcement names.
        var slot = Named(slotName);
        var worn = slot[0];
        if (worn?.UnEquip() == false)
        {
            return;
        }

        if (!stack.Equip())
        {
            // The worn item has already announced that it is off, so it must announce itself
            // again; no slot has changed yet.
            worn?.Equip();
            return;
        }

        (content[index], slot.content[0]) = (worn, stack);
        // The swap writes both slots directly, past AddItem and RemoveItem, so both inventories
        // have to report the change here. It needs no free slot, as the worn item takes the place
        // of the new one.
        slot.Report(InventoryEvent.Type.ContentChanged);
        Report(InventoryEvent.Type.ContentChanged);
        Report(InventoryEvent.Type.ItemEquipped, stack, index);
    }

    private void UnEquip(InventoryItem stack, int index)
    {
        var bag = Named(stack.TargetInventoryName);
        // A full bag stops the request only when there is no character to drop the stack beside.
        if (!bag.HasRoom(stack, stack.Quantity) && OwnerInWorld is null)
        {
            bag.Report(InventoryEvent.Type.NoRoom, stack);
        }
        else if (stack.UnEquip())
        {
            // AddItem takes the whole stack or nothing, so on failure all of it is still here to
            // drop.
            if (bag.AddItem(stack, stack.Quantity))
            {
                DestroyItem(index);
            }
            else
            {
                Drop(stack, index);
            }

            Report(InventoryEvent.Type.ItemUnEquipped, stack, index);
        }
    }

    private void Drop(InventoryItem stack, int index)
    {
        if (OwnerInWorld is { } owner)
        {
            stack.DropNear(owner);
        }

        DestroyItem(index);
    }
}

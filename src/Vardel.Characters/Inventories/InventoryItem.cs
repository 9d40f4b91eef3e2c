namespace Vardel.Characters;

/// <summary>An item template or, with a quantity, the stack in a slot. A stack never changes: its slot gets a new one.</summary>
public abstract record InventoryItem
{
    /// <summary>The key in saves and in other content.</summary>
    public required string Id { get; init; }

    /// <summary>The display name.</summary>
    public required string Title { get; init; }

    /// <summary>The short description.</summary>
    public required string Descr { get; init; }

    /// <summary>The picture in slots and dialogs.</summary>
    public required Sprite Icon { get; init; }

    /// <summary>The units in this stack; in a template, the units of one find.</summary>
    public int Quantity { get; init; } = 1;

    /// <summary>The most units that one slot holds.</summary>
    public int MaximumStack { get; init; } = 1;

    public virtual bool Usable => false;

    public virtual bool Droppable => true;

    public bool Equippable => TargetEquipmentInventoryName is not null;

    /// <summary>The inventory that the item goes to when it is picked up or taken off.</summary>
    public abstract string TargetInventoryName { get; }

    /// <summary>The one-slot inventory that the item is equipped into, if it can be.</summary>
    public virtual string? TargetEquipmentInventoryName => null;

    /// <summary>Has the item's effect, or answers false to refuse.</summary>
    public virtual bool Use() => true;

    /// <summary>Announces that the item is put on, or answers false to refuse.</summary>
    public virtual bool Equip() => true;

    /// <summary>Announces that the item is taken off, or answers false to refuse.</summary>
    public virtual bool UnEquip() => true;

    /// <summary>Lays this stack on the ground near a character.</summary>
    public abstract void DropNear(GameObject owner);

    public sealed override string ToString() => Id;
}

using Request = Vardel.Characters.InventoryEvent.Type;

namespace Vardel;

/// <summary>The hero's seven inventories, and the one road by which the game reads and changes them.</summary>
public sealed class PlayerInventory : Component
{
    private static readonly Asset<Definitions> Config = new("data/hero/inventories.json");

    private readonly PlayerBuffs buffs;
    private readonly Dictionary<string, InventoryEx> all;

    /// <summary>Makes the inventories as children of an object.</summary>
    internal PlayerInventory(GameObject parent, PlayerBuffs buffs)
    {
        this.buffs = buffs;
        all = Config.Value.Inventories.ToDictionary(
            data => data.Name, data => new GameObject(data.Name, parent).Add(new InventoryEx(data)));

        // Not left for later: whoever is being built around the first lookup may read a slot at once.
        foreach (var inventory in all.Values)
        {
            inventory.LoadSavedInventory();
        }
    }

    public InventoryEx MainInventory => all[InventoryNames.Main];

    public InventoryEx SkinsInventory => all[InventoryNames.Skins];

    public int InventorySize => MainInventory.Content.Count;

    public int InventorySkinsSize => SkinsInventory.Content.Count;

    public InventoryItem? Scarf => all[InventoryNames.Scarf][0];

    public InventoryItem? Weapon => all[InventoryNames.Weapon][0];

    public InventoryItem? Head => all[InventoryNames.Head][0];

    public InventoryItem? Body => all[InventoryNames.Body][0];

    public InventoryItem? Legs => all[InventoryNames.Legs][0];

    public bool HasScarf => Scarf is not null;

    public bool HasWeapon => Weapon is not null;

    public bool HasHead => Head is not null;

    public bool HasBody => Body is not null;

    public bool HasLegs => Legs is not null;

    public static PlayerInventory Find() => PlayerData.Get<PlayerInventory>();

    public InventoryItem? GetItem(int index) => MainInventory[index];

    public bool HasItem(int index) => GetItem(index) is not null;

    /// <summary>The lowest slot of the main bag that holds the item, or -1.</summary>
    public int GetItemIndex(string id) => MainInventory.IndexOf(id);

    /// <summary>Adds the whole amount to the main bag, or nothing.</summary>
    public bool AddItem(InventoryItem item, int amount) => MainInventory.AddItem(item, amount);

    public void RemoveItem(int index, int amount) => MainInventory.RemoveItem(index, amount);

    public void UseItem(int index) => MainInventory.Request(Request.UseRequest, index);

    public void EquipItem(int index) => MainInventory.Request(Request.EquipRequest, index);

    /// <summary>Throws a stack away. More than one unit goes only once the player has said yes to all of them.</summary>
    public void DropItem(int index)
    {
        if (GetItem(index) is not { } stack)
        {
            return;
        }

        // The uses of a weapon are one thing in the hand, not several.
        var units = stack is IInventoryItemCondition ? 1 : stack.Quantity;
        if (units <= 1)
        {
            MainInventory.Request(Request.Drop, index);
            return;
        }

        var question = new TaskDialogSettings(
            stack.Title, GetTerm("ItemDropQuestion", units), GetTerm("ItemDrop"), DropIfUnchanged, GetTerm("No"), null)
        {
            Sprite = stack.Icon,
        };
        GameManager_Master.Required.CallEventShowDialog(question);

        void DropIfUnchanged()
        {
            if (GetItem(index) == stack)
            {
                MainInventory.Request(Request.Drop, index);
            }
        }
    }

    public InventoryItem? GetSkinItem(int index) => SkinsInventory[index];

    public bool HasSkinItem(int index) => GetSkinItem(index) is not null;

    /// <summary>Whether the hero owns a piece of clothing, in the bag or on his back.</summary>
    public bool HasSkinItem(string id) => SkinsInventory.IndexOf(id) >= 0 || Head?.Id == id || Body?.Id == id || Legs?.Id == id;

    public void EquipSkinItem(int index) => SkinsInventory.Request(Request.EquipRequest, index);

    public bool AddSkinItem(InventoryItem item) => SkinsInventory.AddItem(item, 1);

    public void UnequipHead() => Unequip(InventoryNames.Head);

    public void UnequipBody() => Unequip(InventoryNames.Body);

    public void UnequipLegs() => Unequip(InventoryNames.Legs);

    public void UnequipScarf() => Unequip(InventoryNames.Scarf);

    public void UnequipWeapon() => Unequip(InventoryNames.Weapon);

    /// <summary>Spends one use of the equipped weapon, if there is one.</summary>
    public void UseWeapon()
    {
        if (HasWeapon)
        {
            all[InventoryNames.Weapon].Request(Request.UseRequest, 0);
        }
    }

    /// <summary>Loses the equipped scarf for good, and answers whether there was one to lose.</summary>
    public bool DropScarf()
    {
        if (!HasScarf)
        {
            return false;
        }

        all[InventoryNames.Scarf].Request(Request.Destroy, 0);
        HeroEventEquipment.Trigger(HeroEventEquipment.Type.ScarfEquipped, null);
        return true;
    }

    public void SetOwner(GameObject owner)
    {
        foreach (var inventory in all.Values)
        {
            inventory.Owner = owner;
        }
    }

    protected override void OnEnabled()
    {
        WhileEnabled(EventBus.Of<HeroEventEquipment>(), OnEquipment);
        WhileEnabled(EventBus.Of<InventoryEvent>(), OnInventoryEvent);
    }

    // Nothing moves: this tells whoever dresses or arms the hero what the save holds.
    protected override void OnStart()
    {
        Scarf?.Equip();
        CheckScarf(HasScarf);
        Weapon?.Equip();
        Head?.Equip();
        Body?.Equip();
        Legs?.Equip();
    }

    private static void OnInventoryEvent(InventoryEvent report)
    {
        if (report is { EventType: Request.NoRoom, Item: { } item })
        {
            GameManager_Master.Instance?.CallEventShowMessage(item.Title, GetTerm("InventoryFull"));
        }
    }

    private void OnEquipment(HeroEventEquipment change)
    {
        if (change.EventType == HeroEventEquipment.Type.ScarfEquipped)
        {
            CheckScarf(change.Item is not null);
        }
    }

    private void CheckScarf(bool hasScarf) => buffs.Encrypt(!hasScarf);

    private void Unequip(string slot) => all[slot].Request(Request.UnEquipRequest, 0);

    /// <summary>The bag and the equipment slots, as the content lists them.</summary>
    private sealed record Definitions(HeroInventory[] Inventories) : ICheckedContent
    {
        public void Check(ContentCheck check)
        {
            foreach (var data in Inventories)
            {
                check.That(data.DefaultItems.Length <= data.Slots, data.Name, "The default items outnumber the slots.");
                check.That(data.Type == InventoryKind.Main || data.Slots == 1, data.Name, "An equipment inventory has one slot.");
            }
        }
    }
}

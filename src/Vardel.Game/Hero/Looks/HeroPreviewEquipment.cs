/*
 * Runs two preview stages, of which Show activates one and rebuilds its model from the player's
 * current data. While enabled, it passes equipment changes to the main stage's model and plays a
 * drinking gesture there when a consumable is used. Disabling it hides both stages.
 */
namespace Vardel;

/// <summary>The inventory window's two stages: the hero with all his equipment, and his bare head for the barber.</summary>
public sealed class HeroPreviewEquipment(PlayerInfo playerInfo, PlayerInventory playerInventory) : Component
{
    public HeroPreview Main { get; } = HeroPreview.CreateStudio(eyeHeight: 0.92f, distance: 4.3f);

    public HeroPreview Skin { get; } = HeroPreview.CreateStudio(eyeHeight: 1.45f, distance: 2.1f);

    /// <summary>Shows one stage with a fresh model, so that nothing merely tried on is left.</summary>
    public void Show(bool skinStage)
    {
        // The stage has to be active before TriggerAll below, because HeroPreview hears look
        // events only while enabled.
        Main.Show(!skinStage);
        Skin.Show(skinStage);
        var model = (skinStage ? Skin : Main).Setup(playerInfo.Model);
        model.SetupClubColors(playerInfo.Club);
        model.Dress(playerInventory, playerInfo);
        // Hair, beard and face reach the new model over the EventBus, so the hero's own model, if
        // listening, returns to the saved look too.
        HeroEventSkin.TriggerAll(playerInfo.Data);
        if (skinStage)
        {
            // Dress has just put on the equipped hat, so this must come after it.
            model.ShowHat("");
        }
        else
        {
            ShowWeapon(playerInventory.Weapon);
        }
    }

    protected override void OnEnabled()
    {
        WhileEnabled(EventBus.Of<HeroEventEquipment>(), OnEquipment);
        WhileEnabled(EventBus.Of<InventoryEvent>(), OnInventoryEvent);
    }

    protected override void OnDisabled()
    {
        Main.Show(false);
        Skin.Show(false);
    }

    private void OnEquipment(HeroEventEquipment change)
    {
        Main.Model?.Apply(change, playerInfo);
        if (change.EventType == HeroEventEquipment.Type.WeaponEquipped)
        {
            ShowWeapon(change.Item);
        }
    }

    private void OnInventoryEvent(InventoryEvent report)
    {
        if (report is { EventType: InventoryEvent.Type.ItemUsed, Item: ConsumableItem })
        {
            Main.Model?.AnimControl.Play(Gesture.Drink, seconds: 1.2f);
        }
    }

    /// <summary>
    /// An empty slot or an item that is no weapon passes null.
    /// </summary>
    private void ShowWeapon(InventoryItem? item) => Main.Model?.ShowWeapon((item as InventoryItemWeapon)?.Model);
}

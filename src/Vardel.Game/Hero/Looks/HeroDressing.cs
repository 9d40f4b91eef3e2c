/*
 * Turns saved looks, equipment and change events into Show calls on a CharacterModel, keeping no
 * state of its own. ShowLook sets hair, beard and head, while Dress feeds the current slots
 * through the same Apply that handles later changes, so both follow one set of rules.
 * HeroEquipment uses it for the hero's model, and the previews for theirs.
 */
namespace Vardel;

/// <summary>The rules by which the hero's identity and equipment show on a model, his own or a preview's.</summary>
public static class HeroDressing
{
    extension(CharacterModel model)
    {
        public void ShowLook(HeroData data)
        {
            model.ShowHair(data.HairId);
            model.ShowBeard(data.BeardId);
            model.ShowHead(data.FaceId);
        }

        /// <summary>Puts on the scarf and the clothes of the equipment slots.</summary>
        public void Dress(PlayerInventory inventory, PlayerInfo info)
        {
            // These events go straight to Apply and not over the EventBus, so only this model
            // changes and no other listener hears of them.
            model.Apply(new HeroEventEquipment(HeroEventEquipment.Type.ScarfEquipped, inventory.Scarf), info);
            model.Apply(new HeroEventEquipment(HeroEventEquipment.Type.HatEquipped, inventory.Head), info);
            model.Apply(new HeroEventEquipment(HeroEventEquipment.Type.ShirtEquipped, inventory.Body), info);
            model.Apply(new HeroEventEquipment(HeroEventEquipment.Type.PantsEquipped, inventory.Legs), info);
        }

        /// <summary>Follows a change of scarf or clothes. An item of the wrong kind counts as none.</summary>
        public void Apply(HeroEventEquipment change, PlayerInfo info)
        {
            // A type without a case, such as WeaponEquipped, leaves the model as it is;
            // HeroPreviewEquipment handles the weapon itself.
            switch (change.EventType)
            {
                case HeroEventEquipment.Type.ScarfEquipped:
                    // Two conditions must hold: a scarf in the slot stays hidden while info.Scarf
                    // is false.
                    model.ShowScarf(change.Item is InventoryItemScarf && info.Scarf);
                    break;
                case HeroEventEquipment.Type.ScarfShown:
                    model.ShowScarf(info.Scarf);
                    break;
                case HeroEventEquipment.Type.HatEquipped:
                    model.ShowHat((change.Item as InventoryItemHat)?.ModelId ?? "");
                    break;
                case HeroEventEquipment.Type.ShirtEquipped:
                    model.ShowBody((change.Item as InventoryItemBody)?.ModelId ?? "");
                    break;
                case HeroEventEquipment.Type.PantsEquipped:
                    model.ShowLegs((change.Item as InventoryItemLegs)?.ModelId ?? "");
                    break;
            }
        }

        // Each event changes one part, so a whole identity takes three, as
        // HeroEventSkin.TriggerAll posts.
        public void Apply(HeroEventSkin change)
        {
            switch (change.EventType)
            {
                case HeroEventSkin.Type.HairChanged:
                    model.ShowHair(change.SkinId);
                    break;
                case HeroEventSkin.Type.HeadChanged:
                    model.ShowHead(change.SkinId);
                    break;
                case HeroEventSkin.Type.BeardChanged:
                    model.ShowBeard(change.SkinId);
                    break;
            }
        }
    }
}

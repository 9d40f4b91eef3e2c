namespace Vardel;

/// <summary>The attack button of an armed hero: his weapon, in a ring that shows how much of it is left.</summary>
public sealed class WeaponButton : TouchButton
{
    private const float WornCondition = 0.25f;

    private readonly PlayerInventory inventory = PlayerInventory.Find();
    private readonly Ring condition = Ui.Ring(Theme.Grass, 5);
    private InventoryItemWeapon? named;

    public WeaponButton(InputButton input)
        : base("Weapon attack", input) => Face.With(condition.Fill());

    protected override void Tick(float seconds)
    {
        base.Tick(seconds);
        if (inventory.Weapon is InventoryItemWeapon weapon)
        {
            (Icon.Sprite, condition.Value) = (weapon.Icon, weapon.Condition);
            if (weapon != named)
            {
                named = weapon;
                this.Tip(weapon.Title, GetTerm("TipWeapon"));
            }

            condition.Color = weapon.Condition > WornCondition ? Theme.Grass : Theme.Danger;
        }
    }
}

namespace Vardel;

/// <summary>Keeps the weapon slot's item in the hero's hands, adds his weapon skills to its blows, and wears it out.</summary>
public sealed class HeroWeapon(HeroHands hands, CharacterModel model, HeroSkills skills) : CharacterAbility
{
    private readonly PlayerInventory inventory = PlayerInventory.Find();
    private readonly List<ISkillDamageWeapon> damageSkills = skills.GetSkills<ISkillDamageWeapon>();
    private bool holstered;

    /// <summary>Whether the hands hold what the weapon slot holds: not once the weapon is holstered.</summary>
    public bool HasWeapon => !holstered && inventory.HasWeapon;

    public float GetDamage(float baseDamage) =>
        damageSkills.Aggregate(baseDamage, (sum, skill) => sum + skill.GetDamage(inventory.Weapon?.Id ?? "", baseDamage));

    /// <summary>Spends one use of the equipped weapon, if there is one.</summary>
    public void Use()
    {
        if (holstered)
        {
            return;
        }

        var held = inventory.Weapon as InventoryItemWeapon;
        inventory.UseWeapon();
        if (held is { WeaponType: InventoryWeaponType.Melee } && !HasWeapon)
        {
            FightFeedbacks.WeaponBreak.Play(GameObject);
        }
    }

    /// <summary>Takes whatever the weapon slot holds into the hands again, as after a skill.</summary>
    public void Rearm() => Equip(inventory.Weapon as InventoryItemWeapon);

    /// <summary>Empties the hands for the rest of the scene and leaves the weapon in its slot, whole and unused.</summary>
    public void Holster()
    {
        holstered = true;
        Equip(null);
    }

    protected override void OnEnabled() => WhileEnabled(EventBus.Of<HeroEventEquipment>(), OnEquipment);

    protected override void Initialization() => Rearm();

    private void OnEquipment(HeroEventEquipment change)
    {
        // A skill's blow is not broken off for it: the skill's end rearms the hands.
        if (change.EventType == HeroEventEquipment.Type.WeaponEquipped && !Character.Movement.Is(MovementState.UsingSkill))
        {
            Equip(change.Item as InventoryItemWeapon);
        }
    }

    private void Equip(InventoryItemWeapon? item)
    {
        item = holstered ? null : item;
        model.ShowWeapon(item?.Model);
        if (item is null)
        {
            hands.Free();
        }
        else
        {
            hands.SetupWeapon(WeaponConfig.Get(item.Weapon).WithDamage(item.Id, item.Damage), item.AimDistance);
        }
    }
}

namespace Vardel;

/// <summary>Puts a fighter's guard up while a fight is on, and gives the hero the controls that go with it.</summary>
public sealed class CharacterBattleMode : CharacterAbility
{
    public bool InBattle { get; private set; }

    public bool WeaponEquipped { get; private set; }

    protected override Stance? Pose => !InBattle ? null : WeaponEquipped ? Stance.Armed : Stance.Guard;

    public void EquipWeapon(bool arg)
    {
        WeaponEquipped = arg;
        Check();
    }

    public void Battle(bool arg)
    {
        InBattle = arg;
        Check();
    }

    private void Check() => (Character.InputManager as InputManagerEx)?.ChangeScheme(
        !InBattle ? InputManagerEx.SchemeType.Explore
        : WeaponEquipped ? InputManagerEx.SchemeType.BattleWeapon
        : InputManagerEx.SchemeType.Battle);
}

namespace Vardel;

/// <summary>Hears which ability has been put into which of the hero's skill slots.</summary>
public interface ICharacterBattleAbilitiesListener
{
    void AbilityChanged(string abilityId, int slotIndex);
}

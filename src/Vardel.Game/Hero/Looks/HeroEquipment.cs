namespace Vardel;

/// <summary>Keeps the hero's model looking as his identity, club and equipment say. His weapon is not its concern.</summary>
public sealed class HeroEquipment(CharacterModel model, PlayerInfo playerInfo, PlayerInventory playerInventory) : CharacterAbility
{
    protected override void OnEnabled()
    {
        WhileEnabled(EventBus.Of<HeroEventEquipment>(), change => model.Apply(change, playerInfo));
        WhileEnabled(EventBus.Of<HeroEventSkin>(), change => model.Apply(change));
        model.SetupClubColors(playerInfo.Club);
        model.ShowLook(playerInfo.Data);
        model.Dress(playerInventory, playerInfo);
    }
}

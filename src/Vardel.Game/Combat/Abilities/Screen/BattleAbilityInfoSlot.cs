namespace Vardel;

/// <summary>One of the three skill slots, with the key that uses it.</summary>
public sealed class BattleAbilityInfoSlot : BattleAbilityInfoView
{
    public BattleAbilityInfoSlot(int index, Action clicked)
        : base($"Slot {index + 1}", iconSize: 56, clicked) =>
            this.Width(136).With(Ui.KeyCap($"{index + 1}").At(Anchor.TopLeft, 6, 6));
}

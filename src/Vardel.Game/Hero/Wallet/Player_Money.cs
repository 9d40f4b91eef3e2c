namespace Vardel;

/// <summary>Keeps the hero's money in step with the wallet's events.</summary>
public sealed class Player_Money(IntVariable money) : Component
{
    public int GetMoney() => money.Value;

    protected override void OnEnabled() => WhileEnabled(Sibling<Player_Master>().EventUpdateMoney, UpdateMoney);

    // No floor: whoever spends checks the balance first.
    private void UpdateMoney(int delta) => money.Value += delta;
}

namespace Vardel;

/// <summary>Keeps the premium currency in step with the wallet's events.</summary>
public sealed class Player_PremiumCurrency(IntVariable currency) : Component
{
    public int GetPremiumCurrency() => currency.Value;

    protected override void OnEnabled() => WhileEnabled(Sibling<Player_Master>().EventUpdatePremiumCurrency, UpdateCurrency);

    private void UpdateCurrency(int delta) =>
        Wallet.AddFloored(currency, delta, "Player_PremiumCurrency: UpdateCurrency premium currency value less than zero");
}

namespace Vardel;

/// <summary>The read-outs of the hero's balances, each of which keeps itself current.</summary>
public static class WalletView
{
    public static Widget Money() => Chip("stats/money", Wallet.Money).Named("Money");

    public static Widget PremiumCurrency() => Chip("stats/premium", Wallet.PremiumCurrency).Named("PremiumCurrency");

    private static Widget Chip(string icon, IntVariable balance)
    {
        var chip = Ui.Chip(new Sprite(icon), Ui.Label().As(out var amount));
        chip.Add(new IntVariableUI(balance, amount, "{0}"));
        return chip;
    }
}

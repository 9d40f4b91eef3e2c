using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>A balance that rewards may go to. Content names one as "activity", "money" or "premiumMoney".</summary>
/// <param name="Balance">The saved amount.</param>
/// <param name="Term">Its name in a reward text.</param>
/// <param name="Icon">Its picture.</param>
[JsonConverter(typeof(ByName))]
public sealed record RewardVariable(IntVariable Balance, string Term, Sprite Icon)
{
    /// <summary>Lets other content name a variable.</summary>
    private sealed class ByName() : ContentConverter<string, RewardVariable>(name => name switch
    {
        "activity" => new(ActivityPool.Points, "ActivityPoint2", new Sprite("stats/activity")),
        "money" => new(Wallet.Money, "Money2", new Sprite("stats/money")),
        "premiumMoney" => new(Wallet.PremiumCurrency, "PremiumMoney2", new Sprite("stats/premium")),
        _ => throw new KeyNotFoundException($"There is no variable \"{name}\"."),
    });
}

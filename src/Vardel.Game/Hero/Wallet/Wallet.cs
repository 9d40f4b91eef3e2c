namespace Vardel;

/// <summary>The saved balances. They outlive the scenes, whose hubs change them.</summary>
public static class Wallet
{
    private static readonly Asset<Config> Asset = new("data/hero/wallet.json");
    private static readonly RunLocal<IntVariable> MoneyVariable = Variable(nameof(Money), config => config.Money);
    private static readonly RunLocal<IntVariable> PremiumVariable =
        Variable(nameof(PremiumCurrency), config => config.PremiumCurrency);
    private static readonly RunLocal<IntVariable> LevelVariable = Variable(nameof(VardelLevel), config => config.VardelLevel);
    private static readonly RunLocal<IntVariable> PointsVariable = Variable(nameof(VardelLevelPoints), _ => 0);
    private static readonly RunLocal<IntVariable> FundVariable = Variable(nameof(ClubMoney), config => config.ClubMoney);
    private static readonly RunLocal<IntVariable> LimitVariable = Variable(nameof(ClubMoneyDayLimit), config => config.DayLimit);

    public static Config Rules => Asset.Value;

    public static IntVariable Money => MoneyVariable.Value;

    public static IntVariable PremiumCurrency => PremiumVariable.Value;

    public static IntVariable VardelLevel => LevelVariable.Value;

    /// <summary>The points towards the next vardel level, not a total.</summary>
    public static IntVariable VardelLevelPoints => PointsVariable.Value;

    public static IntVariable ClubMoney => FundVariable.Value;

    /// <summary>How much may still be paid into the club fund today.</summary>
    public static IntVariable ClubMoneyDayLimit => LimitVariable.Value;

    /// <summary>Adds to a balance that may not go below zero, and logs an error if it would.</summary>
    internal static void AddFloored(IntVariable balance, int delta, string error)
    {
        var result = balance.Value + delta;
        balance.Value = Math.Max(0, result);
        if (result < 0)
        {
            Log.Error(error);
        }
    }

    private static RunLocal<IntVariable> Variable(string name, Func<Config, int> initial) =>
        new(() => new IntVariable(name, initial(Rules), varName: name));

    /// <summary>What a new hero starts with, and the terms of the club fund.</summary>
    /// <param name="Money">A new hero's money.</param>
    /// <param name="PremiumCurrency">A new hero's premium currency.</param>
    /// <param name="VardelLevel">A new hero's vardel level.</param>
    /// <param name="ClubMoney">What the club fund starts with.</param>
    /// <param name="DayLimit">How much may be paid into the fund in one server day.</param>
    /// <param name="DepositAmount">The size of one payment.</param>
    public sealed record Config(int Money, int PremiumCurrency, int VardelLevel, int ClubMoney, int DayLimit, int DepositAmount);
}

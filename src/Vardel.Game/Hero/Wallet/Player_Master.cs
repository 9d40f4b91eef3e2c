/*
 * Links code that earns or spends with the components that hold the balances. A CallEvent method
 * raises a signal, the sibling subscribed to it changes its variable, and the properties read the
 * result back. Install puts them all on one object, because Sibling looks there, and passes in the
 * variables of Wallet.
 */
namespace Vardel;

/// <summary>The wallet's hub in a game scene. Balances are read here, and changed only through its events.</summary>
public sealed class Player_Master : MasterSingleton<Player_Master>
{
    /// <summary>
    /// Carries a signed change, not a new balance: a purchase for 50 raises -50.
    /// </summary>
    public Signal<int> EventUpdateMoney { get; } = new();

    public Signal<int> EventUpdatePremiumCurrency { get; } = new();

    public Signal EventVardelLevelUp { get; } = new();

    public Signal<int> EventIncreaseVardelLevelPoints { get; } = new();

    /// <summary>
    /// Raised after the points and any new level are stored, so listeners can read both.
    /// </summary>
    public Signal EventVardelLevelPointsUpdated { get; } = new();

    public int Money => Sibling<Player_Money>().GetMoney();

    public int PremiumCurrency => Sibling<Player_PremiumCurrency>().GetPremiumCurrency();

    public int VardelLevel => Sibling<Player_VardelLevel>().VardelLevel;

    public int VardelLevelPoints => Sibling<Player_VardelLevel>().VardelLevelPoints;

    /// <summary>
    /// Grows with the level: 200 points at level 1, 440 at level 2.
    /// </summary>
    public int LevelUpVardelLevelPoints => Sibling<Player_VardelLevel>().LevelUpVardelLevelPoints;

    /// <summary>Makes the hub with its three companions.</summary>
    public static GameObject Install() =>
        new GameObject("Player").With(
            new Player_Master(),
            new Player_Money(Wallet.Money),
            new Player_PremiumCurrency(Wallet.PremiumCurrency),
            new Player_VardelLevel(Wallet.VardelLevel, Wallet.VardelLevelPoints));

    public void CallEventUpdateMoney(int delta) => EventUpdateMoney.Raise(delta);

    public void CallEventUpdatePremiumCurrency(int delta) => EventUpdatePremiumCurrency.Raise(delta);

    public void CallEventIncreaseVardelLevelPoints(int points) => EventIncreaseVardelLevelPoints.Raise(points);

    public void CallEventVardelLevelUp() => EventVardelLevelUp.Raise();

    public void CallEventVardelLevelPointsUpdated() => EventVardelLevelPointsUpdated.Raise();
}

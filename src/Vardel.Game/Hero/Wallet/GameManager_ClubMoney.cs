namespace Vardel;

/// <summary>Keeps the club fund, and the limit on deposits that every server day refills.</summary>
public sealed class GameManager_ClubMoney(IntVariable clubMoney, IntVariable clubMoneyDayLimit) : Component
{
    public const int MoneyPerVardelPoint = 100;

    private const string RefillDayKey = "ClubMoneyRefillDay";

    public int ClubMoney => clubMoney.Value;

    public int DayLimit => clubMoneyDayLimit.Value;

    private GameManager_Master Master => Sibling<GameManager_Master>();

    /// <summary>Asks the server for the date, and refills the limit if the day is a new one.</summary>
    public void CheckDay() => Master.CallEventRequestServerTime(RefillOnNewDay);

    protected override void OnEnabled()
    {
        WhileEnabled(Master.EventChangeClubMoney, UpdateCurrency);
        WhileEnabled(Master.EventDepositClubMoney, DepositClubMoney);
    }

    private void UpdateCurrency(int value)
    {
        Wallet.AddFloored(clubMoney, value, "GameManager_ClubMoney: UpdateCurrency club Money value less than zero");
        Master.CallEventClubMoneyUpdated();
    }

    private void DepositClubMoney(int value)
    {
        Player_Master.Required.CallEventIncreaseVardelLevelPoints(value / MoneyPerVardelPoint);
        Wallet.AddFloored(clubMoneyDayLimit, -value, "GameManager_ClubMoney: DepositClubMoney clubMoneyDayLimit less than zero");
        UpdateCurrency(value);
    }

    // A server that cannot tell the time answers with day 0, which is never a new one.
    private void RefillOnNewDay(DateTime serverTime)
    {
        var day = DateOnly.FromDateTime(serverTime).DayNumber;
        if (IsAlive && day > Preferences.GetInt(RefillDayKey))
        {
            Preferences.SetInt(RefillDayKey, day);
            clubMoneyDayLimit.Value = Wallet.Rules.DayLimit;
            Master.CallEventClubMoneyUpdated();
        }
    }
}

namespace Vardel;

/// <summary>Keeps the club fund, and the limit on deposits that every day of the server's calendar refills.</summary>
public sealed class GameManager_ClubMoney(IntVariable clubMoney, IntVariable clubMoneyDayLimit) : Component
{
    public const int MoneyPerVardelPoint = 100;

    private const string RefillDayKey = "ClubMoneyRefillDay";

    public int ClubMoney => clubMoney.Value;

    public int DayLimit => clubMoneyDayLimit.Value;

    private GameManager_Master Master => Sibling<GameManager_Master>();

    protected override void OnEnabled()
    {
        WhileEnabled(Master.EventChangeClubMoney, UpdateCurrency);
        WhileEnabled(Master.EventDepositClubMoney, DepositClubMoney);
        WhileEnabled(DailyTasksManager_Master.Instance?.EventDayChecked, RefillOnNewDay);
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

    // The day is the daily tasks' day, which begins only once a midnight has passed, so that setting the clock ahead
    // refills nothing and setting it back empties nothing for long. Deposits made before the server first told the date
    // count for the day that it then tells.
    private void RefillOnNewDay()
    {
        if (DailyCalendar.Today is not { DayNumber: var today } || today == Preferences.GetInt(RefillDayKey))
        {
            return;
        }

        var isFirst = !Preferences.HasKey(RefillDayKey);
        Preferences.SetInt(RefillDayKey, today);
        if (!isFirst)
        {
            clubMoneyDayLimit.Value = Wallet.Rules.DayLimit;
            Master.CallEventClubMoneyUpdated();
        }
    }
}

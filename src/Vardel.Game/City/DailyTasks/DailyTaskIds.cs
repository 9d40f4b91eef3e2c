namespace Vardel;

/// <summary>The ids by which the game reports progress to the daily tasks.</summary>
public static class DailyTaskIds
{
    public const string BeatBandit = "Task1";
    public const string BeatRival = "Task2";
    public const string BuyTicket = "Task3";
    public const string BuyItem = "Task4";
    public const string SellItem = "Task5";
    public const string SpendActivityPoint = "Task6";
    public const string GetDrunk = "Task7";
    public const string Work = "Task8";
    public const string Sleep = "Task9";
    public const string CollectMobile = "Task10";
}

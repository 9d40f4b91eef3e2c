namespace Vardel;

/// <summary>What a beaten bot is good for: progress in the daily tasks, the money in its pockets, and things on the ground.</summary>
public sealed class CharacterDrop(EnemyConfig config) : CharacterAbility
{
    private const float Radius = 0.3f;

    private readonly int moneyAmount = Maths.RoundToInt(Rng.Range(config.MoneyAmount.X, config.MoneyAmount.Y));

    protected override void OnDeath()
    {
        ReportToDailyTasks();
        if (Rng.Value < config.MoneyDropChance && Player_Master.Instance is { } wallet)
        {
            wallet.CallEventUpdateMoney(moneyAmount);
        }

        foreach (var item in config.GetDrop())
        {
            ItemPickup.Spawn(item, Transform.Position + Rng.InsideCircle(Radius));
        }
    }

    private void ReportToDailyTasks()
    {
        if (DailyTasksManager_Master.Instance is not { } tasks)
        {
            return;
        }

        if (GameObject.Name.Contains("VardelMale"))
        {
            tasks.CallEventDailyTaskAddProgress("Task2");
            Analytic_Master.Instance.CallEventSendEvent("vardel_beaten");
        }

        if (GameObject.Name.Contains("BanditMale"))
        {
            tasks.CallEventDailyTaskAddProgress("Task1");
        }
    }
}

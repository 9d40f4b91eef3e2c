namespace Vardel;

/// <summary>
/// What a bot whom the hero beat is good for: progress in the daily tasks, the money in its pockets, and things on the ground.
/// </summary>
public sealed class CharacterDrop(EnemyConfig config) : CharacterAbility
{
    /// <summary>Stands in the name of every rival fan's object.</summary>
    public const string RivalName = "VardelMale";

    /// <summary>Stands in the name of every bandit's object.</summary>
    public const string BanditName = "BanditMale";

    private const float Radius = 0.3f;

    private readonly int moneyAmount = Maths.RoundToInt(Rng.Range(config.MoneyAmount.X, config.MoneyAmount.Y));

    protected override void OnDeath()
    {
        // A fall to the police, to a fan of either side or to no blow at all is no deed of the hero's.
        if (Character.Health?.Killer?.Find<Hero>() is null)
        {
            return;
        }

        ReportToDailyTasks();
        if (Rng.Value < config.MoneyDropChance && Player_Master.Instance is { } wallet)
        {
            wallet.CallEventUpdateMoney(moneyAmount);
            FightFeedbacks.Purse.Play(GameObject);
        }

        foreach (var item in config.GetDrop())
        {
            ItemPickup.Spawn(item, item.Quantity, Transform.Position + Rng.InsideCircle(Radius));
        }
    }

    private void ReportToDailyTasks()
    {
        if (DailyTasksManager_Master.Instance is not { } tasks)
        {
            return;
        }

        if (GameObject.Name.Contains(RivalName))
        {
            tasks.CallEventDailyTaskAddProgress(DailyTaskIds.BeatRival);
            Analytic_Master.Instance?.CallEventSendEvent(AnalyticEvent.VardelBeaten);
        }

        if (GameObject.Name.Contains(BanditName))
        {
            tasks.CallEventDailyTaskAddProgress(DailyTaskIds.BeatBandit);
        }
    }
}

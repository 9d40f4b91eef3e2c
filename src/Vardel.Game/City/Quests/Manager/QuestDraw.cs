namespace Vardel;

/// <summary>Which quests a Prepare phase offers: somewhat more than it needs, so that the player has a choice.</summary>
public static class QuestDraw
{
    private const float Surplus = 1.3f;

    public static int BudgetFor(int maxPreparePoints) => (int)MathF.Floor(maxPreparePoints * Surplus);

    /// <summary>Walks the whole pool in order, taking each quest whose points are below what is left of the budget.</summary>
    public static IEnumerable<Quest> From(IEnumerable<Quest> pool, int budget)
    {
        foreach (var quest in pool)
        {
            if (quest.PreparePoints < budget)
            {
                budget -= quest.PreparePoints;
                yield return quest;
            }
        }
    }
}

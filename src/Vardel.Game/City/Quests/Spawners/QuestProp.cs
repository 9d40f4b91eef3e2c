namespace Vardel;

/// <summary>Takes its object away once a sub-task is done, so that nothing leads the hero to a skipped quest.</summary>
public sealed class QuestProp(QuestSettings task) : Component
{
    protected override void OnUpdate()
    {
        if (task.Completed)
        {
            GameObject.Destroy();
        }
    }
}

namespace Vardel;

/// <summary>Which way a sub-task's items go, seen from the hero.</summary>
public enum QuestItemAction
{
    None,
    Take,
    Give,
}

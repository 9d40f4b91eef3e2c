namespace Vardel;

/// <summary>How far the player has come with a quest.</summary>
[SaveType("quest state")]
public enum QuestState
{
    None,
    Accepted,
    Completed,
}

namespace Vardel;

/// <summary>A skill that adds goal points in the stands.</summary>
public interface ISkillCheer
{
    /// <summary>The points added to every tally.</summary>
    int GetCheer();

    /// <summary>The points added when a stadium item is used.</summary>
    int GetCheer(string itemId);
}

/*
 * Gives the offering buttons an activity by its id, and checks the loaded list for repeated ids,
 * missing result texts and rewards whose receiver has no term.
 */
namespace Vardel;

/// <summary>Every activity of the game.</summary>
public sealed record ActivityLibrary(Activity[] Activities) : ICheckedContent
{
    /// <summary>
    /// Null when no entry has the id; of two entries with one id, the first is found.
    /// </summary>
    public Activity? GetActivity(Activities id) => Array.Find(Activities, activity => activity.Id == id);

    public void Check(ContentCheck check)
    {
        check.Unique(Activities.Select(activity => activity.Id), "activities.id");
        foreach (var activity in Activities)
        {
            check.That(activity.ResultSuccessTexts.Length > 0, $"{activity.Id}.resultSuccessTexts", "It needs a text.");
            check.That(
                activity.ActivityRewards.All(reward => TextLibrary.HasTerm(reward.ReceiverTerm)),
                $"{activity.Id}.activityRewards",
                "A reward needs a stat or a variable that has a reward term.");
        }
    }
}

/*
 * Joins the quests of the folder's files into one array, which All exposes and Find searches by
 * name. ActiveQuests turns its saved names back into quests here, so a name that is no longer
 * found drops out of the offer. Check judges each file by itself, while Read compares names across
 * them.
 */
namespace Vardel;

/// <summary>Every quest, gathered from the files of "data/quests".</summary>
public static class QuestCatalogue
{
    private const string Folder = "data/quests";

    private static readonly Asset<Quest[]> Quests = new(Folder, Read);

    public static IReadOnlyList<Quest> All => Quests.Value;

    public static Quest? Find(string name) => Array.Find(Quests.Value, quest => quest.Name == name);

    private static Quest[] Read()
    {
        var all = Content.ReadAll<QuestFile>(Folder).SelectMany(file => file.Quests).ToArray();
        // Quests and sub-tasks are saved in the same way, so they share one set of names: a
        // sub-task named like a quest would claim its save file.
        var saved = all.Concat<SaveableScriptable>(all.SelectMany(quest => quest.QuestSettings));
        new ContentCheck(Folder).Unique(saved.Select(asset => asset.SaveGameIdentifier), "name");
        return all;
    }

    /// <summary>One file of quests.</summary>
    private sealed record QuestFile(Quest[] Quests) : ICheckedContent
    {
        public void Check(ContentCheck check)
        {
            foreach (var quest in Quests)
            {
                check.That(quest.Difficulty is >= 1 and <= Quest.MaxDifficulty, quest.Name, "The difficulty is out of range.");
                // With no sub-task, OpenTask would be null and IsDue true from the start.
                check.That(quest.QuestSettings.Length > 0, quest.Name, "It needs a sub-task.");
                foreach (var talk in quest.QuestSettings.OfType<QuestSettingsItemsCharacter>())
                {
                    check.That(talk.DialogText.Length > 0, talk.Name, "It needs a line to say.");
                }
            }
        }
    }
}

namespace Vardel;

/// <summary>The saved list of the quests that this Prepare phase offers.</summary>
public sealed class ActiveQuests() : SaveableScriptable("ActiveQuests")
{
    private const string NamesKey = "questNames";

    private static readonly RunLocal<ActiveQuests> Current = new(() => new ActiveQuests().Loaded());

    /// <summary>In the order in which they were drawn.</summary>
    public List<Quest> Quests { get; } = [];

    public static ActiveQuests Find() => Current.Value;

    public override void Reset() => Quests.Clear();

    protected override SavedValues GetSaveData()
    {
        Quests.ForEach(quest => quest.Save());
        return new() { [NamesKey] = Quests.ConvertAll(quest => quest.Name) };
    }

    protected override void LoadSaveData(SavedValues data)
    {
        if (data.Get<List<string>?>(NamesKey, null) is { } names)
        {
            Quests.Clear();
            Quests.AddRange(names.Select(name => QuestCatalogue.Find(name)?.Loaded()).OfType<Quest>());
        }
    }
}

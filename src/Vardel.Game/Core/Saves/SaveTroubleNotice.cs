namespace Vardel;

/// <summary>Tells the player, once a run each, what became of his saves: refused, damaged, rolled back or lost.</summary>
public sealed class SaveTroubleNotice : Component
{
    private static readonly RunLocal<HashSet<string>> Read = new(() => []);

    // A message that a scene change took away unread comes up again in the next scene.
    private readonly HashSet<string> shownHere = [];

    protected override void OnUpdate()
    {
        var saves = SaveFolder.Current;
        if (saves.Failure is { } failure)
        {
            Tell("SaveFailed", $"SaveFailed{failure.Cause}Text", failure.Path);
        }

        if (saves.HasDamagedFile)
        {
            Tell("SaveDamaged", "SaveDamagedText");
        }

        if (saves.RolledBack.Count > 0)
        {
            Tell("SaveRolledBack", "SaveRolledBackText", Describe(saves.RolledBack));
        }

        if (saves.Lost.Count > 0)
        {
            Tell("SaveLost", "SaveLostText", Describe(saves.Lost), saves.ForgetLost);
        }
    }

    private static string Describe(IEnumerable<string> files) => string.Join(", ", files.Select(file =>
        file == Preferences.FileName ? GetTerm("SavedPreferences", file)
        : HeroStats.All.FirstOrDefault(stat => stat.SaveGameIdentifier == file) is { } stat ? $"{stat.Title} («{file}»)"
        : $"«{file}»"));

    private void Tell(string title, string term, string about = "", Action? read = null)
    {
        var text = GetTerm(term, about);
        if (!Read.Value.Contains(text) && shownHere.Add(text))
        {
            Sibling<GameManager_Master>().CallEventShowMessage(GetTerm(title), text, GetTerm("Understand"), () =>
            {
                Read.Value.Add(text);
                read?.Invoke();
            });
        }
    }
}

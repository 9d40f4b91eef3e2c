namespace Vardel;

/// <summary>Tells the player, once a run each, what became of his saves: refused, damaged, rolled back or lost.</summary>
/// <remarks>One message at a time, so that none hides another; the next comes when the player has read the last.</remarks>
public sealed class SaveTroubleNotice : Component
{
    private static readonly RunLocal<Told> Run = new(() => new Told());

    // The message that this scene's dialog shows, which a scene change may take away unread.
    private string? shownHere;

    protected override void OnUpdate()
    {
        if (Run.Value.Open is null && Due().FirstOrDefault(message => !Run.Value.Read.Contains(message.Text)) is { } due)
        {
            (Run.Value.Open, shownHere) = (due.Text, due.Text);
            Sibling<GameManager_Master>().CallEventShowMessage(GetTerm(due.Title), due.Text, GetTerm("Understand"), () =>
            {
                Run.Value.Read.Add(due.Text);
                (Run.Value.Open, shownHere) = (null, null);
                due.Read?.Invoke();
            });
        }
    }

    // Then it comes up again in the next scene.
    protected override void OnDisabled()
    {
        if (shownHere is not null && Run.Value.Open == shownHere)
        {
            Run.Value.Open = null;
        }

        shownHere = null;
    }

    private static IEnumerable<Message> Due()
    {
        var saves = SaveFolder.Current;
        if (saves.Failure is { } failure)
        {
            yield return new Message("SaveFailed", GetTerm($"SaveFailed{failure.Cause}Text", failure.Path));
        }

        if (saves.HasDamagedFile)
        {
            yield return new Message("SaveDamaged", GetTerm("SaveDamagedText"));
        }

        if (saves.RolledBack.Count > 0)
        {
            yield return new Message("SaveRolledBack", GetTerm("SaveRolledBackText", Describe(saves.RolledBack)));
        }

        if (saves.Lost.Count > 0)
        {
            yield return new Message("SaveLost", GetTerm("SaveLostText", Describe(saves.Lost)), saves.ForgetLost);
        }
    }

    private static string Describe(IEnumerable<string> files) => string.Join(", ", files.Select(file =>
        file == Preferences.FileName ? GetTerm("SavedPreferences", file)
        : HeroStats.All.FirstOrDefault(stat => stat.SaveGameIdentifier == file) is { } stat ? $"{stat.Title} («{file}»)"
        : $"«{file}»"));

    /// <summary>A message about the saves, and what reading it settles.</summary>
    private sealed record Message(string Title, string Text, Action? Read = null);

    /// <summary>What the player has been told in this run, and what he is being told now.</summary>
    private sealed class Told
    {
        public HashSet<string> Read { get; } = [];

        public string? Open { get; set; }
    }
}

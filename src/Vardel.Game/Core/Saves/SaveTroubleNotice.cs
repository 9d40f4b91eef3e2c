namespace Vardel;

/// <summary>Tells the player, once a run each, that the disk refused a save or that a damaged save was set aside.</summary>
public sealed class SaveTroubleNotice : Component
{
    private static readonly RunLocal<HashSet<string>> Read = new(() => []);

    // A message that a scene change took away unread comes up again in the next scene.
    private readonly HashSet<string> shownHere = [];

    protected override void OnUpdate()
    {
        if (SaveFolder.Current.HasFailedWrite && IsDue("SaveFailed"))
        {
            Tell("SaveFailed");
        }

        if (SaveFolder.Current.HasDamagedFile && IsDue("SaveDamaged"))
        {
            Tell("SaveDamaged");
        }
    }

    private bool IsDue(string term) => !Read.Value.Contains(term) && shownHere.Add(term);

    private void Tell(string term) => Sibling<GameManager_Master>().CallEventShowMessage(
        GetTerm(term), GetTerm(term + "Text"), GetTerm("Understand"), () => Read.Value.Add(term));
}

namespace Vardel;

/// <summary>Tells the player, once a run each, that the disk refused a save or that a damaged save was set aside.</summary>
public sealed class SaveTroubleNotice : Component
{
    private static readonly RunLocal<bool> ToldOfFailedWrite = new();
    private static readonly RunLocal<bool> ToldOfDamage = new();

    protected override void OnUpdate()
    {
        TellOnce(SaveFolder.Current.HasFailedWrite, ToldOfFailedWrite, "SaveFailed");
        TellOnce(SaveFolder.Current.HasDamagedFile, ToldOfDamage, "SaveDamaged");
    }

    private void TellOnce(bool happened, RunLocal<bool> told, string term)
    {
        if (happened && !told.Value)
        {
            told.Value = true;
            Sibling<GameManager_Master>().ShowTerms(term, term + "Text");
        }
    }
}

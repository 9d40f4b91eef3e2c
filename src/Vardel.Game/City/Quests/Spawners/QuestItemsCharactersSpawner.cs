namespace Vardel;

/// <summary>Spawns the townspeople who hold a quest's items or wait for them.</summary>
public sealed class QuestItemsCharactersSpawner(DistrictEnum district, GameObject charactersContainer)
    : QuestSpawner<QuestSettingsItemsCharacter>(district)
{
    protected override DistrictEnum DistrictOf(QuestSettingsItemsCharacter task) => task.District;

    protected override void Spawn(QuestSettingsItemsCharacter task, Hero arrived)
    {
        var config = task.TargetCharacterTemplate;
        for (var missing = task.QuantityMissing; missing > 0; missing--)
        {
            // Without his small talk, which would come first and keep the quest sign hidden.
            var citizen = (config with { Lines = [] }).Create(charactersContainer);
            citizen.GameObject.Add(RadarMarker.Quest());
            citizen.Sibling<CharacterDialog>().AddMessage(new CharacterDialogMessage(config.Title, task.GetDialogText())
            {
                QuestSettingsItem = task,
                Expired = true,
                ShowQuestSign = true,
            });
        }
    }
}

namespace Vardel;

/// <summary>Takes a beaten hero to the hospital.</summary>
public class DeathScreen() : EndScreen(nameof(DeathScreen), new Sprite("interiors/hospital"), Theme.Danger, Sounds.Defeat)
{
    protected override void OnButtonClicked() => WakeUpAt(Locations.Hospital);
}

namespace Vardel;

/// <summary>Takes a beaten hero to the hospital.</summary>
public class DeathScreen() : EndScreen(nameof(DeathScreen), new Sprite("interiors/hospital"), Theme.Danger, Sounds.Defeat)
{
    public override Locations Destination => Locations.Hospital;

    /// <summary>Tells how the hero fell: with his scarf taken, or with none on him to take.</summary>
    public void Tell(bool scarfLost) => Text.Text = GetTerm(scarfLost ? "DeathScreenText" : "DeathScreenTextNoScarf");
}

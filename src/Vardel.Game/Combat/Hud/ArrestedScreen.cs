namespace Vardel;

/// <summary>Takes an arrested hero to the police station.</summary>
public sealed class ArrestedScreen() : EndScreen(nameof(ArrestedScreen), new Sprite("interiors/police"), Theme.Sky, Sounds.Siren)
{
    public override Locations Destination => Locations.Policy;
}

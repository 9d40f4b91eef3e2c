namespace Vardel;

/// <summary>Tints its picture in one of the colours of the hero's club.</summary>
/// <param name="colorType">0 for the primary colour, anything else for the secondary.</param>
public sealed class HeroColorizer(int colorType) : Component
{
    public const int Primary = 0;
    public const int Secondary = 1;

    protected override void OnCreated()
    {
        var club = PlayerInfo.Find().Club;
        ((Picture)GameObject).Color = colorType == Primary ? club.PrimaryColor : club.SecondaryColor;
    }
}

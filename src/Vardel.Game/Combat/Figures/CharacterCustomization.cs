/*
 * Rerolls the slots whose flags are set, through the character's model, at initialization or
 * whenever RandomizeSkin is called. Accessory, hat and beard must also win a draw. With the flags
 * left at their defaults the look stays as it was made.
 */
namespace Vardel;

/// <summary>Gives a character a random look, slot by slot.</summary>
public sealed class CharacterCustomization : CharacterAbility
{
    private const int Lots = 10;
    private const int AccLots = 4;
    private const int HatLots = 4;
    private const int BeardLots = 5;

    public bool RandomizeOnStart { get; init; } = true;

    public bool RandomizeHair { get; init; }

    public bool RandomizeBody { get; init; }

    public bool RandomizeLegs { get; init; }

    public bool RandomizeHead { get; init; }

    public bool RandomizeHat { get; init; }

    public bool RandomizeBeard { get; init; }

    public bool RandomAcc { get; init; }

    public CharacterModel Model => field ??= Character.Model.Get<CharacterModel>();

    public void RandomizeSkin()
    {
        When(RandomizeHair, Model.ShowRandomHair);
        When(RandomizeBody, Model.ShowRandomBody);
        When(RandomizeLegs, Model.ShowRandomLegs);
        // The draw is made only if the flag is set, and a lost one keeps what the slot already
        // shows instead of baring it.
        When(RandomAcc && Wins(AccLots), Model.ShowRandomAcc);
        When(RandomizeHat && Wins(HatLots), Model.ShowRandomHat);
        When(RandomizeBeard && Wins(BeardLots), Model.ShowRandomBeard);
        When(RandomizeHead, Model.ShowRandomHead);
    }

    protected override void Initialization() => When(RandomizeOnStart, RandomizeSkin);

    /// <summary>
    /// With 4 lots, a draw of 0 to 3 wins and 4 or more loses.
    /// </summary>
    private static bool Wins(int lots) => Rng.Range(0, Lots) < lots;

    private static void When(bool wanted, Action change)
    {
        if (wanted)
        {
            change();
        }
    }
}

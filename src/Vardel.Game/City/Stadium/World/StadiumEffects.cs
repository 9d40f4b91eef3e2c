/*
 * Plays the sounds and particles of the match and sets the mood of the rival crowd. Emitters made
 * at creation hang on this component's own object as lasting background, while those of a used
 * item hang on a separate object that the caller receives and destroys when the item is spent.
 */
using QuennelGames;
using static Vardel.StadiumLayout;

namespace Vardel;

/// <summary>What flies over the stands: confetti, and the flares, smoke and noise of the stadium items.</summary>
public sealed class StadiumEffects(ClubConfig ally, ClubConfig rival, StadiumCrowd rivalCrowd) : Component
{
    private const float RivalJoySeconds = 4;
    private const float RivalMurmur = 0.2f;

    private static readonly Asset<Dictionary<string, ParticleEffect>> Library = new("data/city/stadium-effects.json");
    /// <summary>
    /// Seats in the home stand from which a used item pours, all four at once.
    /// </summary>
    private static readonly (int Row, float Along)[] Holders = [(1, 5), (3, 7.5f), (2, 13), (5, 19)];

    public static ParticleEffect Get(string name) => Library.Value[name];

    public void PlayEventEnd()
    {
        SoundManager.Play(Sounds.Chant);
        Effects.Confetti.Colored(ally.PrimaryColor, ally.SecondaryColor, Color.White).Burst(Sector, new Vector3(0.5f, 1, 0));
    }

    public void PlayGoal(bool isOurs)
    {
        SoundManager.Play(isOurs ? Sounds.Roar : Sounds.Groan);
        if (isOurs)
        {
            // Our goal adds the chant and confetti of a finished minigame to the roar.
            PlayEventEnd();
            Camera.Main?.Shake(0.05f, 1);
        }

        // The rival crowd falls still at our goal and goes wild at its own, then returns to its
        // murmur of 0.2 after four seconds.
        rivalCrowd.Excitement = isOurs ? 0 : 1;
        After(RivalJoySeconds, () => rivalCrowd.Excitement = RivalMurmur);
    }

    /// <summary>Shows an item at work in the hero's stand, until the returned object is destroyed.</summary>
    public GameObject Show(InventoryItemStadium item)
    {
        var shown = new GameObject(item.Effect, GameObject);
        // Only smoke takes the club's colours; other effects keep those of the library.
        var effect = item.Effect == "smoke" ? Get(item.Effect).Colored(ally.PrimaryColor, ally.ScarfColor) : Get(item.Effect);
        foreach (var (row, along) in Holders)
        {
            Pour(shown, effect, Home.Seat(row, along));
        }

        SoundManager.Play(item.Effect switch { "horn" => Sounds.Horn, "drum" => Sounds.Drums, _ => Sounds.Flare });
        return shown;
    }

    protected override void OnCreated()
    {
        rivalCrowd.Excitement = RivalMurmur;
        Pour(GameObject, Get("flare"), Far.Seat(3, 9));
        Pour(GameObject, Get("smoke").Colored(rival.PrimaryColor), Far.Seat(2, 28));
        Pour(GameObject, Get("flare"), Home.Seat(4, 34));
    }

    /// <summary>
    /// The offset lifts the emitter above the seat, to about the height of a raised hand.
    /// </summary>
    private static void Pour(GameObject parent, ParticleEffect effect, Vector3 seat) =>
        new GameObject("Emitter", parent).At(seat + new Vector3(0.3f, 2.1f, -0.3f)).Add(new ParticleEmitter(effect));
}

/*
 * Seats the hero and 25 fans at the start and keeps their animators in one list. PlayAnimation
 * gives each of them a new stance after a short random delay and sets the backdrop's Excitement,
 * which OnUpdate reads to move the roar's volume, so figures, crowd and sound follow the same
 * cheer.
 */
using static Vardel.StadiumLayout;

namespace Vardel;

/// <summary>The hero and his fellow fans in their sector. They take up each cheer slightly out of step.</summary>
public sealed class StadiumTeam(ClubConfig club, StadiumCrowd backdrop, AmbientSound roar) : Component
{
    private const float MaxAnimationDelay = 0.5f;
    private const float FacingYaw = 128;
    private const float MurmurVolume = 0.35f;
    private const float SwellPerSecond = 0.8f;

    private static readonly Stance[] CheeringStances = [Stance.Cheer, Stance.Jump, Stance.Clap, Stance.Cheer, Stance.Sway];

    private readonly List<CharacterAnimator> animators = [];
    private Scatter dice = new(1);

    public CheerId Current { get; private set; }

    public void PlayAnimation(CheerId id)
    {
        if (id == Current)
        {
            return;
        }

        Current = id;
        backdrop.Excitement = id switch { CheerId.Joy => 1, CheerId.Quiet or CheerId.Grief => 0, _ => 0.7f };
        // Stance changes still waiting from the last cheer must go first, or a late one would
        // overwrite the new stance.
        StopRoutines();
        foreach (var (index, animator) in animators.Index())
        {
            After(dice.Range(0, MaxAnimationDelay), () => animator.Stance = StanceOf(id, index));
        }
    }

    protected override void OnStart()
    {
        var hero = PlayerInfo.Find();
        // The hero is seated first, so his index is 0 and Cheering gives him the first of the
        // CheeringStances.
        var model = Seat(hero.GetSkin(hero.Sex).Model, Podium);
        model.ShowLook(hero.Data);
        model.Dress(PlayerInventory.Find(), hero);
        model.ShowScarf(true);
        for (var row = 0; row < SectorRows; row++)
        {
            // Odd rows start half a metre further along, so that fans do not stand right behind
            // one another. Each row holds five.
            for (var along = 3.4f + (row % 2 * 0.5f); along < SectorLength - 0.3f; along += 1.25f)
            {
                Seat(FigureTemplate.Get(Rng.Range(0, 2) == 0 ? "fan" : "fan-woman"), Home.Seat(row, along)).ShowRandomSkin();
            }
        }
    }

    /// <summary>
    /// An Excitement of 0.7 aims at 0.35 + 0.65 * 0.7 = 0.805. The full swell from murmur to 1
    /// takes about 0.8 seconds.
    /// </summary>
    protected override void OnUpdate() =>
        roar.Volume = Maths.MoveTowards(
            roar.Volume, float.Lerp(MurmurVolume, 1, backdrop.Excitement), SwellPerSecond * Time.Delta);

    private static Stance StanceOf(CheerId id, int fan) => id switch
    {
        CheerId.Cheering => CheeringStances[fan % CheeringStances.Length],
        CheerId.Clapping => Stance.Clap,
        CheerId.Jumping => Stance.Jump,
        CheerId.Swaying => Stance.Sway,
        CheerId.Joy => Stance.Celebrate,
        CheerId.Grief => Stance.Despair,
        _ => Stance.Watch,
    };

    private CharacterModel Seat(FigureTemplate figure, Vector3 place)
    {
        var model = CharacterModel.Create(figure, GameObject);
        model.GameObject.At(place, FacingYaw + dice.Range(-12, 12));
        model.SetupClubColors(club);
        model.ShowScarf(true);
        model.AnimControl.Stance = Stance.Watch;
        animators.Add(model.AnimControl);
        return model;
    }
}

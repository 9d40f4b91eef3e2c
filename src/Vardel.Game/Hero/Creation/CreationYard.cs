/*
 * Builds the set around the new hero: camera and dusk light, the yard, a club banner, the
 * preview's stage, two mates and confetti. Afterwards it is driven from outside: ShowClub
 * recolours the banner and mates, Frame moves the camera, and Celebrate switches stances and
 * confetti. The mates get their listed stances only from Celebrate, so it has to be called once
 * after construction.
 */
namespace Vardel;

/// <summary>The set of the creation scene: a yard by the garages at dusk, where the hero's mates wait.</summary>
public sealed class CreationYard
{
    private const float MoveSeconds = 0.7f;
    private const float HeroYaw = 168;

    // To the hero's right, so that he stands in the half of the picture that the panels leave free.
    private static readonly Vector3 CloseUp = new(0.72f, 1.2f, -3.5f);
    /// <summary>
    /// The sideways shift grows with the distance, 0.72 / 3.5 = 0.21 against 0.95 / 4.9 = 0.19,
    /// which keeps the hero at nearly the same place across the picture.
    /// </summary>
    private static readonly Vector3 FullLength = new(0.95f, 1.15f, -4.9f);

    private readonly Camera camera;
    private readonly MeshRenderer banner;
    private readonly (CharacterModel Model, Stance Waiting, Stance Cheering)[] mates;
    private readonly GameObject confetti =
        new GameObject("Confetti").At(new Vector3(0, -1, 2))
            .With(new ParticleEmitter(Effects.Confetti with { Size = new(0.06f) }));
    private Tween? move;

    public CreationYard()
    {
        var lighting = Lightings.Dusk with
        {
            SunYaw = 215,
            Sun = 0x806038,
            SkyLight = 0xA6A8CC,
            GroundLight = 0x857A8C,
            Sky = 0x34336B,
            Fog = 0xD98A6A,
            FogRange = new(14, 190),
        };
        camera = new GameObject("Camera").At(CloseUp)
            .Add(new Camera { Lighting = lighting, ShadowRadius = 9, ComposedAspect = 16 / 9f });
        new GameObject("Yard").Add(new StaticGeometry(CreationYardMeshes.Yard()));
        banner = new GameObject("Banner").Add(new MeshRenderer(CreationYardMeshes.Banner(null)));
        var stage = new GameObject("HeroPreview");
        Preview = stage.Add(new HeroPreview(camera, new GameObject("Container", stage).At(default, HeroYaw)));
        mates =
        [
            (Mate("fan", new Vector3(-2.4f, 0, 3), 140), Stance.Squat, Stance.Cheer),
            (Mate("fan-woman", new Vector3(-2.35f, 0, 6), 165), Stance.Idle, Stance.Clap),
        ];
    }

    public HeroPreview Preview { get; }

    /// <summary>
    /// Runs for a club that is merely tried on as well as for a confirmed one, and builds a new
    /// banner mesh each time.
    /// </summary>
    public void ShowClub(ClubConfig club)
    {
        banner.Mesh = CreationYardMeshes.Banner(club);
        foreach (var mate in mates)
        {
            mate.Model.SetupClubColors(club);
        }
    }

    public void Frame(bool closeUp)
    {
        var eye = camera.Transform;
        // A move still under way would go on writing the position against the new one. The new one
        // starts from where the eye is now, so turning back midway makes no jump.
        move?.Stop();
        move = Tween.To(
            camera.GameObject, eye.Position, closeUp ? CloseUp : FullLength, MoveSeconds, position => eye.Position = position);
    }

    public void Celebrate(bool on)
    {
        confetti.SetActive(on);
        Preview.Model?.AnimControl.Stance = on ? Stance.Cheer : Stance.Idle;
        foreach (var (model, waiting, cheering) in mates)
        {
            model.AnimControl.Stance = on ? cheering : waiting;
        }
    }

    private static CharacterModel Mate(string outfit, Vector3 position, float yaw) =>
        CharacterModel.Create(FigureTemplate.Get(outfit), new GameObject("Mate").At(position, yaw));
}

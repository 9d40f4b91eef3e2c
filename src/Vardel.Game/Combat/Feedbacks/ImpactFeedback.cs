using QuennelGames;

namespace Vardel;

/// <summary>A blow as it shows on its victim: a flash, sparks and a flinch or, on a raised guard, a dull parry.</summary>
/// <param name="Weapon">What struck.</param>
/// <param name="ByHero">Whether the player struck it. Only his own blows and those he takes shake the camera.</param>
public sealed record ImpactFeedback(WeaponConfig Weapon, bool ByHero) : Feedback
{
    private const float FaceHeight = 1.35f;
    private const float FlinchSeconds = 0.35f;
    private const float LeastShakeMetres = 0.04f;
    private const float HeaviestShakeMetres = 0.26f;

    private static readonly Color Hurt = Color.Hex("#FF4A3DD0");
    private static readonly Color Struck = Color.Hex("#FFFFFFE0");
    private static readonly Color Parried = Color.Hex("#8ADAF790");

    protected override void Play(GameObject owner, Vector3 position)
    {
        var victim = owner.Find<Character>();
        var (blocked, onHero) = (victim?.Movement.Is(MovementState.Blocking) == true, victim?.IsPlayer == true);
        var feet = owner.Transform.Position;
        var back = Ground.Direction(feet, position);
        (blocked ? Effects.Parry : Effects.Sparks)
            .Burst(feet + (back * Bodies.Radius) + (Vector3.UnitY * FaceHeight), Vector3.UnitY - back);
        SoundManager.Instance.PlayAudioClip(blocked ? Sounds.Block : Rng.Pick(Weapon.HitSounds), feet);
        victim?.Model.Find<FigureRenderer>()?.Flash(blocked ? Parried : onHero ? Hurt : Struck);
        if (onHero || ByHero)
        {
            Camera.Main?.Shake(float.Lerp(LeastShakeMetres, HeaviestShakeMetres, blocked ? 0 : Weapon.Heft));
        }

        if (!blocked)
        {
            victim?.Animator?.Play(Gesture.Flinch, FlinchSeconds);
            if (Weapon.IsHeavy)
            {
                Effects.Dust.Burst(feet);
            }
        }
    }
}

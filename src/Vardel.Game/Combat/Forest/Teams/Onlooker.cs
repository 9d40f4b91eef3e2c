namespace Vardel;

/// <summary>Steps aside for a fighter who comes too near, and back again. Having no body, he can never be in one's way.</summary>
public sealed class Onlooker(CharacterAnimator animator) : Component
{
    private const float BerthMetres = 1.1f;
    private const float StepSpeed = 3;

    private static readonly LayerMask Fighters = LayerMask.Of(Layers.Hero, Layers.HeroDisguised, Layers.Ally, Layers.Rival);

    private readonly Collider[] near = new Collider[1];
    private Vector3 home;

    protected override void OnStart() => home = Transform.Position;

    protected override void OnUpdate()
    {
        var goal = home;
        if (Physics.OverlapSphere(home + Vector3.UnitY, BerthMetres - Bodies.Radius, near, Fighters) > 0)
        {
            goal = near[0].Transform.Position + (Ground.Direction(near[0].Transform.Position, home) * BerthMetres);
        }

        var way = goal - Transform.Position;
        var step = way.Normalized() * MathF.Min(way.Length(), StepSpeed * Time.Delta);
        Transform.Position += step;
        animator.LocalVelocity =
            Time.Delta > 0 ? Vector3.Transform(step / Time.Delta, Quaternion.Inverse(Transform.Rotation)) : default;
    }
}

namespace Vardel;

/// <summary>A golden arrow that bobs over the hero's head, so that he is never lost in a crowd.</summary>
public sealed class HeroPointer(Hero hero) : Renderer
{
    private const float TipHeight = 2.6f;
    private const float BobMetres = 0.1f;
    private const float BobsPerSecond = 1.2f;
    private const float DegreesPerSecond = 90;

    private readonly Mesh arrow = BuildArrow();

    protected override void Draw(RenderFrame frame)
    {
        if (!hero.IsDead)
        {
            var tip = Transform.Position with { Y = TipHeight + (BobMetres * float.SinPi(2 * BobsPerSecond * Time.Now)) };
            var turn = Angles.FromYaw(Time.Now * DegreesPerSecond);
            var placement = Matrix4x4.CreateFromQuaternion(turn) with { Translation = tip };
            frame.Add(new DrawItem(arrow, placement) { CastsShadow = false });
        }
    }

    private static Mesh BuildArrow()
    {
        var b = new MeshBuilder();
        using var facets = b.Faceted();
        using var shine = b.Glowing(0.7f);

        // The outline is a larger arrow turned inside out, of which only the far side shows.
        return b.Lathe(Theme.Gold, default, [new(0, 0), new(0.3f, 0.62f), new(0, 0.72f)], 4)
            .Lathe(Theme.Ink, default, [new(0, 0.79f), new(0.39f, 0.66f), new(0, -0.15f)], 4).Build();
    }
}

using Vardel.Engine.UI;

namespace Vardel;

/// <summary>The exclamation mark that bobs over somebody who has a part in a quest.</summary>
public sealed class QuestSign : Component
{
    private const float Height = 2.35f;
    private const float BobMetres = 0.1f;
    private const float BobsPerSecond = 0.8f;

    public static GameObject Create(GameObject speaker)
    {
        var mark = new MeshBuilder();
        using (mark.Glowing(0.6f))
        {
            mark.Sphere(Theme.Gold, default, 0.14f).Capsule(Theme.Gold, new(0, 0.36f, 0), new(0, 0.9f, 0), 0.08f, 0.17f);
        }

        return new GameObject("QuestSign", speaker).With(new MeshRenderer(mark.Build()) { CastsShadow = false }, new QuestSign());
    }

    protected override void OnLateUpdate() =>
        Transform.LocalPosition = Vector3.UnitY * (Height + (BobMetres * MathF.Sin(Time.Now * BobsPerSecond * MathF.Tau)));
}

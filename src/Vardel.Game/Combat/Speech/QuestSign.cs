namespace Vardel;

/// <summary>The exclamation mark that bobs over somebody who has a part in a quest: the same picture as on the radar.</summary>
public sealed class QuestSign(float height) : Component
{
    public const float OverHead = 2.7f;
    public const float OverHealthBar = 3.4f;

    private const float Size = 0.95f;
    private const float BobMetres = 0.1f;
    private const float BobsPerSecond = 0.8f;

    public static GameObject Create(GameObject speaker, float height = OverHead)
    {
        var mark = new MeshBuilder();
        using (mark.Glowing())
        {
            mark.Picture(new Sprite("stats/quest"), default, Size, Size);
        }

        return new GameObject("QuestSign", speaker)
            .With(new MeshRenderer(mark.Build()) { CastsShadow = false }, new QuestSign(height));
    }

    protected override void OnLateUpdate()
    {
        Transform.LocalPosition = Vector3.UnitY * (height + (BobMetres * MathF.Sin(Time.Now * BobsPerSecond * MathF.Tau)));
        Transform.Rotation = (Camera.Main?.Transform ?? Transform).Rotation;
    }
}

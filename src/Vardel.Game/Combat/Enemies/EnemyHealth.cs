namespace Vardel;

/// <summary>The health of a fighting bot, whose body is taken away for good a while after it falls.</summary>
public sealed class EnemyHealth : Health
{
    private const float SinkMetres = 1.3f;
    private const float SinkSeconds = 1.2f;

    protected override void DisposeOfBody()
    {
        var lying = Transform.Position;
        Tween.To(GameObject, lying, lying - (Vector3.UnitY * SinkMetres), SinkSeconds, place => Transform.Position = place)
            .Eased(Ease.InQuad).Then(GameObject.Destroy);
    }
}

namespace Vardel;

/// <summary>A spot in a yard that townspeople stroll to.</summary>
public sealed class DistrictPoint : Component
{
    public Vector3 Position => Transform.Position;
}

namespace Vardel;

/// <summary>A place on one side's starting line.</summary>
public sealed class TeamPoint(TeamSide side) : Component
{
    public TeamSide Side => side;

    public Vector3 Position => Transform.Position;
}

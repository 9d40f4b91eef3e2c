namespace Vardel;

/// <summary>The screens of the match between two clubs.</summary>
public sealed class StadiumScreens(ClubConfig ally, ClubConfig rival)
{
    public StadiumScreen Hud { get; } = new(ally, rival);

    public StadiumScreenGoal Goal { get; } = new();

    public StadiumScreenBegin Begin { get; } = new(ally, rival);

    public StadiumScreenEnd End { get; } = new(ally, rival);
}

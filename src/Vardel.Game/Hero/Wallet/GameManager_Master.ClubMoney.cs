namespace Vardel;

/// <summary>The hub's view of the club fund.</summary>
public sealed partial class GameManager_Master
{
    public int ClubMoney => Sibling<GameManager_ClubMoney>().ClubMoney;

    public int DayLimit => Sibling<GameManager_ClubMoney>().DayLimit;
}

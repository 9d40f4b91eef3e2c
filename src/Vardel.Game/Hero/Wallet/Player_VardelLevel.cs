using QuennelGames;

namespace Vardel;

/// <summary>Raises the hero's standing in the fan group, and sends every gain to the leaderboard's outbox.</summary>
public sealed class Player_VardelLevel(IntVariable vardelLevel, IntVariable vardelLevelPoints) : Component
{
    private const int PointsPerLevel = 200;
    private const float BaseFactor = 0.9f;
    private const float FactorPerLevel = 0.1f;

    public int VardelLevel => vardelLevel.Value;

    public int VardelLevelPoints => vardelLevelPoints.Value;

    /// <summary>The points that the current level takes.</summary>
    public int LevelUpVardelLevelPoints =>
        Maths.RoundToInt(((VardelLevel * FactorPerLevel) + BaseFactor) * (VardelLevel * PointsPerLevel));

    private Player_Master Master => Sibling<Player_Master>();

    protected override void OnEnabled()
    {
        WhileEnabled(Master.EventIncreaseVardelLevelPoints, IncreaseVardelLevelPoints);
        WhileEnabled(Master.EventVardelLevelUp, VardelLevelUp);
    }

    // One level at most: points above the next threshold wait for the next gain, and no points are no gain.
    private void IncreaseVardelLevelPoints(int points)
    {
        Log.Info($"Player_VardelLevel: IncreaseVardelLevelPoints value = {points}");
        if (points <= 0)
        {
            return;
        }

        vardelLevelPoints.Value += points;
        if (VardelLevelPoints >= LevelUpVardelLevelPoints)
        {
            vardelLevelPoints.Value -= LevelUpVardelLevelPoints;
            Master.CallEventVardelLevelUp();
        }

        ServerManager.LeaderboardClient?.ReportVardelPoints(points);
        Master.CallEventVardelLevelPointsUpdated();
    }

    private void VardelLevelUp()
    {
        vardelLevel.Value++;
        SoundManager.Play(Sounds.LevelUp);
    }
}

namespace Vardel;

/// <summary>Lets the hero's mood drift back to the middle.</summary>
public sealed class HeroDrink(HeroStatMood moodStat, PlayerStats stats) : CharacterAbility
{
    private Timer durationTimer = new(moodStat.Rules.ChangeDelay);

    protected override void Initialization() => durationTimer.Run();

    protected override void ProcessAbility()
    {
        if (durationTimer.Lap())
        {
            stats.TickMood();
        }
    }
}

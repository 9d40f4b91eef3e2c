namespace Vardel;

/// <summary>The spot on which one of the tutorial's fighters stands.</summary>
public sealed class SpawnerTutorial(EnemyConfig config) : Component
{
    /// <summary>Makes the fighter at the first level, whatever the hero's, and in a club's colours when one is given.</summary>
    public CharacterEx Spawn(ClubConfig? club = null)
    {
        var fighter = config.Create(level: 0, parent: null, Transform.Position);
        fighter.Rotate(Transform.Forward);
        if (club is not null)
        {
            fighter.SetClub(club);
        }

        return fighter;
    }
}

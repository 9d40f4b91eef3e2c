namespace Vardel;

/// <summary>Spawns one club's fans, in its colours, once it has been told the club.</summary>
public class SpawnerVardel(IReadOnlyList<EnemyConfig> configs) : SpawnerCharacter(configs)
{
    private ClubConfig? club;

    protected override bool CanRun => base.CanRun && club is not null;

    public virtual void Setup(ClubConfig fansClub)
    {
        club = fansClub;
        Run();
    }

    protected override void CharacterSpawned(CharacterEx character)
    {
        if (club is not null)
        {
            character.SetClub(club);
        }
    }
}
